using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The quests, team and guild panels of the menu bar (the settings have their own, <see cref="SheZhiMianBan"/>).
/// The quests panel shows the quest line (<see cref="RenWuMianBan"/>); 组队 the character's party and 行会
/// its record, written as they open (<c>ui/AnJianKongZhiQi.DuiWu.cs</c>).
/// </summary>
public static class CaiDanMianBan
{
    public const float KuanDu = 1900;
    public const float GaoDu = 760;

    public static void GouJian(KongZhiQiZu k)
    {
        var a = k.AnJian;
        RenWuMianBan.GouJian(a.RenWuJieMian, k);
        a.DuiWuNeiRong = MianBan(a.DuiWuJieMian, "组队", a.GuanBiCaiDanJieMian);
        a.HangHuiNeiRong = MianBan(a.HangHuiJieMian, "行会", a.GuanBiCaiDanJieMian);
        foreach (var z in a.DuiWuJieMian.Scene!.Content.LoadFolder<ZhaoHuanShou>(ZhaoHuanShou.NeiRongMuLu))
            a.HuoBanMingZi.TryAdd(z.BianHao, z.MingZi);
        SheZhiMianBan.GouJian(a.SheZhiAnJian);
        BangZhuMianBan.GouJian(a.BangZhuJieMian, a);
        DiTuMianBan.GouJian(a.DiTuJieMian, k, new[] { k.YinXingCun.QuYuBiao.ShuJu, k.BiQiCheng.QuYuBiao.ShuJu });
        // The keys are a desk player's; the settings panel names where to read them, beside its heading.
        var an = ZuJian.AnNiu(a.SheZhiAnJian.Child("面板")!, "按键", "按键", -SheZhiMianBan.KuanDu / 2 + 170, SheZhiMianBan.GaoDu / 2 - 70,
            260, 110, a.BangZhuAnDong, YangShi.ZhengWenZiHao);
        an.Node.Add(new FangZhiTuoDong());
    }

    // A panel of lines the controller writes as it opens (the party, the record).
    private static Label MianBan(Node place, string heading, Action close)
    {
        var panel = ZuJian.CaiDanKuang(place, heading, KuanDu, NeiRongGao, close);
        var text = ZuJian.WenZi(panel, "说明", "", 0, -50, KuanDu - 140, NeiRongGao - 240, YangShi.XiaoZiHao, TextAlign.Left, YangShi.ZhengWen);
        text.VerticalCentre = false;
        return text;
    }

    /// <summary>The 组队 and 行会 panels' height: six lines of their text.</summary>
    public const float NeiRongGao = 860;
}
