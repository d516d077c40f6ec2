using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The 地图 panel's part of the button controller: opening it (M), marking where the character stands,
/// the monsters' levels (read from the monster catalogue when it opens, since the catalogue loads after
/// the screens) and the details of a tapped area. A hidden way is not drawn, and reads "？？？" among
/// its area's exits, until it has shown on that area's screen in this session (an area only such a way
/// reaches reads "？？？" too). What was found is not saved with the character.
/// </summary>
public partial class AnJianKongZhiQi
{
    public Node DiTuJieMian = null!;
    public ShiJieDiTu ShiJieDiTu = new();
    public Label DiTuXiangQing = null!;
    public readonly List<(ShiJieDiTu.LianJie LianJie, Node Dian)> DiTuYinCangLianJie = new();
    public static readonly Vec2 DiTuWeiZhi = new(1080, 2030);

    /// <summary>The hidden ways found in this session, as "from→to", and the areas behind them.</summary>
    public readonly HashSet<string> DiTuFaXian = new();

    private static string Lu(string cong, string qu) => cong + "→" + qu;

    /// <summary>A hidden way has shown on its area's screen.</summary>
    public void DiTuFaXianLu(string cong, string qu)
    {
        DiTuFaXian.Add(Lu(cong, qu));
        if (ShiJieDiTu.YinCangQuYu.Contains(qu)) DiTuFaXian.Add(qu);
    }

    /// <summary>Unknown until found: what the map writes for a hidden area's name.</summary>
    public const string WeiZhi = "？？？";

    public void DiTuAnDong()
    {
        DaKai(DiTuJieMian, DiTuWeiZhi);
        DiTuShuaXin();
    }

    /// <summary>The area the character stands in, by name, or null outside the map.</summary>
    public string? DiTuDangQian()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        return WeiZhiBiao.Zhao(s.ChengShiMingZi, s.DiTuMingZi, s.QuYuMingZi)?.MingZi;
    }

    public void DiTuShuaXin()
    {
        var here = DiTuDangQian();
        if (here != null && ShiJieDiTu.YinCangQuYu.Contains(here)) DiTuFaXian.Add(here);
        var ziYuan = ZhanDouKongZhiQi.YouShiLi?.ZiYuan;
        var plates = DiTuJieMian.Find("面板/区域")!;
        foreach (var j in ShiJieDiTu.JieDianLieBiao)
        {
            var plate = plates.Child(j.QuYu.MingZi)!;
            bool known = !ShiJieDiTu.YinCangQuYu.Contains(j.QuYu.MingZi) || DiTuFaXian.Contains(j.QuYu.MingZi);
            var boss = ShiJieDiTu.Boos(j.QuYu, ziYuan);
            plate.Child("名字")!.Get<Label>()!.Text = known ? j.QuYu.MingZi : WeiZhi;
            plate.Child("等级")!.Get<Label>()!.Text = known ? ShiJieDiTu.DengJi(j.QuYu, ziYuan) + (boss != null ? " ★" : "") : "";
            var face = plate.Get<Image>()!;
            bool at = j.QuYu.MingZi == here;
            face.BorderColour = at ? YangShi.JinSe : YangShi.FenGeXian;
            face.BorderWidth = at ? 10 : 4;
        }
        foreach (var (l, line) in DiTuYinCangLianJie)
        {
            bool found = DiTuFaXian.Contains(Lu(l.A, l.B)) || DiTuFaXian.Contains(Lu(l.B, l.A));
            line.SetActive(found);
        }
        DiTuXuanZe(here ?? "");
    }

    /// <summary>A tap on an area: its place, monsters, boss and exits in the line below the map.</summary>
    public void DiTuXuanZe(string mingZi)
    {
        var j = ShiJieDiTu.Zhao(mingZi);
        if (j == null)
        {
            DiTuXiangQing.Text = "点选一个区域查看它的怪物和出口。";
            return;
        }
        if (ShiJieDiTu.YinCangQuYu.Contains(mingZi) && !DiTuFaXian.Contains(mingZi))
        {
            DiTuXiangQing.Text = WeiZhi + "  还没有找到去那里的路。";
            return;
        }
        var q = j.QuYu;
        var ziYuan = ZhanDouKongZhiQi.YouShiLi?.ZiYuan;
        var b = new System.Text.StringBuilder();
        b.Append("<color=#e8c66a>").Append(q.MingZi).Append("</color>  ").Append(j.ChengShi).Append(' ').Append(q.DiTu);
        if (mingZi == DiTuDangQian()) b.Append("  <color=#e8c66a>你在这里</color>");
        string level = ShiJieDiTu.DengJi(q, ziYuan);
        if (level.Length > 0) b.Append("\n怪物 ").Append(level);
        if (ShiJieDiTu.Boos(q, ziYuan) is { } boss) b.Append("  首领 ").Append(boss);
        var exits = q.ChuKou.Select(c => c.SuiJi != null && !DiTuFaXian.Contains(Lu(q.MingZi, c.Qu)) ? WeiZhi : c.Qu).Distinct();
        b.Append("\n出口 ").Append(q.ChuKou.Length == 0 ? "无" : string.Join("、", exits));
        DiTuXiangQing.Text = b.ToString();
    }
}
