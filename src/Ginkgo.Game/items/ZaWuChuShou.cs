using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// "出售杂物": one press lists every bag item the junk rules pick, with what each brings and the total,
/// and sells them all on 确定. Only a shop buys; worn items, the warehouse and kept items are never listed.
/// </summary>
public sealed class ZaWuChuShou : Danli<ZaWuChuShou>
{
    /// <summary>The list shows this many lines; the rest are counted on the last.</summary>
    public const int XianShiHangShu = 10;

    public Node QueRenJieMian = null!;
    public Label LieBiaoText = null!;
    public Label HeJiText = null!;

    private List<ZaWuGuiZe.ZaWuXiang> _dangQian = [];

    /// <summary>What the open confirmation lists (empty while closed).</summary>
    public IReadOnlyList<ZaWuGuiZe.ZaWuXiang> DangQian => _dangQian;

    private static ShuXing S => ZongKongZhiQi.ShiLi.ShuJu;
    private static WuPin? Zhao(int id) => WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(id);

    /// <summary>The button in the bag and the shop: in a shop, opens the confirmation; otherwise says why not.</summary>
    public void DaKai()
    {
        if (!ShangDianKongZhiQi.ShiLi.ShangDianJieMian.ActiveInHierarchy)
        {
            XiaoXiKongZhiQi.ShiLi.XieRuXiaoXi("杂物要在商店里出售");
            return;
        }
        _dangQian = ZaWuGuiZe.ZaWu(S, Zhao);
        if (_dangQian.Count == 0)
        {
            XiaoXiKongZhiQi.ShiLi.XieRuXiaoXi("背包里没有杂物 (辅助面板的拾取过滤条件, 锁定的除外)");
            return;
        }
        LieBiaoText.Text = LieBiao(_dangQian);
        HeJiText.Text = $"共 {_dangQian.Count} 格, 可得 {_dangQian.Sum(x => (long)x.JinBi)} 金币";
        QueRenJieMian.Show();
    }

    /// <summary>The lines of the list: name, count and gold of each cell, the rest counted.</summary>
    public static string LieBiao(IReadOnlyList<ZaWuGuiZe.ZaWuXiang> l)
    {
        var hang = l.Take(l.Count > XianShiHangShu ? XianShiHangShu - 1 : XianShiHangShu)
            .Select(x => x.MingZi + (x.ShuLiang > 1 ? " ×" + x.ShuLiang : "") + "   " + x.JinBi + " 金币").ToList();
        if (hang.Count < l.Count) hang.Add($"…… 另有 {l.Count - hang.Count} 格");
        return string.Join("\n", hang);
    }

    public void QueDing()
    {
        var l = _dangQian;
        QuXiao();
        if (l.Count == 0) return;
        long jin = ZaWuGuiZe.ChuShou(S, l, Zhao);
        ShengYin.Bo(ShengYin.ChuShou);
        XiaoXiKongZhiQi.ShiLi.XieRuXiaoXi($"出售杂物 {l.Count} 格, 获得金币:{jin}");
        AnJianKongZhiQi.ShiLi.YinCangBeiBaoAnJian();
    }

    public void QuXiao()
    {
        _dangQian = [];
        QueRenJieMian.Hide();
    }
}
