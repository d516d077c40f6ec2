using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The lock in the bag's details pane: kept items are never left by the pickup filter nor sold as junk.</summary>
public partial class AnJianKongZhiQi
{
    public const string SuoDing = "锁定", YiSuoDing = "已锁定";

    /// <summary>The lock button's caption (null before the scene is built).</summary>
    public Label? BaoLiuText;

    /// <summary>Locks or unlocks the selected bag item (every copy of it) and shows the new state.</summary>
    public void QieHuanBaoLiu()
    {
        if (XuanZhongBeiBao() is not { } ge) return;
        bool baoLiu = !ZaWuGuiZe.BaoLiu(JiLu, ge.WuPin.BianHao);
        ZaWuGuiZe.SheBaoLiu(JiLu, ge.WuPin.BianHao, baoLiu);
        XianShiBaoLiu(ge.WuPin.BianHao);
        var d = WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(ge.WuPin.BianHao);
        XiaoXiKongZhiQi.ShiLi.XieRuXiaoXi((d?.MingZi ?? "物品") + (baoLiu ? " 已锁定: 不会被过滤或当作杂物出售" : " 已解锁"));
        JiLu.CunDangLianDong();
    }

    /// <summary>The lock's caption for the item now in the pane.</summary>
    public void XianShiBaoLiu(int bianHao)
    {
        if (BaoLiuText == null) return;
        bool baoLiu = ZaWuGuiZe.BaoLiu(JiLu, bianHao);
        BaoLiuText.Text = baoLiu ? YiSuoDing : SuoDing;
        BaoLiuText.Colour = baoLiu ? YangShi.JinSe : YangShi.ZhengWen;
    }
}
