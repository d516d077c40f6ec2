using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The use panels of the three classes, over the use button: the two scrolls first, then the class's
/// skill buttons (switched by the skills, which bind them), four to a row.
/// </summary>
public static class ShiYongMianBan
{
    public const float KuanDu = 1200, AnNiuKuan = 270, AnNiuGao = 150, HangJu = 176;

    public static void Build(Node band, AnJianKongZhiQi a)
    {
        if (a.ShiYongAnJian?.Get<Button>() is { } shiYong) shiYong.Clicked += a.ShiYongFangFa;

        (a.zhanshiHuiCheng, a.zhanshiSuiJi) = JuanZhou(a.ZhanShiShiYong, a);
        (a.daoshiHuiCheng, a.daoshiSuiJi) = JuanZhou(a.DaoShiShiYong, a);
        (a.fashiHuiCheng, a.fashiSuiJi) = JuanZhou(a.FaShiShiYong, a);

        var zs = JiNeng(a.ZhanShiShiYong, "半月", "烈火");
        (a.BanYue, a.LieHuo) = (zs[0], zs[1]);
        var ds = JiNeng(a.DaoShiShiYong, "治疗", "施毒", "灵魂", "骷髅", "神兽");
        (a.ZhiLiao, a.ShiDu, a.LingHun, a.KuLou, a.ShenShou) = (ds[0], ds[1], ds[2], ds[3], ds[4]);
        var fs = JiNeng(a.FaShiShiYong, "火球", "雷电", "诱惑", "爆裂", "火墙", "疾光", "地狱", "魔法盾", "冰咆哮");
        (a.HuoQiu, a.LeiDian, a.YouHuo, a.BaoLie, a.HuoQiang, a.JiGuang, a.DiYu, a.MoFaDun, a.BingPao) =
            (fs[0], fs[1], fs[2], fs[3], fs[4], fs[5], fs[6], fs[7], fs[8]);
    }

    // Rows: the scrolls, then up to three rows of skills; the panel grows upwards from above the buttons.
    private static float GaoDu(int jiNengShu) => 150 + HangJu * (1 + (jiNengShu + 3) / 4);

    private static (Node?, Node?) JuanZhou(Node? panel, AnJianKongZhiQi a)
    {
        if (panel == null) return (null, null);
        var huiCheng = Ui.Button(panel, "回城卷轴", "回城卷轴", 0, 0, 540, AnNiuGao, a.HuiChengFangFa, Theme.SmallSize).Node;
        var suiJi = Ui.Button(panel, "随机传送卷轴", "随机传送卷轴", 0, 0, 540, AnNiuGao, a.SuiJiFangFa, Theme.SmallSize).Node;
        return (huiCheng, suiJi);
    }

    private static Node?[] JiNeng(Node? panel, params string[] mingZi)
    {
        var nodes = new Node?[mingZi.Length];
        if (panel == null) return nodes;
        float h = GaoDu(mingZi.Length);
        // Bottom edge just above the row of the menu, use and action buttons.
        panel.Size = new Vec2(KuanDu, h);
        panel.WorldPosition = new Vec2(panel.WorldPosition.X, 310 + h / 2);
        panel.Add(new Image(Theme.Panel) { BorderColour = Theme.Bronze, BorderWidth = Theme.BorderWidth });
        panel.Child("回城卷轴")!.Position = new Vec2(-285, h / 2 - 110);
        panel.Child("随机传送卷轴")!.Position = new Vec2(285, h / 2 - 110);
        for (int i = 0; i < mingZi.Length; i++)
        {
            float x = (i % 4 - 1.5f) * 285, y = h / 2 - 110 - HangJu * (1 + i / 4);
            nodes[i] = Ui.Button(panel, mingZi[i], mingZi[i], x, y, AnNiuKuan, AnNiuGao, null, Theme.SmallSize).Node;
            nodes[i]!.Hide();
        }
        return nodes;
    }
}
