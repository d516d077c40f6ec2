using System.Globalization;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The bag grid: forty cells rebuilt from the bag slots, and the remaining carrying capacity.</summary>
public partial class WuPinKongZhiQi
{
    public const int BeiBaoGeZiShu = 40;
    public const string ShiYongWuPinBiaoQian = "使用物品";
    public const string ZhuangBeiWuPinBiaoQian = "装备物品";
    public const string BeiBaoGeZiBiaoQian = "背包格子";

    /// <summary>Item node of usable items (tag "使用物品") and of everything else (tag "装备物品").</summary>
    public Node WuPinShiYongMuBan = null!;
    public Node WuPinZhuangBeiMuBan = null!;

    /// <summary>The forty bag cells, siblings in slot order, each tagged "背包格子".</summary>
    public Node[] WuPinBeiBaoGeZi = new Node[BeiBaoGeZiShu];

    public List<Node> WuPinGeZiLieBiao = new();

    /// <summary>
    /// Recounts the bag in the record, then shows it: what entering play and a slot changed outside
    /// the rules need. Returns the weight. The once-per-action pass only shows; the rules have the
    /// record recount itself at once, since their next steps read the weight.
    /// </summary>
    public int ShuaXinWuPinUI()
    {
        (shuju ?? ZongKongZhiQi.YouShiLi?.ShuJu)?.ChongSuanFuZhong();
        return XianShiBeiBao();
    }

    /// <summary>Rebuilds the bag cells and the remaining-capacity line from the record; returns the weight shown.</summary>
    public int XianShiBeiBao()
    {
        var s = shuju ?? ZongKongZhiQi.YouShiLi?.ShuJu;
        foreach (var n in WuPinGeZiLieBiao) n.Destroy();
        WuPinGeZiLieBiao.Clear();
        if (s == null) return 0;
        for (int i = 0; i <= ShuXing.BeiBaoZuiHouGeZi; i++)
            if (s.WanJiaBeiBao[i] is { } ge && YongBianHaoZhaoWuPin(ge.WuPin.BianHao) is { } d)
                ChuangJianGeZi(i, d, ge);
        UIKongZhiQi.ShiLi.BeiBaoShengYuFuZhongText.Text = ((long)s.FuZhong - s.DangQianFuZhong).ToString(CultureInfo.InvariantCulture) + "KG";
        return s.DangQianFuZhong;
    }

    /// <summary>The record's bag counted now (weight and scrolls); nothing without a record.</summary>
    public BeiBaoZhongLiang JiShu() =>
        (shuju ?? ZongKongZhiQi.YouShiLi?.ShuJu) is { } s
            ? BeiBaoZhongLiang.JiSuan(s.WanJiaBeiBao, ShuXing.BeiBaoZuiHouGeZi, YongBianHaoZhaoWuPin)
            : default;

    private void ChuangJianGeZi(int i, WuPin d, WanJiaBeiBaoWuPin ge)
    {
        var geZi = WuPinBeiBaoGeZi[i];
        var muBan = d.GongNeng == WuPinGongNeng.使用 ? WuPinShiYongMuBan : WuPinZhuangBeiMuBan;
        if (geZi == null || muBan == null) return;
        var n = muBan.CloneUnder(geZi);
        n.Position = Vec2.Zero;
        n.Show();
        WuPinGeZi.TianXie(n, Scene.Content, d, ge.ShuLiang);
        WuPinGeZiLieBiao.Add(n);
    }
}
