using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The test actions, for trying the game quickly: a small dim button in the lower left corner opens a
/// panel with skill books, experience and one step of play time. They are for developers: the button
/// is there only when the game was started with --dev (<see cref="KaiFaMoShi"/>), so a player is never
/// handed 999,999 experience by a stray tap.
/// </summary>
public static class JinShouZhiMianBan
{
    public static void GouJian(Node game, KongZhiQiZu k)
    {
        var ce = k.CeShi;
        var toggle = ZuJian.AnNiu(game, "测试开关", "测", -1080 + 55, -1920 + 55, 90, 90, ce.JinShouZhiAnDong, YangShi.XiaoZiHao);
        toggle.Node.Get<Image>()!.Tint = YangShi.AnNiuMian.WithAlpha(0.45f);
        toggle.Node.Hide();

        var panel = ZuJian.MianBan(game, "测试", -1080 + 560, -1920 + 820, 1000, 720, "测试");
        ZuJian.AnNiu(panel, "技能书", "技能书", 0, 140, 760, 130, ce.JiNengShu, YangShi.ZhengWenZiHao);
        ZuJian.AnNiu(panel, "经验", "经验 999999", 0, -10, 760, 130, ce.JingYan, YangShi.ZhengWenZiHao);
        ZuJian.AnNiu(panel, "时间", "游戏时间 +1", 0, -160, 760, 130, ce.JinBi, YangShi.ZhengWenZiHao);
        ZuJian.AnNiu(panel, "关闭", "关闭", 0, -295, 300, 100, ce.JinShouZhiAnDong, YangShi.XiaoZiHao);
        panel.Hide();
        ce.JinShouZhi = panel;
    }

    /// <summary>Developer mode (--dev): the test button shows on the game screen.</summary>
    public static void KaiFaMoShi(Scene scene) => scene.Root.Find(JieDianLuJing.CeShiKaiGuan)?.Show();
}
