using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Builds the one scene of the game: every screen, template and controller. It comes in two parts so a
/// window can show the title before the rest exists: <see cref="GouJianBiaoTi"/> makes what the title
/// screen shows and every controller, <see cref="GouJianYouXi"/> the game screen and its panels, which
/// the title covers and nothing uses before a slot is entered.
/// </summary>
public static class YouXiChangJing
{
    public const string JingTou = "主镜头";

    public static void GouJian(Scene scene) => GouJianYouXi(scene, GouJianBiaoTi(scene));

    /// <summary>
    /// The title screen, the dialogs and notices that may show over it, and the controllers. The master
    /// controller's creation reads the slots and shows them, so they register here, in their usual
    /// order; what they hold of the game screen is filled in by <see cref="GouJianYouXi"/>.
    /// </summary>
    public static KongZhiQiZu GouJianBiaoTi(Scene scene)
    {
        // A fresh game: controllers of an earlier scene on this thread no longer count.
        Danli.ChongXinKaiShi();
        NeiRongJson.ZhuCe();
        ShengYin.ZhunBei(scene);
        var k = new KongZhiQiZu();
        var camera = scene.Root.AddChild(new Node(JingTou) { Size = Scene.CanvasSize });
        camera.Add(new Image(YangShi.BeiJing) { HitTarget = false });

        BiaoTiJieMian.GouJian(camera, k);
        // Last under the camera, the dialogs and notices, which come to the front in the order
        // QianHouGuiZe gives whenever one shows; the time away's three screens among them.
        LiXianMianBan.GouJian(camera, k);
        TuiChuQueRenMianBan.GouJian(camera, k);
        ShuLiangDuiHuaKuang.GouJian(camera, k);
        ZaWuChuShouMianBan.GouJian(camera, k.ZaWu);
        TiShiBuJu.GouJian(camera, k);
        SiWangTongZhiBuJu.GouJian(camera, k);
        XuanTingBuJu.GouJian(camera, k);
        DuChengShi(scene, k);
        k.ZhuCe(scene.Root);
        return k;
    }

    /// <summary>
    /// The two cities' files, before the controllers register: the check of a slot read at start moves a
    /// character whose place is unknown, and the places are the cities' areas.
    /// </summary>
    private static void DuChengShi(Scene scene, KongZhiQiZu k)
    {
        k.YinXingCun.QuYuBiao.ShuJu = ChengShiShuJu.DuQu(scene.Content, YinXingCunDiTu.ChengShi);
        k.BiQiCheng.QuYuBiao.ShuJu = ChengShiShuJu.DuQu(scene.Content, BiQiChengDiTu.ChengShi);
    }

    /// <summary>
    /// The game screen and its panels, beneath the title's screens (which draw over them), and the
    /// picture sets and monster lists the fight reads. Must come before any input reaches the scene:
    /// the title's buttons lead into it.
    /// </summary>
    public static void GouJianYouXi(Scene scene, KongZhiQiZu k)
    {
        var camera = scene.Root.Child(JingTou)!;
        int biaoTi = camera.Children.Count;

        var game = camera.AddChild(new Node("游戏界面") { Size = Scene.CanvasSize });
        // Hidden while the hours away play, so that they make no floating numbers.
        k.LiXian.YouXiJieMian = game;
        ZhanDouShiTu.GouJian(game, k);
        DingLan.GouJian(game, k);
        DiLan.GouJian(game, k);
        CaiDanLan.GouJian(game.Child("底栏")!, k);
        QuYuJieMian.GouJian(game, k);
        JinShouZhiMianBan.GouJian(game, k);

        MianBanWeiZhi.GouJian(camera, k);
        ZhuangTaiMianBan.GouJian(k.AnJian.ZhuangTaiJieMian, k);
        JiNengMianBan.GouJian(k.JiNeng.JingNengJieMian, k);
        CaiDanMianBan.GouJian(k);
        WuPinMianBanZu.GouJian(camera, k);
        // Shop items are carried under this one while dragged.
        camera.AddChild(new Node("界面"));
        // Beneath the title and the dialogs, in the order built.
        var built = camera.Children.Skip(biaoTi).ToArray();
        for (int i = 0; i < built.Length; i++) built[i].SiblingIndex = i;

        HuoBanJieDian.GouJian(scene, k);
        ZhanDouShiTu.GuaiWuMuLu(scene, k);
    }
}
