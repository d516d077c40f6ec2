/*
 * Decides what a dragged bag item does on release, from the node under the pointer. The source
 * slot is checked first, then bag cell, warehouse, shop and equipment cell are tried in that
 * order, and the first match ends the method. Storing, selling and dropping first record slot and
 * item as the selection in the player record.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>Dragging a bag item: onto the bag, the warehouse, the shop, an equipment cell or away.</summary>
public sealed class BeiBaoWuPinTuoDong : TuoDong
{
    public override void OnDragEnd(PointerEvent e)
    {
        var s = JiLu;
        var anJian = AnJianKongZhiQi.ShiLi;
        int o = BeiBaoWeiZhi(ChuShiFuWuTi);
        var hit = e.Hit;
        if (o < 0 || o > ShuXing.BeiBaoZuiHouGeZi || s.WanJiaBeiBao[o] is not { } ge)
        {
            HuiDao();
            return;
        }

        if (BeiBaoGeZi(hit) is { } geZi)
        {
            int t = BeiBaoWeiZhi(geZi);
            HuiDao();
            // The target may be empty: dragging slot 3 onto empty slot 7 leaves slot 3 null.
            if (t < 0 || t > ShuXing.BeiBaoZuiHouGeZi || t == o) return;
            // Moving or swapping keeps weight and counts as they are; the next bag operation saves it.
            (s.WanJiaBeiBao[o], s.WanJiaBeiBao[t]) = (s.WanJiaBeiBao[t], s.WanJiaBeiBao[o]);
            WuPinKongZhiQi.ShiLi.ShuaXinWuPinUI();
            return;
        }
        if (BiaoQianShi(hit, "仓库") || BiaoQianShi(hit, "仓库格子") || BiaoQianShi(hit, "仓库物品"))
        {
            XuanZhong(s, o, ge);
            anJian.YinCangBeiBaoAnJian();
            // One unit is stored at once and goes back only on refusal; a larger stack returns
            // first, as the amount is still to be asked.
            if (ge.ShuLiang < 2)
            {
                if (!anJian.CunRuYiGe()) HuiDao();
            }
            else
            {
                HuiDao();
                anJian.XianShiCunRu();
            }
            return;
        }
        if (BiaoQianShi(hit, "商店"))
        {
            XuanZhong(s, o, ge);
            anJian.YinCangBeiBaoAnJian();
            if (ge.ShuLiang < 2)
            {
                if (!anJian.ChuShouYiGe()) HuiDao();
            }
            else
            {
                HuiDao();
                anJian.XianShiChuShou();
            }
            return;
        }
        int caoWei = hit == null ? -1 : ZhuangBeiCaoWei.YongBiaoQianZhao(hit.Tag);
        // The hit may be a child of the equipment cell, so its parent's tag is tried next.
        if (caoWei < 0) caoWei = ZhuangBeiCaoWei.YongBiaoQianZhao(hit?.Parent?.Tag);
        if (caoWei >= 0)
        {
            if (s.TuoDongZhuangBei(o, caoWei)) anJian.YinCangBeiBaoAnJian();
            else HuiDao();
            return;
        }
        HuiDao();
        // A hit with any other tag drops nothing.
        if (hit == null || hit.Tag.Length == 0)
        {
            // Released on nothing in particular: the player means to throw it away.
            XuanZhong(s, o, ge);
            anJian.YinCangBeiBaoAnJian();
            anJian.XianShiDiuQi();
        }
    }

    private static void XuanZhong(ShuXing s, int o, WanJiaBeiBaoWuPin ge)
    {
        // Written as a pair: reading a book takes the item from one and starts removal at the
        // other's slot.
        s.BeiBaoWuPinDingWeiZhuanYong = o;
        s.WuPinZanCunZhuanYong = ge.WuPin;
    }
}
