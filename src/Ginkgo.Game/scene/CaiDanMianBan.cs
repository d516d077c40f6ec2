using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The quests, team and guild panels of the menu bar (the settings have their own, <see cref="SheZhiMianBan"/>).
/// The quests panel shows the quest line (<see cref="RenWuMianBan"/>); the game gives the others nothing
/// to do, so each is a small panel with a line for the player and a close button; without one, their
/// menu buttons would seem to do nothing but hide the menu bar.
/// </summary>
public static class CaiDanMianBan
{
    public const float KuanDu = 1900;
    public const float GaoDu = 760;

    public static void GouJian(KongZhiQiZu k)
    {
        var a = k.AnJian;
        RenWuMianBan.GouJian(a.RenWuJieMian, k);
        MianBan(a.DuiWuJieMian, "组队", "附近没有可以结伴同行的人，这一路只能靠自己了。", a.GuanBiCaiDanJieMian);
        MianBan(a.HangHuiJieMian, "行会", "你还没有加入任何行会。", a.GuanBiCaiDanJieMian);
        SheZhiMianBan.GouJian(a.SheZhiAnJian);
        BangZhuMianBan.GouJian(a.BangZhuJieMian, a);
        DiTuMianBan.GouJian(a.DiTuJieMian, k, new[] { k.YinXingCun.QuYuBiao.ShuJu, k.BiQiCheng.QuYuBiao.ShuJu });
        // The keys are a desk player's; the settings panel names where to read them, beside its heading.
        var an = ZuJian.AnNiu(a.SheZhiAnJian.Child("面板")!, "按键", "按键", -SheZhiMianBan.KuanDu / 2 + 170, SheZhiMianBan.GaoDu / 2 - 70,
            260, 110, a.BangZhuAnDong, YangShi.ZhengWenZiHao);
        an.Node.Add(new FangZhiTuoDong());
    }

    private static void MianBan(Node place, string heading, string line, Action close)
    {
        var panel = ZuJian.CaiDanKuang(place, heading, KuanDu, GaoDu, close);
        ZuJian.WenZi(panel, "说明", line, 0, -60, KuanDu - 200, 300, YangShi.ZhengWenZiHao, TextAlign.Centre, YangShi.DanSe);
    }
}
