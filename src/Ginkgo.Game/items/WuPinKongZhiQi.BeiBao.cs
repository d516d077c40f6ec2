using System.Globalization;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The bag grid: forty cells rebuilt from the bag slots, with the recount of weight and scrolls.</summary>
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

    /// <summary>Rebuilds the bag cells and recounts the bag weight and the scroll counters; returns the weight.</summary>
    public int ShuaXinWuPinUI()
    {
        var s = shuju ?? ZongKongZhiQi.YouShiLi?.ShuJu;
        foreach (var n in WuPinGeZiLieBiao) n.Destroy();
        WuPinGeZiLieBiao.Clear();
        if (s != null)
            for (int i = 0; i <= ShuXing.BeiBaoZuiHouGeZi; i++)
                if (s.WanJiaBeiBao[i] is { } ge && YongBianHaoZhaoWuPin(ge.WuPin.BianHao) is { } d)
                    ChuangJianGeZi(i, d, ge);
        return ChongSuanFuZhong();
    }

    /// <summary>
    /// Recounts the bag weight, the scroll counters and the remaining-capacity label, without touching
    /// the cells: what a rule's next step reads, so it is done at once while the cells wait for the
    /// action's end. Returns the weight.
    /// </summary>
    public int ChongSuanFuZhong()
    {
        var s = shuju ?? ZongKongZhiQi.YouShiLi?.ShuJu;
        HuiChengJuanZhou = 0;
        SuiJiJuanZhou = 0;
        if (s == null) return 0;
        long zhong = 0;
        for (int i = 0; i <= ShuXing.BeiBaoZuiHouGeZi; i++)
        {
            if (s.WanJiaBeiBao[i] is not { } ge) continue;
            var d = YongBianHaoZhaoWuPin(ge.WuPin.BianHao);
            // An id this catalogue lacks stays in its slot untouched, but is neither shown nor weighed.
            if (d == null) continue;
            zhong += (long)d.ZhongLiang * ge.ShuLiang;
            if (d.GongNeng == WuPinGongNeng.使用)
            {
                if (d.BianHao == HuiChengJuanZhouBianHao) HuiChengJuanZhou++;
                if (d.BianHao == SuiJiJuanZhouBianHao) SuiJiJuanZhou++;
            }
        }
        s.DangQianFuZhong = (int)Math.Clamp(zhong, int.MinValue, int.MaxValue);
        UIKongZhiQi.ShiLi.BeiBaoShengYuFuZhongText.Text = ((long)s.FuZhong - s.DangQianFuZhong).ToString(CultureInfo.InvariantCulture) + "KG";
        return s.DangQianFuZhong;
    }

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
