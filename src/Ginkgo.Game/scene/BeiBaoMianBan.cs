using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The bag: forty cells in four rows of ten, the remaining carrying weight, and the details pane with
/// the use, equip, drop, store and sell buttons. The two item templates wait on a hidden shelf.
/// </summary>
public static class BeiBaoMianBan
{
    public const float KuanDu = 2040;
    public const float GaoDu = 1240;
    public const float GeZiDaXiao = 190;
    public const float GeZiJianJu = 196;
    public const float HangGao = WuPinBuJian.XiangQingGao, HangBianJu = 30, HangJianJu = 30, AnNiuKuan = 280, AnNiuGao = 150;

    /// <summary>
    /// The panel rises this far above its place, so that at every place it opens (down to 829) it
    /// leaves the menu bar row at the bottom of the screen uncovered.
    /// </summary>
    public const float ShangYi = 360;

    public static void GouJian(KongZhiQiZu k, Node shelf)
    {
        var place = k.WuPin.BeiBaoJieMian ?? throw new InvalidOperationException("背包的位置还没有");
        var a = k.AnJian;
        var panel = WuPinBuJian.KeGuanMianBan(place, "面板", KuanDu, GaoDu, "背包", a.GuanBiCaiDanJieMian, ShangYi);

        var grid = ZuJian.JieDian(panel, "格子", 0, 84, 10 * GeZiJianJu, 4 * GeZiJianJu);
        for (int i = 0; i < WuPinKongZhiQi.BeiBaoGeZiShu; i++)
        {
            int c = i % 10, r = i / 10;
            k.WuPin.WuPinBeiBaoGeZi[i] = WuPinBuJian.GeZi(grid, "格子" + i, GeZiJianJu * (c - 4.5f), GeZiJianJu * (1.5f - r),
                GeZiDaXiao, GeZiDaXiao, WuPinKongZhiQi.BeiBaoGeZiBiaoQian);
        }

        // The remaining weight sits at the left of the header bar, so the details pane below the grid
        // has room for three readable lines.
        float headY = GaoDu / 2 - 70;
        ZuJian.WenZi(panel, "负重标题", "剩余负重", -790, headY, 240, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.DanSe);
        k.UI.BeiBaoShengYuFuZhongText = ZuJian.WenZi(panel, "剩余负重", "", -500, headY, 300, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.JinSe);
        // The junk sale sits at the right of the same bar, away from the title.
        WuPinBuJian.XiaoAnNiu(panel, "出售杂物", "出售杂物", 620, headY, 300, 100, () => TiShiKongZhiQi.CaoZuo(k.ZaWu.DaKai));

        // The bottom row: details pane and buttons share one line, lined up with the grid's outer edges
        // and kept apart by one even gap.
        float rowY = -GaoDu / 2 + HangBianJu + HangGao / 2;
        float gridEdge = 5 * GeZiJianJu - (GeZiJianJu - GeZiDaXiao) / 2;
        float secondX = gridEdge - AnNiuKuan / 2, firstX = secondX - AnNiuKuan - HangJianJu;
        float paneRight = firstX - AnNiuKuan / 2 - HangJianJu;
        var (pane, intro, attributes) = WuPinBuJian.XiangQingLan(panel, "详情", (paneRight - gridEdge) / 2, rowY,
            paneRight + gridEdge, HangGao);
        a.WuPinXiangQingLan = pane;
        a.WuPinLanJianJieText = intro;
        a.WuPinLanShuXingMiaoShuText = attributes;
        // The lock at the pane's top right: a kept item is never left by the filter nor sold as junk.
        var lockButton = WuPinBuJian.XiaoAnNiu(pane, "锁定", "锁定", (paneRight + gridEdge) / 2 - 110, HangGao / 2 - 50, 190, 80, a.QieHuanBaoLiu);
        a.BaoLiuText = lockButton.Node.Find("文字")?.Get<Label>();

        // At most two buttons show at a time: use or equip, and one of drop, store, sell.
        a.ShiYongWuPinAnJian = AnNiu(panel, "使用", firstX, rowY, WuPinAnJianKongZhi.ShiYongBeiBaoWuPin);
        a.ZhuangBeiWuPinAnJian = AnNiu(panel, "装备", firstX, rowY, WuPinAnJianKongZhi.ZhuangBeiBeiBaoWuPin);
        a.DiuQiWuPinAnJian = AnNiu(panel, "丢弃", secondX, rowY, WuPinAnJianKongZhi.DiuQiBeiBaoWuPin);
        a.CunRuWuPinAnJian = AnNiu(panel, "存入", secondX, rowY, WuPinAnJianKongZhi.CunRuWuPin);
        a.ChuShouWuPinAnJian = AnNiu(panel, "出售", secondX, rowY, WuPinAnJianKongZhi.ChuShouWuPin);

        k.WuPin.WuPinShiYongMuBan = MuBan(shelf, "使用物品模板", WuPinKongZhiQi.ShiYongWuPinBiaoQian);
        k.WuPin.WuPinZhuangBeiMuBan = MuBan(shelf, "装备物品模板", WuPinKongZhiQi.ZhuangBeiWuPinBiaoQian);
    }

    private static Node MuBan(Node shelf, string name, string tag)
    {
        var n = WuPinBuJian.WuPinJieDian(shelf, name, GeZiDaXiao, tag);
        n.Add(new WuPinAnJianKongZhi());
        n.Add(new BeiBaoWuPinTuoDong());
        return n;
    }

    private static Node AnNiu(Node panel, string caption, float x, float y, Action onClick)
    {
        // Whatever the button's action writes to the log (a sale, a refusal) also shows as the notice.
        var b = WuPinBuJian.XiaoAnNiu(panel, caption, caption, x, y, AnNiuKuan, AnNiuGao, () => TiShiKongZhiQi.CaoZuo(onClick));
        b.Node.Hide();
        return b.Node;
    }
}
