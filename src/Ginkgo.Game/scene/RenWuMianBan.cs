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

    public static void Build(Node place, KongZhiQiZu k)
    {
        var r = k.RenWu;
        var panel = Ui.MenuPanel(place, "任务", Kuan, Gao, k.AnJian.GuanBiCaiDanJieMian);

        float w = Kuan - 160;
        r.BiaoTiText = Ui.Text(panel, "任务线", "", 0, 380, w, 80, 56, TextAlign.Left, Theme.Muted);
        r.MingZiText = Ui.Text(panel, "名称", "", 0, 280, w, 100, Theme.HeadingSize, TextAlign.Left, Theme.Gold);
        r.MiaoShuText = Ui.Text(panel, "说明", "", 0, 80, w, 280, Theme.BodySize, TextAlign.Left, Theme.Body);
        r.JinDuText = Ui.Text(panel, "进度", "", 0, -140, w, 90, Theme.BodySize, TextAlign.Left, Theme.Body);
        r.JiangLiText = Ui.Text(panel, "奖励", "", 0, -250, w, 90, Theme.BodySize, TextAlign.Left, Theme.Gold);
        r.XiaYiBuText = Ui.Text(panel, "下一步", "", 0, -400, w, 90, 56, TextAlign.Left, Theme.Muted);
    }
}
