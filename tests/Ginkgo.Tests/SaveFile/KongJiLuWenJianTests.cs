/*
 * Pins the file of a blank record down to the byte, and checks that a new installation ends up
 * with that file in both slots. KongJiLu is the expected text and QiWang its bytes, while
 * KongCunDang builds the real record from a new ShuXing. A change to the member order, a default,
 * a list length or the layout fails here and has to be matched in the literal.
 */
using System.Text;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.SaveFile;

public class KongJiLuWenJianTests
{
    // The blank record of a new installation, exactly as it must lie on disk (plus one "\n").
    private const string KongJiLu =
"""
{
  "MingZi": "",
  "ZhiYe": "战士",
  "XingBie": "男",
  "TouFa": 2,
  "DengJi": 0,
  "DangQianJingYan": 0,
  "JinBi": 100,
  "YuanBao": 0,
  "WanJiaBeiBao": [
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null
  ],
  "CangKuWuPin": [
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null,
    null
  ],
  "JiNengXueXi": {},
  "JiNengJingYan": {},
  "BoosPanDing": [
    0,
    0,
    0,
    0,
    0,
    0,
    0,
    0,
    0,
    0
  ],
  "BoosJiShi": [
    0,
    0,
    0,
    0,
    0,
    0,
    0,
    0,
    0,
    0
  ],
  "YouXiShiJian": 0,
  "NianJiShi": 0,
  "YueJiShi": 0,
  "RiJiShi": 0,
  "Nian": 0,
  "Yue": 0,
  "Ri": 0,
  "ZiDongHeYaoPanDing": false,
  "ShangHaiPanDing": false,
  "GongSuPanDing": false,
  "YaoPinWeiZhi": [
    0,
    0,
    0,
    0,
    0,
    0,
    0,
    0
  ],
  "ShengFenMingZi": "比奇省",
  "ChengShiMingZi": "银杏村",
  "DiTuMingZi": "村内",
  "QuYuMingZi": "安全区",
  "GongShaPanDing": 0,
  "BanYuePanDing": 0,
  "CiShaPanDing": 0,
  "LieHuoPanDing": 0,
  "ShiZiHouPanDing": 0,
  "HuoQiuPanDing": 0,
  "LeiDianPanDing": 0,
  "BaoLiePanDing": 0,
  "HuoQiangPanDing": 0,
  "JiGuangPanDing": 0,
  "DiYuPanDing": 0,
  "MoFaDunPanDing": 0,
  "BingPaoPanDing": 0,
  "ZhiLiaoPanDing": 0,
  "ShiDuPanDing": 0,
  "HuoFuPanDing": 0,
  "ZhaoHuanShouBianHao1": 0,
  "ZhaoHuanShouDengJi1": 0,
  "ZhaoHuanShouDangQianJingYan1": 0,
  "ZhaoHuanShouBianHao2": 0,
  "ZhaoHuanShouDengJi2": 0,
  "ZhaoHuanShouDangQianJingYan2": 0,
  "BaoBaoBianHao": null,
  "BaoBaoDengJi": null,
  "BaoBaoDangQianJingYan": null,
  "RenWuJinDu": [
    0,
    0
  ]
}
""";

    /// <summary>
    /// A raw literal takes the line breaks of the source file and has none at its end, so they are
    /// made \n and the final newline is added.
    /// </summary>
    private static byte[] QiWang => Encoding.UTF8.GetBytes(KongJiLu.ReplaceLineEndings("\n") + "\n");

    /// <summary>
    /// Here ShuJuZhuanHuan copies from the live record into the save record, the reverse of what
    /// ShuXing's method of that name does. The live record brings the starting values, such as 100
    /// JinBi, the village names and the full-length lists; without this call those members would be
    /// null or 0.
    /// </summary>
    private static CunDangShuXing KongCunDang()
    {
        var cunDang = new CunDangShuXing();
        cunDang.ShuJuZhuanHuan(new ShuXing("", "战士", "男", 2));
        return cunDang;
    }

    [Fact]
    public void Blank_record_is_written_byte_for_byte()
    {
        byte[] shiJi = CunDangWenJian.XieChu(KongCunDang());
        // Comparing as text first gives a readable difference on failure. The byte comparison
        // after it also catches invalid bytes, which decoding would replace.
        Assert.Equal(Encoding.UTF8.GetString(QiWang), Encoding.UTF8.GetString(shiJi));
        Assert.Equal(QiWang, shiJi);
    }

    [Fact]
    public void New_installation_gets_both_slot_files_exactly()
    {
        using var muLu = new LinShiShuJuMuLu();
        using var cangKu = new CunDangCangKu(muLu.LuJing);
        foreach (int xuHao in new[] { 0, 1 })
        {
            // Reading an empty installation reports that no save exists and creates nothing. The
            // folder check must run before XieRu for the same slot, since the writer may create
            // the folder at any time after that.
            var diYiCi = cangKu.DuQu(xuHao);
            Assert.Equal(CunDangDuQuQingKuang.MeiYouCunDang, diYiCi.QingKuang);
            Assert.True(diYiCi.KongCunDang);
            Assert.False(Directory.Exists(cangKu.CunDangMuLu(xuHao)));
            cangKu.XieRu(xuHao, KongCunDang());
        }
        // XieRu only hands the record over, so the files may be looked at only after this flush.
        cangKu.DengDaiXieWan();

        foreach (int xuHao in new[] { 0, 1 })
        {
            // Spelled out instead of asked from the store, so that the layout
            // Saves/<slot>/PlayerData.save is itself under test.
            string luJing = Path.Combine(muLu.LuJing, "Saves", xuHao.ToString(), "PlayerData.save");
            Assert.Equal(QiWang, File.ReadAllBytes(luJing));
            var duHui = cangKu.DuQu(xuHao);
            // A blank record on disk counts as a normal save, even with level 0 and an empty name,
            // and no longer as a missing one.
            Assert.Equal(CunDangDuQuQingKuang.ZhengChang, duHui.QingKuang);
            Assert.Equal(0, duHui.JiLu!.DengJi);
            Assert.Equal(100, duHui.JiLu.JinBi);
        }
    }

    [Fact]
    public void Bare_save_record_writes_null_for_every_absent_member()
    {
        // Trailing commas are cut because the last member, RenWuJinDu, has none. The set of lines
        // makes the check independent of order.
        var hang = Encoding.UTF8.GetString(CunDangWenJian.XieChu(new CunDangShuXing()))
            .Split('\n').Select(h => h.TrimEnd(',')).ToHashSet();
        // The two leading spaces match root members only. Absent values must be written as null
        // and not left out, so the file always names these members.
        foreach (string mingZi in new[] { "MingZi", "WanJiaBeiBao", "CangKuWuPin", "JiNengXueXi", "BoosPanDing", "YaoPinWeiZhi", "QuYuMingZi", "BaoBaoDangQianJingYan", "RenWuJinDu" })
            Assert.Contains($"  \"{mingZi}\": null", hang);
    }
}
