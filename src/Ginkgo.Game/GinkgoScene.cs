using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>Builds the one scene of the game: every screen, template and controller.</summary>
public static class GinkgoScene
{
    public static void Build(Scene scene)
    {
        // A fresh game: controllers of an earlier scene on this thread no longer count.
        Danli.ChongXinKaiShi();
        ShengYin.ZhunBei(scene);
        var k = new KongZhiQiZu();
        var camera = scene.Root.AddChild(new Node("主镜头") { Size = Scene.CanvasSize });
        camera.Add(new Image(Theme.Background) { HitTarget = false });

        var game = camera.AddChild(new Node("游戏界面") { Size = Scene.CanvasSize });
        ZhanDouShiTu.Build(game, k);
        DingLan.Build(game, k);
        DiLan.Build(game, k);
        CaiDanLan.Build(game.Child("底栏")!, k);
        QuYuJieMian.Build(game, k);
        JinShouZhiMianBan.Build(game, k);

        MianBanWeiZhi.Build(camera, k);
        ZhuangTaiMianBan.Build(k.AnJian.ZhuangTaiJieMian!, k);
        JiNengMianBan.Build(k.JiNeng.JingNengJieMian!, k);
        CaiDanMianBan.Build(k);
        WuPinMianBanZu.Build(camera, k);
        // Shop items are carried under this one while dragged.
        camera.AddChild(new Node("界面"));

        BiaoTiJieMian.Build(camera, k);
        TuiChuQueRenMianBan.Build(camera, k);
        // Last under the camera: the notice draws over every panel and dialog.
        TiShiBuJu.Build(camera, k);
        // The death notice goes over it: it stays longer and is closed by a tap.
        SiWangTongZhiBuJu.Build(camera, k);

        HuoBanJieDian.Build(scene, k);
        k.ZhuCe(scene.Root);
    }
}
