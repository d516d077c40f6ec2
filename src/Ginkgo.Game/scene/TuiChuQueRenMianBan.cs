using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The exit confirmation opened by the back key: a darkened screen with a small panel.</summary>
public static class TuiChuQueRenMianBan
{
    public static void GouJian(Node camera, KongZhiQiZu k)
    {
        var a = k.AnJian;
        var modal = camera.AddChild(new Node("退出确认") { Size = Scene.CanvasSize });
        // The darkened screen catches every tap so nothing beneath reacts while the question is open.
        modal.Add(new Image(YangShi.ZheZhao));
        modal.Add(new QianHou(CengCi.DuiHua));
        var panel = ZuJian.MianBan(modal, "面板", 0, 200, 1500, 760, "退出游戏");
        ZuJian.WenZi(panel, "问题", "确定要退出游戏吗？", 0, 70, 1300, 120, YangShi.ZhengWenZiHao, TextAlign.Centre);
        k.CeShi.TuiChuShuoMingText = ZuJian.WenZi(panel, "说明", CeShi.TuiChuShuoMing, 0, -40, 1300, 80, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.DanSe);
        ZuJian.AnNiu(panel, "确定", "确定", -330, -230, 480, 160, a.QueRenTuiChuAnJian, 64);
        ZuJian.AnNiu(panel, "取消", "取消", 330, -230, 480, 160, a.QuXiaoTuiChuAnJian, 64);
        modal.Hide();
        a.TuiChuYouXiQueRenJieMian = modal;
    }
}
