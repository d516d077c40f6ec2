namespace Ginkgo.Game;

/// <summary>
/// What a character gets when it is created, besides the blank record's 100 gold: the automatic potions
/// switched on, and a few small healing potions in the bag for them to drink. A newcomer who only
/// presses 行动 and waits must live through 村外; without these a level-1 character with no weapon dies
/// there in seconds, before it has ever seen the assist panel. And the first skill book of its class,
/// as the quest line lists it, so that each class fights like itself from the first minutes.
/// </summary>
public static class XinShouZhuangBei
{
    /// <summary>金创药(小), the potion the HP lists drink first.</summary>
    public const int HpYao = 1;
    public const int HpYaoShu = 10;

    /// <param name="kaiJu">the class's starting items, each [id, count], from the quest line; none when null</param>
    public static void GeiYu(CunDangShuXing jiLu, IReadOnlyList<int[]>? kaiJu = null)
    {
        jiLu.ZiDongHeYaoPanDing = true;
        var bao = jiLu.WanJiaBeiBao ??= new List<WanJiaBeiBaoWuPin?>();
        while (bao.Count < ShuXing.BeiBaoGeShu) bao.Add(null);
        bao[0] = new WanJiaBeiBaoWuPin(HpYaoShu, new WanJiaWuPin(bianHao: HpYao));
        bao[ZhuangBeiCaoWei.WuQi] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 10001));
        int ge = 1;
        foreach (var w in kaiJu ?? [])
            if (ge <= ShuXing.BeiBaoZuiHouGeZi && w.Length == 2 && w[1] > 0)
                bao[ge++] = new WanJiaBeiBaoWuPin(w[1], new WanJiaWuPin(bianHao: w[0]));
    }

    /// <summary>The starting items of a class as the content's quest line lists them; none when it cannot be read.</summary>
    public static IReadOnlyList<int[]> KaiJu(string contentRoot, string? zhiYe)
    {
        try
        {
            return zhiYe != null && RenWuXian.Du(contentRoot).KaiJuWuPin.TryGetValue(zhiYe, out var wu) ? wu : [];
        }
        catch (Exception e) when (e is Ginkgo.Engine.ContentException or IOException)
        {
            // The quest line's own start reports the broken file; the character starts without the book.
            return [];
        }
    }
}
