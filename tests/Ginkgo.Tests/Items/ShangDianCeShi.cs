using Ginkgo.Game;

namespace Ginkgo.Tests.Items;

/// <summary>What the shop, warehouse and quantity-dialog tests share: the dialogs' paths, a game, test goods.</summary>
internal static class ShangDianCeShi
{
    public const string Drop = "主镜头/丢弃确认/面板";
    public const string Sell = "主镜头/出售确认/面板";
    public const string Buy = "主镜头/购买确认/面板";
    public const string Take = "主镜头/取出确认/面板";
    public const string Put = "主镜头/存入确认/面板";

    /// <summary>A level-20 character with an empty bag, shown, and the log read up to now.</summary>
    public static WuPinYouXi NewGame()
    {
        var g = new WuPinYouXi(dengJi: 20);
        g.QingKongBeiBao();
        g.OpenBag();
        g.XinXiaoXi();
        return g;
    }

    /// <summary>Test goods: a stackable item at a price, weighing 1 unless told.</summary>
    public static WuPin Goods(WuPinYouXi g, int id, int price, int weight = 1, int stack = 20) =>
        g.DingYi(new WuPin
        {
            BianHao = id, MingZi = "货" + id, TuBiao = "图标/草药", GongNeng = WuPinGongNeng.使用,
            LeiXing = WuPinLeiXing.卷轴, DieJia = stack, ZhongLiang = weight, JiaGe = price
        });

    public static void OpenShop(WuPinYouXi g, params int[] ids) =>
        ShangDianKongZhiQi.ShiLi.ZaHuoPu(ids, "杂货铺");

    public static void Type(WuPinYouXi g, string dialog, string text) => g.Host.Type(dialog + "/数量", text);
}
