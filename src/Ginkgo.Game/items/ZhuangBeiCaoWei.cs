namespace Ginkgo.Game;

/// <summary>
/// The eighteen equipment slots (entries 80 to 97 of the slot list): the kind each one takes and the
/// tag its cell carries as a drop target.
/// </summary>
public static class ZhuangBeiCaoWei
{
    public const int DiYiGe = 80;
    public const int ZuiHouYiGe = 97;
    public const int GeShu = 18;
    public const int YiFu = 80;
    public const int WuQi = 81;
    public const int DouLi = 82;

    /// <summary>The first of the nine small cells (helmet, necklace, medal, bracelets, rings, belt, shoes), in that order.</summary>
    public const int TouKui = 83;
    public const int ZuoShouZhuo = 86;
    public const int YouShouZhuo = 87;
    public const int ZuoJieZhi = 88;
    public const int YouJieZhi = 89;

    /// <summary>The first of the six special slots (麻痹 … 技巧); these skip the strength test on a drop.</summary>
    public const int MaBi = 92;

    private static readonly (WuPinLeiXing LeiXing, string BiaoQian)[] Biao =
    {
        (WuPinLeiXing.衣服, "衣服卸下"),
        (WuPinLeiXing.武器, "武器卸下"),
        (WuPinLeiXing.斗笠, "斗笠卸下"),
        (WuPinLeiXing.头盔, "头盔卸下"),
        (WuPinLeiXing.项链, "项链卸下"),
        (WuPinLeiXing.勋章, "勋章卸下"),
        (WuPinLeiXing.手镯, "左手镯卸下"),
        (WuPinLeiXing.手镯, "右手镯卸下"),
        (WuPinLeiXing.戒指, "左戒指卸下"),
        (WuPinLeiXing.戒指, "右戒指卸下"),
        (WuPinLeiXing.腰带, "腰带卸下"),
        (WuPinLeiXing.鞋子, "鞋子卸下"),
        (WuPinLeiXing.麻痹, "麻痹卸下"),
        (WuPinLeiXing.隐身, "隐身卸下"),
        (WuPinLeiXing.复活, "复活卸下"),
        (WuPinLeiXing.传送, "传送卸下"),
        (WuPinLeiXing.神力, "神力卸下"),
        (WuPinLeiXing.技巧, "技巧卸下"),
    };

    public static WuPinLeiXing LeiXing(int caoWei) => Biao[caoWei - DiYiGe].LeiXing;

    public static string BiaoQian(int caoWei) => Biao[caoWei - DiYiGe].BiaoQian;

    /// <summary>The slot whose cell carries this tag, or −1.</summary>
    public static int YongBiaoQianZhao(string? biaoQian)
    {
        for (int i = 0; i < Biao.Length; i++)
            if (Biao[i].BiaoQian == biaoQian) return DiYiGe + i;
        return -1;
    }

    /// <summary>
    /// The slot the equip button fills for an item of this kind: the left bracelet or ring while it is
    /// free, else the right one; −1 for kinds that are not worn.
    /// </summary>
    public static int MuBiaoCaoWei(WuPinLeiXing leiXing, IReadOnlyList<WanJiaBeiBaoWuPin?> caoWei)
    {
        switch (leiXing)
        {
            case WuPinLeiXing.手镯:
                return caoWei[ZuoShouZhuo] == null ? ZuoShouZhuo : YouShouZhuo;
            case WuPinLeiXing.戒指:
                return caoWei[ZuoJieZhi] == null ? ZuoJieZhi : YouJieZhi;
        }
        for (int i = 0; i < Biao.Length; i++)
            if (Biao[i].LeiXing == leiXing) return DiYiGe + i;
        return -1;
    }
}
