using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The battle view (y 1500–3400): the map backdrop (standing or scrolling), the character's figure on
/// the left with its companions, the seven monster positions on the right, and the floating-number
/// templates and anchors.
/// </summary>
public static partial class ZhanDouShiTu
{
    public static void GouJian(Node game, KongZhiQiZu k)
    {
        var view = ZuJian.HuaBuJieDian(game, "战斗画面", 1080, 2450, 2160, 1900);
        BeiJing(view, k.DiTu);
        XingXiang(view, k);
        ZhanDouBuJian(view, k);
        k.ZhanDou.XingDongBeiJingJieMian = k.DiTu.ZouDongDiTu;
    }

    private static void BeiJing(Node view, DiTuKongZhiQi diTu)
    {
        // The standing backdrop: the village's picture, or, while the content has none, painted bands.
        var standing = ZuJian.JieDian(view, "站立地图", 0, 0, 2160, 1900);
        var picture = view.Scene!.Content.Picture("地图/银杏村");
        standing.Add(picture.Exists ? new Image(picture) { HitTarget = false } : new Image(YangShi.CunTianKong) { HitTarget = false });
        if (!picture.Exists) HuiZhi(standing);
        diTu.ZhanLiDiTu = standing;

        var walking = ZuJian.JieDian(view, "走动地图", 0, 0, 2160, 1900);
        walking.Add(new PictureWidget { HitTarget = false });
        walking.Add(new TuPianGunDong());
        walking.Hide();
        diTu.ZouDongDiTu = walking;
    }

    // Sky fading to the horizon, far hills, woods, fields, the village path and the ground.
    private static void HuiZhi(Node standing)
    {
        var paint = ZuJian.JieDian(standing, "装饰", 0, 0, 2160, 1900);
        Rgba[] sky = { Rgba.Hex("#3f5142"), Rgba.Hex("#465a46"), Rgba.Hex("#4e6249"), Rgba.Hex("#576a4d"), Rgba.Hex("#607250") };
        for (int i = 0; i < sky.Length; i++)
            ZuJian.SeKuai(paint, "天" + i, sky[i], 0, 870 - 90 * i, 2160, 92);
        ZuJian.SeKuai(paint, "远山", YangShi.CunYanWu, 0, 380, 2160, 120);
        ZuJian.SeKuai(paint, "林", YangShi.CunYuanShan, 0, 180, 2160, 280);
        ZuJian.SeKuai(paint, "田野", YangShi.CunTianYe, 0, -230, 2160, 580);
        for (int i = 0; i < 4; i++)
            ZuJian.SeKuai(paint, "田埂" + i, YangShi.CunYuanShan.WithAlpha(0.35f), 0, -30 - 110 * i, 2160, 10);
        ZuJian.SeKuai(paint, "地面", YangShi.CunDiMian, 0, -715, 2160, 470);
        ZuJian.SeKuai(paint, "小路", YangShi.CunXiaoLu, 0, -610, 2160, 90);
        ZuJian.SeKuai(paint, "路边", YangShi.CunDiMian.WithAlpha(0.6f), 0, -560, 2160, 10);
    }

    // The character: standing and walking figures, each drawn from three layers back to front —
    // body (or clothes), hair, weapon — that share one place and size.
    private static void XingXiang(Node view, KongZhiQiZu k)
    {
        var ui = k.UI;
        var zhanDou = k.ZhanDou;
        ui.TouFa = XingXiangWaiGuan.TouFaWaiGuan();
        ui.XingBieChuShiXingXiang = XingXiangWaiGuan.ShenTiWaiGuan();
        var figure = ZuJian.JieDian(view, "人物", -560, -300, 420, 630);

        var standing = ZuJian.JieDian(figure, "站立", 0, 0, 420, 630);
        zhanDou.ZhanLiJieMian = standing;
        zhanDou.ZhanLiRenWu = ZuJian.TuPianWei(standing, "身体", 0, 0, 420, 630);
        ui.TouFaZhanLi[0] = ZuJian.TuPianWei(standing, "头发", 0, 0, 420, 630);
        zhanDou.ZhanLiWuQi = ZuJian.TuPianWei(standing, "武器", 0, 0, 420, 630);

        var walking = ZuJian.JieDian(figure, "行走", 0, 0, 420, 630);
        zhanDou.XingZouZhanShi = XingZouZhen(walking, "身体");
        ui.TouFaXingZou[0] = XingZouZhen(walking, "头发");
        zhanDou.WuQiZhanShi = XingZouZhen(walking, "武器");
        walking.Hide();
        zhanDou.XingDongJieMian = walking;

        zhanDou.DiaoXueBeiJing[ZhanDouKongZhiQi.RenWuMaoDian] = ZuJian.KongJieDian(figure, "飘字", 0, 340, shown: true);
    }

    private static RenWuZhenDongHuaUI XingZouZhen(Node walking, string layer)
    {
        var image = ZuJian.TuPianWei(walking, layer, 0, 0, 420, 630);
        return image.Node.Add(new RenWuZhenDongHuaUI { _image = image });
    }
}
