using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The city's screens, built from its file "场景/世界/比奇城.json". Which exit leads where is the city
/// map of the README ("比奇城 map"): every area can be reached from 城外 and leads back towards it,
/// except 尸王殿, which is left by a scroll or by death.
/// </summary>
public static partial class QuYuJieMian
{
    private static void BiQi(Node band, KongZhiQiZu k)
    {
        var c = k.BiQiCheng;
        var content = band.Scene!.Content;
        var m = c.QuYuBiao;
        // The city's file was read with the title (see YouXiChangJing.DuChengShi).
        m.NeiRong = content;
        m.RenShu = x => c.diturenshugengxin(x);
        m.LingYiZhuJieMian = () => k.YinXingCun.YinXingCunJieMian;
        // The six shops in the order of their operations, then the warehouse.
        c.DianPuMingZi = new[] { "药店", "武器店", "服装店", "杂货铺", "首饰店", "书店", DianPuShuJu.CangKu }
            .Select(l => m.ShuJu.DianPu.FirstOrDefault(d => d.LeiXing == l)?.MingZi ?? "").ToArray();

        var main = ZhuJieMian(band, "比奇城主界面");
        m.ZhuJieMian = main;
        PingMuZu(main, m, JinRuQu(k), c.JiShaBoosGongNeng);

        var screens = m.PingMu.Values.Select(p => p.JieMian).ToArray();
        var town = m.PingMu[m.Qu(BiQiChengDiTu.ChengShi).JieMian].JieMian;
        c.JieMian = new Node?[] { main, town, m.RenWu.GetValueOrDefault(BiQiChengDiTu.ChengShi) }
            .Concat(screens.Where(s => s != town)).ToArray();
        c.JiShaBoosAnJian = m.PingMu.Values.Where(p => p.Boos != null).Select(p => p.Boos).ToArray();
    }
}
