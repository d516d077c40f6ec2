using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The title screen: the painted backdrop with the emblem, the two slot cards side by side, a creation
/// panel per slot, the notice about damaged slot files, and the hidden figure templates.
/// </summary>
public static partial class BiaoTiJieMian
{
    public const float KaPianKuan = 980;
    public const float KaPianGao = 1500;

    /// <summary>Slot cards by slot number: their centres relative to the screen's centre.</summary>
    public static readonly Vec2[] KaPianWeiZhi = { new(-535, -770), new(535, -770) };

    private const string BeiJingTu = "地图/标题";
    private const string BiaoZhiTu = "界面/银杏";

    /// <summary>
    /// The pictures the title screen shows whatever the slots hold, the first a player sees: the window
    /// host starts reading them before the scene is built.
    /// </summary>
    public static readonly string[] ShouPingTuPian = { BeiJingTu, BiaoZhiTu };

    private static Node KaiShiJieMian(Node camera, KongZhiQiZu k)
    {
        var content = camera.Scene!.Content;
        var title = camera.AddChild(new Node("开始界面") { Size = Scene.CanvasSize });
        var backdrop = content.Picture(BeiJingTu);
        title.Add(backdrop.Exists ? new Image(backdrop) : new Image(YangShi.BeiJing));

        var emblem = content.Picture(BiaoZhiTu);
        if (emblem.Exists) ZuJian.TuPian(title, "标志", BiaoZhiTu, 0, 1480, 440, 440);
        // Outlined: the painted backdrop has leaves falling across the words.
        ZuJian.MiaoBianWenZi(title, "标题", "银 杏", 0, 1120, 1800, 280, 230, TextAlign.Centre, YangShi.JinSe).Bold = true;
        ZuJian.MiaoBianWenZi(title, "副标题", "比奇省 · 银杏村", 0, 930, 1800, 100, YangShi.ZhengWenZiHao, TextAlign.Centre, YangShi.ZhengWen);
        ZuJian.MiaoBianWenZi(title, "提示", "选择一个存档, 进入游戏", 0, 150, 1800, 100, YangShi.ZhengWenZiHao, TextAlign.Centre, YangShi.ZhengWen);
        // The version, small in the bottom-right corner, for a player reporting a fault.
        ZuJian.MiaoBianWenZi(title, "版本", "版本 " + AppVersion.Text, 760, -1860, 600, 80, 52, TextAlign.Right, YangShi.DanSe);

        var muBan = ZuJian.KongJieDian(title, "模板", 0, 0);
        JueSeMuBan.GouJian(muBan, k.AnJian);

        for (int n = 0; n < CeShi.CunDangShu; n++)
            CunDangKaPian.GouJian(title, n, KaPianWeiZhi[n], k);
        for (int n = 0; n < CeShi.CunDangShu; n++)
            ChuangJianMianBan.GouJian(title, n, k);
        for (int n = 0; n < CeShi.CunDangShu; n++)
            CunDangKaPian.ShanChuQueRen(title, n, k);

        CunDangTiShi(title, k.CeShi);
        return title;
    }

    // What reading the slot files found, when something had to be repaired; shown over everything.
    private static void CunDangTiShi(Node title, CeShi ce)
    {
        var modal = title.AddChild(new Node("存档提示") { Size = Scene.CanvasSize });
        modal.Add(new Image(YangShi.ZheZhao));
        var panel = ZuJian.MianBan(modal, "面板", 0, 0, 1800, 1500, "存档提示");
        var text = ZuJian.WenZi(panel, "内容", "", 0, 40, 1620, 1060, YangShi.ZhengWenZiHao);
        text.VerticalCentre = false;
        ZuJian.AnNiu(panel, "知道了", "知道了", 0, -620, 480, 160, modal.Hide, 64);
        modal.Hide();
        ce.CunDangTiShiJieMian = modal;
        ce.CunDangTiShiText = text;
    }
}
