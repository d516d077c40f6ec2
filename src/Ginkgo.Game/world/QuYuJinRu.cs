using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// What entering any area writes, for the village and the city alike: the area timer, the backdrop,
/// the battle's state and the labels that name the place. Each map then shows its own screens.
/// </summary>
internal static class QuYuJinRu
{
    /// <summary>
    /// A town or a house: the battle ends, the character stands on the place's picture, and the area
    /// timer starts at <paramref name="jiShi"/> rather than zero, so the action button does not make the
    /// player wait out the travel of a fighting area (six seconds in a town, one more second in a house).
    /// </summary>
    public static void ZhanLi(int jiShi, Picture? tuPian, string shengFen, string chengShi, string diTu, string quYu)
    {
        var zong = ZongKongZhiQi.ShiLi;
        var s = zong.ShuJu;
        var zhanDou = ZhanDouKongZhiQi.ShiLi;
        zong.ChangJingJiShi = jiShi;
        s.ZhanDouPanDing = false;
        zhanDou.JieShuZhanDou();
        zhanDou.TingZhiXingZou();
        DiTuKongZhiQi.ShiLi.XianShiZhanLi(tuPian);
        s.ShengFenMingZi = shengFen;
        s.ChengShiMingZi = chengShi;
        s.DiTuMingZi = diTu;
        s.QuYuMingZi = quYu;
        DiTuXinXi.ShiLi.DiTuXinXiGengXin();
        DaoDa(chengShi, diTu, chengZhen: true);
    }

    /// <summary>
    /// A fighting area: the timer starts from zero and the character walks over the area's scrolling
    /// texture. The battle itself is started by the caller once its screens are set.
    /// </summary>
    public static void ZouDong(QuYuShuJu q, Picture? wenLi, string shengFen, string chengShi)
    {
        var zong = ZongKongZhiQi.ShiLi;
        var s = zong.ShuJu;
        zong.ChangJingJiShi = 0;
        DiTuKongZhiQi.ShiLi.XianShiZouDong(wenLi);
        if (q.XieShengFen) s.ShengFenMingZi = shengFen;
        s.ChengShiMingZi = chengShi;
        s.DiTuMingZi = q.DiTu;
        s.QuYuMingZi = q.QuYu;
        DiTuXinXi.ShiLi.DiTuXinXiGengXin();
        ZhanDouKongZhiQi.ShiLi.KaiShiXingZou();
        DaoDa(chengShi, q.DiTu, chengZhen: false);
    }

    // Arriving anywhere sounds the same; the music changes with the kind of place.
    private static void DaoDa(string chengShi, string diTu, bool chengZhen)
    {
        ShengYin.Bo(ShengYin.ChuanSong);
        ShengYin.BoYinYue(ShengYin.YinYueZai(chengShi, diTu, chengZhen));
    }
}
