using System.Collections;
using System.Reflection;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.SaveFile;

/// <summary>
/// Every member of the save record goes through every step: a value in each, all different, survives
/// the writer and the reader, and the copies from and into the live record. A member left out of any
/// step comes back empty and fails here.
/// </summary>
public class CunDangChengYuanTests
{
    private static readonly FieldInfo[] JiLuZiDuan = typeof(CunDangShuXing)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.Name != nameof(CunDangShuXing.ChongFuChengYuan))
        .ToArray();

    // The companions are kept in the file only: the live record neither gives nor takes them.
    private static bool HuoBan(string mingZi) => mingZi.StartsWith("ZhaoHuanShou") || mingZi.StartsWith("BaoBao");

    /// <summary>A value for member number <paramref name="i"/> that no other member holds; a container keeps the size it has.</summary>
    private static object? ZhiFor(Type t, int i, object? xian)
    {
        if (t == typeof(int)) return 1000 + i;
        if (t == typeof(bool)) return true;
        if (t == typeof(string)) return "值" + i;
        if (t == typeof(int[])) return Enumerable.Range(0, (xian as int[])?.Length ?? 3).Select(k => i * 10 + k + 1).ToArray();
        if (t == typeof(Dictionary<int, int>)) return new Dictionary<int, int> { [i] = i + 1, [-i] = 2 * i };
        if (t == typeof(List<WanJiaBeiBaoWuPin?>))
        {
            int n = (xian as IList)?.Count ?? 4;
            return Enumerable.Range(0, n)
                .Select(k => k % 3 == 1 ? null : new WanJiaBeiBaoWuPin(k + 1, new WanJiaWuPin(bianHao: i * 100 + k, xingYun: k, fuZhong: i)))
                .ToList();
        }
        throw new InvalidOperationException("no test value for " + t);
    }

    private static string BiJiao(object? z) => z switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        int[] a => "[" + string.Join(",", a) + "]",
        Dictionary<int, int> d => "{" + string.Join(";", d.OrderBy(p => p.Key)) + "}",
        List<WanJiaBeiBaoWuPin?> g => CeShiJiLu.GeZi(g),
        _ => Convert.ToString(z, System.Globalization.CultureInfo.InvariantCulture)!,
    };

    private static Dictionary<string, string> ZhiBiao(object jiLu, IEnumerable<string> mingZi) =>
        mingZi.ToDictionary(m => m, m => BiJiao(jiLu.GetType().GetField(m)!.GetValue(jiLu)));

    [Fact]
    public void Every_member_of_the_save_record_survives_the_writer_and_the_reader()
    {
        var yuan = new CunDangShuXing();
        for (int i = 0; i < JiLuZiDuan.Length; i++)
        {
            var f = JiLuZiDuan[i];
            var t = Nullable.GetUnderlyingType(f.FieldType) ?? f.FieldType;
            f.SetValue(yuan, ZhiFor(t, i + 1, f.GetValue(yuan)));
        }
        var ming = JiLuZiDuan.Select(f => f.Name).ToArray();

        byte[] wenJian = CunDangWenJian.XieChu(yuan);
        var hui = CunDangWenJian.JieXi(wenJian);

        Assert.Equal(ZhiBiao(yuan, ming), ZhiBiao(hui, ming));
        Assert.Null(hui.ChongFuChengYuan);
        // And the second writing is the first one, byte for byte.
        Assert.Equal(wenJian, CunDangWenJian.XieChu(hui));
    }

    [Fact]
    public void Every_member_the_live_record_keeps_goes_to_the_save_record_and_comes_back()
    {
        var yuan = new ShuXing("", "道士", "女", 4);
        var huoBan = new List<string>();
        var ming = new List<string>();
        for (int i = 0; i < JiLuZiDuan.Length; i++)
        {
            string m = JiLuZiDuan[i].Name;
            if (HuoBan(m))
            {
                huoBan.Add(m);
                continue;
            }
            var f = typeof(ShuXing).GetField(m) ?? throw new InvalidOperationException("the live record has no " + m);
            var t = Nullable.GetUnderlyingType(f.FieldType) ?? f.FieldType;
            f.SetValue(yuan, ZhiFor(t, i + 1, f.GetValue(yuan)));
            ming.Add(m);
        }
        // The quest line's progress is held within its steps; the rest is kept as it is.
        yuan.RenWuJinDu = [1, 5];

        var cunDang = new CunDangShuXing { ZhaoHuanShouDengJi1 = 7, BaoBaoDengJi = [8] };
        cunDang.ShuJuZhuanHuan(yuan);
        Assert.Equal(ZhiBiao(yuan, ming), ZhiBiao(cunDang, ming));
        Assert.Equal((7, "[8]"), (cunDang.ZhaoHuanShouDengJi1, BiJiao(cunDang.BaoBaoDengJi)));
        Assert.All(huoBan.Where(m => m is not (nameof(CunDangShuXing.ZhaoHuanShouDengJi1) or nameof(CunDangShuXing.BaoBaoDengJi))),
            m => Assert.Contains(BiJiao(typeof(CunDangShuXing).GetField(m)!.GetValue(cunDang)), new[] { "0", "null" }));

        var hui = new ShuXing("", "战士", "男", 2);
        hui.ShuJuZhuanHuan(CunDangWenJian.JieXi(CunDangWenJian.XieChu(cunDang)));
        Assert.Equal(ZhiBiao(yuan, ming), ZhiBiao(hui, ming));
        // The live record's containers are its own, not the save record's.
        Assert.NotSame(cunDang.WanJiaBeiBao, hui.WanJiaBeiBao);
        Assert.NotSame(cunDang.BoosJiShi, hui.BoosJiShi);
    }
}
