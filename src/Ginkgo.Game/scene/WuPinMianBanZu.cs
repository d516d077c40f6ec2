using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// Fills the panel places with the item screens — bag, equipment, shop, warehouse, assist — and dresses
/// the NPC dialogue box. The drag layer stays the last child of the panel
/// layer, so a carried item is drawn above everything.
/// </summary>
public static class WuPinMianBanZu
{
    public static void GouJian(Node camera, KongZhiQiZu k)
    {
        var layer = camera.Child("界面位置") ?? throw new InvalidOperationException("面板层还没有");
        var shelf = WuPinBuJian.MuBanJia(layer, "物品模板");
        BeiBaoMianBan.GouJian(k, shelf);
        ZhuangBeiMianBan.GouJian(k, shelf);
        ShangDianCangKuMianBan.GouJian(k, shelf);
        WaiGuaMianBan.GouJian(k);
        NPCDuiHua(k.AnJian);
        layer.Child("界面")?.SetAsLastSibling();
    }

    private static void NPCDuiHua(AnJianKongZhiQi a)
    {
        var box = a.NPCDuiHuaKuangJieMian;
        if (box == null) return;
        var back = ZuJian.MianBan(box, "面板", 0, 0, 1960, 820, "对话");
        back.SiblingIndex = 0;
        if (a.NPCDuiHuaKuangNeiRong is { } text)
        {
            // The text starts a gap below the heading bar (which ends 134 under the panel's top) instead of under its edge.
            text.Node.Position = new Vec2(0, -60);
            text.Node.Size = new Vec2(1820, 600);
            text.VerticalCentre = false;
        }
        WuPinBuJian.XiaoAnNiu(back.Child("标题栏")!, "关闭", "关闭", 980 - 140, 0, 220, 100, a.GuanBiNPCDuiHuaKuang);
    }
}
