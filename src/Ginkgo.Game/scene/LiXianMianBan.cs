using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The three screens of the time away, each over a darkened screen that catches every tap (the question
/// is a dialog, in front of the notices; the progress and the summary stand under them and under the
/// exit question, which the back key brings over the progress): the
/// question (how long, where the character stands, play it or pass it up), the progress of the hours
/// being played with its cancel, and the summary of what they brought.
/// </summary>
public static class LiXianMianBan
{
    public const float KuanDu = 1800;

    public static void GouJian(Node camera, KongZhiQiZu k)
    {
        var l = k.LiXian;
        XunWen(camera, l);
        JinDu(camera, l);
        HuiZong(camera, l);
    }

    private static Node ZheZhao(Node camera, string name, CengCi ceng)
    {
        var modal = camera.AddChild(new Node(name) { Size = Scene.CanvasSize });
        modal.Add(new Image(YangShi.ZheZhao));
        modal.Add(new QianHou(ceng));
        modal.Hide();
        return modal;
    }

    private static void XunWen(Node camera, LiXianKongZhiQi l)
    {
        const float gao = 1080;
        var modal = ZheZhao(camera, "离开期间", CengCi.DuiHua);
        var panel = ZuJian.MianBan(modal, "面板", 0, 300, KuanDu, gao, "离开期间");
        l.XunWenText = ZuJian.WenZi(panel, "时长", "", 0, 250, KuanDu - 160, 120, YangShi.BiaoTiZiHao, TextAlign.Centre, YangShi.JinSe);
        l.XunWenWeiZhiText = ZuJian.WenZi(panel, "位置", "", 0, 110, KuanDu - 160, 110, YangShi.ZhengWenZiHao, TextAlign.Centre);
        l.XunWenShuoMingText = ZuJian.WenZi(panel, "说明", "", 0, -60, KuanDu - 200, 190, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.DanSe);
        ZuJian.AnNiu(panel, "补上", "补上这段时间", -400, -350, 680, 170, l.BuShang, YangShi.BiaoTiZiHao);
        ZuJian.AnNiu(panel, "跳过", "跳过", 400, -350, 520, 170, l.TiaoGuo, YangShi.BiaoTiZiHao);
        l.XunWenJieMian = modal;
    }

    private static void JinDu(Node camera, LiXianKongZhiQi l)
    {
        const float gao = 1000;
        var modal = ZheZhao(camera, "补上进度", CengCi.MianBan);
        var panel = ZuJian.MianBan(modal, "面板", 0, 300, KuanDu, gao, "正在补上离开的时间");
        l.JinDuTianChong = ZuJian.Tiao(panel, "进度条", 0, 190, KuanDu - 240, 90, YangShi.JingYanTiao, YangShi.JingYanDi);
        l.JinDuTianChong.FillAmount = 0;
        l.JinDuText = ZuJian.WenZi(panel, "进度", "", 0, 50, KuanDu - 160, 110, YangShi.ZhengWenZiHao, TextAlign.Centre, YangShi.JinSe);
        l.JinDuXiangQingText = ZuJian.WenZi(panel, "详情", "", 0, -70, KuanDu - 160, 100, YangShi.ZhengWenZiHao, TextAlign.Centre);
        ZuJian.WenZi(panel, "说明", "取消会保留已经补上的部分", 0, -180, KuanDu - 200, 90, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.DanSe);
        ZuJian.AnNiu(panel, "取消", "取消", 0, -350, 520, 160, l.QuXiao, YangShi.BiaoTiZiHao);
        l.JinDuJieMian = modal;
    }

    private static void HuiZong(Node camera, LiXianKongZhiQi l)
    {
        const float gao = 1900;
        var modal = ZheZhao(camera, "离开汇总", CengCi.MianBan);
        var panel = ZuJian.MianBan(modal, "面板", 0, 500, KuanDu, gao, "离开期间的收获");
        l.HuiZongText = ZuJian.WenZi(panel, "内容", "", 0, 60, KuanDu - 180, gao - 560, YangShi.ZhengWenZiHao);
        ZuJian.AnNiu(panel, "知道了", "知道了", 0, -gao / 2 + 130, 520, 160, l.GuanBiHuiZong, YangShi.BiaoTiZiHao);
        l.HuiZongJieMian = modal;
    }
}
