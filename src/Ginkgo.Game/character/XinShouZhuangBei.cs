namespace Ginkgo.Game;

/// <summary>
/// What a character gets when it is created, besides the blank record's 100 gold: the automatic potions
/// switched on, and a few small healing potions in the bag for them to drink. A newcomer who only
/// presses 行动 and waits must live through 村外; without these a level-1 character with no weapon dies
/// there in seconds, before it has ever seen the assist panel.
/// </summary>
public static class XinShouZhuangBei
{
    /// <summary>金创药(小), the potion the HP lists drink first.</summary>
    public const int HpYao = 1;
    public const int HpYaoShu = 10;

    public static void GeiYu(CunDangShuXing jiLu)
    {
        jiLu.ZiDongHeYaoPanDing = true;
        var bao = jiLu.WanJiaBeiBao ??= new List<WanJiaBeiBaoWuPin?>();
        while (bao.Count < ShuXing.BeiBaoGeShu) bao.Add(null);
        bao[0] = new WanJiaBeiBaoWuPin(HpYaoShu, new WanJiaWuPin(bianHao: HpYao));
        bao[ZhuangBeiCaoWei.WuQi] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 10001));
    }
}
