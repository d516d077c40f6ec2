using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The 任务 panel: the quest line and which step of it, the step's name and what to do, its progress
/// ("3/10"), its reward and the step after it.
/// </summary>
public static class RenWuMianBan
{
    public const float Kuan = 1900;
    public const float Gao = 1150;

    public static void GouJian(Node place, KongZhiQiZu k)
    {
        var r = k.RenWu;
        var panel = ZuJian.CaiDanKuang(place, "任务", Kuan, Gao, k.AnJian.GuanBiCaiDanJieMian);

        float w = Kuan - 160;
        r.BiaoTiText = ZuJian.WenZi(panel, "任务线", "", 0, 380, w, 80, 56, TextAlign.Left, YangShi.DanSe);
        r.MingZiText = ZuJian.WenZi(panel, "名称", "", 0, 280, w, 100, YangShi.BiaoTiZiHao, TextAlign.Left, YangShi.JinSe);
        r.MiaoShuText = ZuJian.WenZi(panel, "说明", "", 0, 80, w, 280, YangShi.ZhengWenZiHao, TextAlign.Left, YangShi.ZhengWen);
        r.JinDuText = ZuJian.WenZi(panel, "进度", "", 0, -140, w, 90, YangShi.ZhengWenZiHao, TextAlign.Left, YangShi.ZhengWen);
        r.JiangLiText = ZuJian.WenZi(panel, "奖励", "", 0, -250, w, 90, YangShi.ZhengWenZiHao, TextAlign.Left, YangShi.JinSe);
        r.XiaYiBuText = ZuJian.WenZi(panel, "下一步", "", 0, -400, w, 90, 56, TextAlign.Left, YangShi.DanSe);
    }
}
