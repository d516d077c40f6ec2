using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>Builds the one scene of the game: every screen, template and controller.</summary>
public static class YouXiChangJing
{
    public static void GouJian(Scene scene)
    {
        // A fresh game: controllers of an earlier scene on this thread no longer count.
        Danli.ChongXinKaiShi();
        NeiRongJson.ZhuCe();
        ShengYin.ZhunBei(scene);
        var k = new KongZhiQiZu();
        var camera = scene.Root.AddChild(new Node("主镜头") { Size = Scene.CanvasSize });
        camera.Add(new Image(YangShi.BeiJing) { HitTarget = false });

        var game = camera.AddChild(new Node("游戏界面") { Size = Scene.CanvasSize });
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

        BiaoTiJieMian.GouJian(camera, k);
        // Last under the camera, the dialogs and notices, which come to the front in the order
        // QianHouGuiZe gives whenever one shows.
        TuiChuQueRenMianBan.GouJian(camera, k);
        ShuLiangDuiHuaKuang.GouJian(camera, k);
        ZaWuChuShouMianBan.GouJian(camera, k.ZaWu);
        TiShiBuJu.GouJian(camera, k);
        SiWangTongZhiBuJu.GouJian(camera, k);
        XuanTingBuJu.GouJian(camera, k);

        HuoBanJieDian.GouJian(scene, k);
        ZhanDouShiTu.GuaiWuMuLu(scene, k);
        k.ZhuCe(scene.Root);
    }
}
