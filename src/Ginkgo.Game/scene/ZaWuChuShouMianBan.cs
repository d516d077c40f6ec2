using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The junk sale's confirmation: a darkened screen, the list of what goes, the total, 确定 and 取消.</summary>
public static class ZaWuChuShouMianBan
{
    public const float KuanDu = 1700, GaoDu = 1500;

    public static void GouJian(Node camera, ZaWuChuShou z)
    {
        var modal = camera.AddChild(new Node("出售杂物确认") { Size = Scene.CanvasSize });
        // The darkened screen catches every tap so nothing beneath reacts while the question is open.
        modal.Add(new Image(YangShi.ZheZhao));
        modal.Add(new QianHou(CengCi.DuiHua));
        var panel = ZuJian.MianBan(modal, "面板", 0, 300, KuanDu, GaoDu, "出售杂物");
        z.LieBiaoText = ZuJian.WenZi(panel, "列表", "", 0, 110, KuanDu - 140, 950, YangShi.XiaoZiHao, TextAlign.Left);
        z.LieBiaoText.VerticalCentre = false;
        z.HeJiText = ZuJian.WenZi(panel, "合计", "", 0, -450, KuanDu - 140, 80, YangShi.ZhengWenZiHao, TextAlign.Centre, YangShi.JinSe);
        ZuJian.AnNiu(panel, "确定", "确定", -330, -600, 480, 160, z.QueDing, 64);
        ZuJian.AnNiu(panel, "取消", "取消", 330, -600, 480, 160, z.QuXiao, 64);
        modal.Hide();
        z.QueRenJieMian = modal;
    }
}
