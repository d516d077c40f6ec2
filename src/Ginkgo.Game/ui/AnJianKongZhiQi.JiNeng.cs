using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The skill buttons of the class use panels: thirteen switches that turn a skill on and off, lit
/// white while on and dimmed while off, and the three companion buttons (skeleton, divine beast, lure).
/// </summary>
public partial class AnJianKongZhiQi
{
    // Warrior.
    public Node BanYue = null!;
    public Node LieHuo = null!;

    // Taoist.
    public Node ZhiLiao = null!;
    public Node ShiDu = null!;
    public Node LingHun = null!;
    public Node KuLou = null!;
    public Node ShenShou = null!;

    // Mage.
    public Node HuoQiu = null!;
    public Node LeiDian = null!;
    public Node YouHuo = null!;
    public Node BaoLie = null!;
    public Node HuoQiang = null!;
    public Node JiGuang = null!;
    public Node DiYu = null!;
    public Node MoFaDun = null!;
    public Node BingPao = null!;

    public static readonly Rgba KaiSe = new(1, 1, 1, 1);
    public static readonly Rgba GuanSe = new(0.7f, 0.7f, 0.7f, 1);

    public void BanYueFangFa() => QieHuan(20004, BanYue);
    public void LieHuoFangFa() => QieHuan(20006, LieHuo);
    public void ZhiLiaoFangFa() => QieHuan(20201, ZhiLiao);
    public void ShiDuFangFa() => QieHuan(20203, ShiDu);
    public void HuoFuFangFa() => QieHuan(20204, LingHun);
    public void HuoQiuFangFa() => QieHuan(20101, HuoQiu);
    public void LeiDianFangFa() => QieHuan(20105, LeiDian);
    public void BaoLieFangFa() => QieHuan(20108, BaoLie);
    public void HuoQiangFangFa() => QieHuan(20109, HuoQiang);
    public void JiGuangFangFa() => QieHuan(20110, JiGuang);
    public void DiYuFangFa() => QieHuan(20111, DiYu);
    public void MoFaDunFangFa() => QieHuan(20112, MoFaDun);
    public void BingPaoFangFa() => QieHuan(20113, BingPao);

    /// <summary>Each switch with its skill and button, in the order of the use panels.</summary>
    public IEnumerable<(int BianHao, Node AnNiu)> KaiGuanAnNiu()
    {
        yield return (20004, BanYue);
        yield return (20006, LieHuo);
        yield return (20201, ZhiLiao);
        yield return (20203, ShiDu);
        yield return (20204, LingHun);
        yield return (20101, HuoQiu);
        yield return (20105, LeiDian);
        yield return (20108, BaoLie);
        yield return (20109, HuoQiang);
        yield return (20110, JiGuang);
        yield return (20111, DiYu);
        yield return (20112, MoFaDun);
        yield return (20113, BingPao);
    }

    // Off turns on (lit), anything else turns off (dimmed).
    private void QieHuan(int bianHao, Node anNiu)
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        if (s.JiNengKaiGuan(bianHao) == -1)
        {
            s.JingNengPanDingGengXin(bianHao);
            ShangSe(anNiu, KaiSe);
        }
        else
        {
            s.JingNengPanDingGuanBi(bianHao);
            ShangSe(anNiu, GuanSe);
        }
    }

    /// <summary>Entering a game lights the button of every switch that is on; the others keep their look.</summary>
    private void JiNengAnNiuShangSe()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        foreach (var (bianHao, anNiu) in KaiGuanAnNiu())
            if (s.JiNengKaiGuan(bianHao) > 0) ShangSe(anNiu, KaiSe);
    }

    /// <summary>
    /// A skill just learnt is switched on, and its button, shown for the first time, says so. (A level-up
    /// switches a skill on as well but leaves its button as the player last set it.)
    /// </summary>
    public void XinJiNengAnNiu(int bianHao)
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        foreach (var (id, anNiu) in KaiGuanAnNiu())
            if (id == bianHao && s.JiNengKaiGuan(bianHao) > 0) ShangSe(anNiu, KaiSe);
    }

    /// <summary>Tints the image of a skill button.</summary>
    public static void ShangSe(Node anNiu, Rgba yanSe)
    {
        if (anNiu.Get<Image>() is { } image) image.Tint = yanSe;
    }
}
