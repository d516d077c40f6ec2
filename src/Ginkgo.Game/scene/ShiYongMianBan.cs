using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The use panels of the three classes, over the use button: the scrolls carried on top, then the
/// class's learnt skill buttons, four to a row (laid out at each opening by <see cref="ShiYongBuJu"/>). A skill button is the skill's icon with its name, dimmed while the
/// skill is off; the switches' handlers are the skills' own.
/// </summary>
public static class ShiYongMianBan
{
    public const float KuanDu = 1200, AnNiuKuan = 270, AnNiuGao = 230, HangJu = 250, JuanZhouGao = 140;

    /// <summary>Lowest edge of the panels: just above the row of the menu, use and action buttons.</summary>
    public const float DiBian = 300;

    public static void GouJian(Node band, AnJianKongZhiQi a)
    {
        if (a.ShiYongAnJian.Get<Button>() is { } shiYong) shiYong.Clicked += a.ShiYongFangFa;
        var jiNeng = band.Scene!.Content.LoadFolder<JiNeng>("技能").ToDictionary(j => j.BianHao);

        (a.zhanshiHuiCheng, a.zhanshiSuiJi) = MianBan(a.ZhanShiShiYong, a, 2);
        a.BanYue = JiNeng(a.ZhanShiShiYong, jiNeng, 20004, 0, a.BanYueFangFa);
        a.LieHuo = JiNeng(a.ZhanShiShiYong, jiNeng, 20006, 1, a.LieHuoFangFa);

        (a.daoshiHuiCheng, a.daoshiSuiJi) = MianBan(a.DaoShiShiYong, a, 5);
        a.ZhiLiao = JiNeng(a.DaoShiShiYong, jiNeng, 20201, 0, a.ZhiLiaoFangFa);
        a.ShiDu = JiNeng(a.DaoShiShiYong, jiNeng, 20203, 1, a.ShiDuFangFa);
        a.LingHun = JiNeng(a.DaoShiShiYong, jiNeng, 20204, 2, a.HuoFuFangFa);
        a.KuLou = JiNeng(a.DaoShiShiYong, jiNeng, 20205, 3, null);
        a.ShenShou = JiNeng(a.DaoShiShiYong, jiNeng, 20211, 4, null);

        (a.fashiHuiCheng, a.fashiSuiJi) = MianBan(a.FaShiShiYong, a, 9);
        a.HuoQiu = JiNeng(a.FaShiShiYong, jiNeng, 20101, 0, a.HuoQiuFangFa);
        a.LeiDian = JiNeng(a.FaShiShiYong, jiNeng, 20105, 1, a.LeiDianFangFa);
        a.YouHuo = JiNeng(a.FaShiShiYong, jiNeng, 20106, 2, null);
        a.BaoLie = JiNeng(a.FaShiShiYong, jiNeng, 20108, 3, a.BaoLieFangFa);
        a.HuoQiang = JiNeng(a.FaShiShiYong, jiNeng, 20109, 4, a.HuoQiangFangFa);
        a.JiGuang = JiNeng(a.FaShiShiYong, jiNeng, 20110, 5, a.JiGuangFangFa);
        a.DiYu = JiNeng(a.FaShiShiYong, jiNeng, 20111, 6, a.DiYuFangFa);
        a.MoFaDun = JiNeng(a.FaShiShiYong, jiNeng, 20112, 7, a.MoFaDunFangFa);
        a.BingPao = JiNeng(a.FaShiShiYong, jiNeng, 20113, 8, a.BingPaoFangFa);
    }

    private static float GaoDu(int jiNengShu) => 70 + JuanZhouGao + 30 + HangJu * ((jiNengShu + 3) / 4);

    /// <summary>Sizes the panel for its skills, gives it its face and the two scroll buttons.</summary>
    private static (Node, Node) MianBan(Node panel, AnJianKongZhiQi a, int jiNengShu)
    {
        float h = GaoDu(jiNengShu);
        panel.Size = new Vec2(KuanDu, h);
        panel.WorldPosition = new Vec2(panel.WorldPosition.X, DiBian + h / 2);
        panel.Add(new Image(YangShi.MianBanDi) { BorderColour = YangShi.QingTong, BorderWidth = YangShi.BianKuangKuan });
        float y = h / 2 - 35 - JuanZhouGao / 2;
        var huiCheng = ZuJian.AnNiu(panel, "回城卷", "回城卷", -285, y, 540, JuanZhouGao, a.HuiChengFangFa, YangShi.XiaoZiHao).Node;
        var suiJi = ZuJian.AnNiu(panel, "随机传送卷", "随机传送卷", 285, y, 540, JuanZhouGao, a.SuiJiFangFa, YangShi.XiaoZiHao).Node;
        var tiShi = ZuJian.WenZi(panel, "提示", ShiYongBuJu.TiShiWenZi, 0, 0, KuanDu - 80, ShiYongBuJu.TiShiGao,
            YangShi.XiaoZiHao, TextAlign.Centre, YangShi.DanSe);
        tiShi.Node.Hide();
        panel.Add(new ShiYongBuJu { DiBian = DiBian, JuanZhou = { huiCheng, suiJi }, TiShi = tiShi.Node });
        return (huiCheng, suiJi);
    }

    /// <summary>A skill button at place <paramref name="i"/> of its panel: icon, name, dimmed until switched on.</summary>
    private static Node JiNeng(Node panel, Dictionary<int, JiNeng> jiNeng, int bianHao, int i, Action? onClick)
    {
        var d = jiNeng.GetValueOrDefault(bianHao);
        float h = panel.Size.Y;
        float x = (i % 4 - 1.5f) * 285, y = h / 2 - 35 - JuanZhouGao - 30 - HangJu * (i / 4) - AnNiuGao / 2;
        var n = ZuJian.JieDian(panel, d?.MingZi ?? bianHao.ToString(), x, y, AnNiuKuan, AnNiuGao);
        var pic = panel.Scene!.Content.Picture(d?.TuBiao ?? "");
        n.Add(new Image(pic.Exists ? pic : null) { KeepAspect = true, Tint = pic.Exists ? AnJianKongZhiQi.GuanSe : YangShi.AnNiuMian });
        ZuJian.MiaoBianWenZi(n, "名字", d?.MingZi ?? "", 0, -AnNiuGao / 2 + 32, AnNiuKuan + 20, 70, YangShi.XiaoZiHao);
        var b = n.Add(new Button());
        if (onClick != null) b.Clicked += onClick;
        n.Hide();
        panel.Require<ShiYongBuJu>().JiNeng.Add(n);
        return n;
    }
}
