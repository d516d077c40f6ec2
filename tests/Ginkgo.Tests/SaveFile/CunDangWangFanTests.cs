/*
 * Checks that a record survives the way to disk and back, and pins the text format on that way.
 * The path runs from a ShuXing through CeShiJiLu.CunDang to the save record, through XieChu to
 * bytes, then through JieXi and ShuJuZhuanHuan into a new ShuXing. Some tests compare the two
 * ends, others look at the bytes in the middle, and the last ones check that loaded objects are
 * not shared.
 */
using System.Text;
using System.Text.Json;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.SaveFile;

public class CunDangWangFanTests
{
    private static ShuXing ZaiRu(byte[] wenJian)
    {
        var s = new ShuXing("", "战士", "男", 2);
        s.ShuJuZhuanHuan(CunDangWenJian.JieXi(wenJian));
        return s;
    }

    [Fact]
    public void Full_record_survives_write_and_read()
    {
        var yuan = CeShiJiLu.ManJiLu();
        byte[] wenJian = CunDangWenJian.XieChu(CeShiJiLu.CunDang(yuan));
        var hui = ZaiRu(wenJian);

        // The last element is left out on both sides. The switches, which loading may change, are
        // compared with their own expected list below.
        Assert.Equal(CeShiJiLu.BaoCunZiDuan(yuan)[..^1], CeShiJiLu.BaoCunZiDuan(hui)[..^1]);
        // Switches saved as 0 come back off; every other value is kept, extremes included.
        Assert.Equal(
            [-1, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, 4, 2, int.MinValue],
            CeShiJiLu.KaiGuan(hui));
        Assert.Equal(CeShiJiLu.GuaiMingZi, hui.MingZi);
    }

    [Fact]
    public void Writing_what_was_read_gives_the_same_bytes()
    {
        byte[] diYi = CunDangWenJian.XieChu(CeShiJiLu.CunDang(CeShiJiLu.ManJiLu()));
        // Goes through the save record only and not through a ShuXing, where switches saved as 0
        // would turn into -1 and the second file would differ.
        byte[] diEr = CunDangWenJian.XieChu(CunDangWenJian.JieXi(diYi));
        Assert.Equal(Encoding.UTF8.GetString(diYi), Encoding.UTF8.GetString(diEr));
    }

    [Fact]
    public void Text_is_kept_as_it_is_and_only_JSON_escapes_are_used()
    {
        byte[] wenJian = CunDangWenJian.XieChu(CeShiJiLu.CunDang(CeShiJiLu.ManJiLu()));
        string wenBen = Encoding.UTF8.GetString(wenJian);
        // Quote, backslash, newline and tab are escaped, while characters outside the basic plane,
        // U+2028 and <&> stay raw. The default encoder of System.Text.Json would escape those too,
        // so this fails if the writer falls back to it.
        Assert.Contains("\n  \"MingZi\": \"银杏\\\"侠\\\"\\\\客\\n\\t𠀀😀\u2028<&>\",\n", wenBen);
        Assert.Contains("\n  \"DiTuMingZi\": \"骷髅洞\",\n", wenBen);
        Assert.False(wenJian.AsSpan().StartsWith(new byte[] { 0xEF, 0xBB, 0xBF }));
        Assert.EndsWith("}\n", wenBen);
        // Together with the line above, this demands exactly one newline at the end.
        Assert.False(wenBen.EndsWith("\n\n"));
        Assert.DoesNotContain("\r", wenBen);

        // An independent reader sees the same text.
        using var wenDang = JsonDocument.Parse(wenJian);
        Assert.Equal(CeShiJiLu.GuaiMingZi, wenDang.RootElement.GetProperty("MingZi").GetString());
    }

    [Fact]
    public void One_stack_in_slot_three_is_the_only_entry_object()
    {
        var s = new ShuXing("阿杏", "战士", "男", 1) { DengJi = 1 };
        // Seventeen different numbers, so two item members swapped in the constructor, the copy or
        // the writer would show up in the text.
        s.WanJiaBeiBao[3] = new WanJiaBeiBaoWuPin(2, new WanJiaWuPin(
            1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17));
        string wenBen = Encoding.UTF8.GetString(CunDangWenJian.XieChu(CeShiJiLu.CunDang(s)));

        // The indent of the closing quotes is stripped from each line, which leaves the two spaces
        // that a root member has in the file.
        const string tiaoMu = """
              "WanJiaBeiBao": [
                null,
                null,
                null,
                {
                  "ShuLiang": 2,
                  "WuPin": {
                    "BianHao": 1,
                    "QiangHua": 2,
                    "ZuiDaGongJi": 3,
                    "ZuiXiaoGongJi": 4,
                    "ZuiDaMoFa": 5,
                    "ZuiXiaoMoFa": 6,
                    "ZuiDaDaoLi": 7,
                    "ZuiXiaoDaoLi": 8,
                    "ZuiDaFangYu": 9,
                    "ZuiXiaoFangYu": 10,
                    "ZuiDaMoYu": 11,
                    "ZuiXiaoMoYu": 12,
                    "XingYun": 13,
                    "ZhunQue": 14,
                    "MinJie": 15,
                    "GongSu": 16,
                    "FuZhong": 17
                  }
                },
                null,
            """;
        // The literal takes its line breaks from the source file, which may be CRLF, while the
        // writer uses only \n.
        Assert.Contains(tiaoMu.ReplaceLineEndings("\n"), wenBen);

        using var wenDang = JsonDocument.Parse(wenBen);
        var beiBao = wenDang.RootElement.GetProperty("WanJiaBeiBao").EnumerateArray().ToList();
        Assert.Equal(98, beiBao.Count);
        // The text above reaches just past slot 3; this loop covers all 98 slots.
        for (int i = 0; i < 98; i++)
            Assert.Equal(i == 3 ? JsonValueKind.Object : JsonValueKind.Null, beiBao[i].ValueKind);
    }

    [Fact]
    public void Skill_maps_use_decimal_keys_in_their_own_order()
    {
        // Adds 20002 before -3 and expects them in that order, so a writer that sorted keys would
        // fail. The cleared map must appear as {} on one line.
        var s = CeShiJiLu.ManJiLu();
        s.JiNengXueXi.Clear();
        s.JiNengXueXi[20002] = 1;
        s.JiNengXueXi[-3] = 12;
        s.JiNengJingYan.Clear();
        string wenBen = Encoding.UTF8.GetString(CunDangWenJian.XieChu(CeShiJiLu.CunDang(s)));
        Assert.Contains("\n  \"JiNengXueXi\": {\n    \"20002\": 1,\n    \"-3\": 12\n  },\n  \"JiNengJingYan\": {},\n", wenBen);
    }

    [Fact]
    public void Shared_owned_item_loads_as_one_item_per_slot()
    {
        var s = new ShuXing("阿杏", "法师", "男", 0) { DengJi = 2 };
        // One item object sits in both the bag and the storage. The file has no references, so
        // each place writes a full copy and loads an object of its own with equal values.
        var gongYong = new WanJiaWuPin(bianHao: 7, zhunQue: 2);
        s.WanJiaBeiBao[0] = new WanJiaBeiBaoWuPin(1, gongYong);
        s.CangKuWuPin[5] = new WanJiaBeiBaoWuPin(1, gongYong);

        var hui = ZaiRu(CunDangWenJian.XieChu(CeShiJiLu.CunDang(s)));
        Assert.NotSame(hui.WanJiaBeiBao[0]!.WuPin, hui.CangKuWuPin[5]!.WuPin);
        Assert.Equal(CeShiJiLu.WuPin(gongYong), CeShiJiLu.WuPin(hui.CangKuWuPin[5]!.WuPin));
    }

    [Fact]
    public void Loaded_record_does_not_share_containers_with_the_save_record()
    {
        var cunDang = CunDangWenJian.JieXi(CunDangWenJian.XieChu(CeShiJiLu.CunDang(CeShiJiLu.ManJiLu())));
        var s = new ShuXing("", "战士", "男", 2);
        s.ShuJuZhuanHuan(cunDang);
        // Writes one probe each into a slot list, a map and an array of the loaded record. The
        // save record must still show what the full record had there: an empty slot 1, no skill 1,
        // and 10 as the first timer.
        s.WanJiaBeiBao[1] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 1));
        s.JiNengXueXi[1] = 1;
        s.BoosJiShi[0] = 77;
        Assert.Null(cunDang.WanJiaBeiBao![1]);
        Assert.False(cunDang.JiNengXueXi!.ContainsKey(1));
        Assert.Equal(10, cunDang.BoosJiShi![0]);
    }
}
