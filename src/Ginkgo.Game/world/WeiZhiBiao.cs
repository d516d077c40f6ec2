using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Every area of the world, as the two city files list them: its city, map and area, its kind, the
/// handler that moves the character there and the screen handler the action button calls there.
/// </summary>
public static class WeiZhiBiao
{
    public enum LeiXing { ChengZhen, FangZi, ZhanDou }

    /// <param name="MingZi">the name an exit to this area shows</param>
    /// <param name="JinRu">the area handler</param>
    /// <param name="JieMian">the screen handler</param>
    public sealed record Hang(string ChengShi, string DiTu, string QuYu, LeiXing LeiXing, string MingZi, Action JinRu, Action JieMian);

    [ThreadStatic] private static (YinXingCunDiTu? Cun, BiQiChengDiTu? Cheng, Hang[] Hang, HashSet<string> DanQuYu) _huanCun;

    /// <summary>Every area of the live game's two maps, village first, each in the order of its file.</summary>
    public static Hang[] QuanBu => HuanCun().Hang;

    /// <summary>Maps with one area each: they are found by the map alone.</summary>
    public static HashSet<string> DanQuYu => HuanCun().DanQuYu;

    // Without a game (a tool reading the world), the city files of the content folder beside the program.
    private static readonly Lazy<(ChengShiShuJu Cun, ChengShiShuJu Cheng)> NeiRong = new(() =>
    {
        var content = new ContentStore(ContentStore.FindRoot());
        return (ChengShiShuJu.DuQu(content, YinXingCunDiTu.ChengShi), ChengShiShuJu.DuQu(content, BiQiChengDiTu.ChengShi));
    });

    private static (YinXingCunDiTu? Cun, BiQiChengDiTu? Cheng, Hang[] Hang, HashSet<string> DanQuYu) HuanCun()
    {
        var cun = YinXingCunDiTu.YouShiLi;
        var cheng = BiQiChengDiTu.YouShiLi;
        if (_huanCun.Cun == cun && _huanCun.Cheng == cheng && _huanCun.Hang != null) return _huanCun;
        var (cunShuJu, chengShuJu) = cun != null && cheng != null ? (cun.QuYuBiao.ShuJu, cheng.QuYuBiao.ShuJu) : NeiRong.Value;
        var hang = new List<Hang>();
        foreach (var q in cunShuJu.QuYu)
        {
            var m = q.MingZi;
            hang.Add(new(cunShuJu.ChengShi, q.DiTu, q.QuYu, q.Lei!.Value, m,
                () => YinXingCunDiTu.ShiLi.JinRu(m), () => YinXingCunDiTu.ShiLi.DaKai(m)));
        }
        foreach (var q in chengShuJu.QuYu)
        {
            var m = q.MingZi;
            hang.Add(new(chengShuJu.ChengShi, q.DiTu, q.QuYu, q.Lei!.Value, m,
                () => BiQiChengDiTu.ShiLi.JinRu(m), () => BiQiChengDiTu.ShiLi.DaKai(m)));
        }
        var danQuYu = hang.GroupBy(h => (h.ChengShi, h.DiTu)).Where(g => g.Count() == 1).Select(g => g.Key.DiTu).ToHashSet();
        _huanCun = (cun, cheng, hang.ToArray(), danQuYu);
        return _huanCun;
    }

    /// <summary>The row of a location: city and map, and the area where the map has several; null when none.</summary>
    public static Hang? Zhao(string chengShi, string diTu, string quYu)
    {
        var d = DanQuYu;
        foreach (var h in QuanBu)
            if (h.ChengShi == chengShi && h.DiTu == diTu && (d.Contains(diTu) || h.QuYu == quYu))
                return h;
        return null;
    }

    /// <summary>The row of the area of this name, as exits show it.</summary>
    public static Hang AnMingZi(string mingZi) => QuanBu.Single(h => h.MingZi == mingZi);
}
