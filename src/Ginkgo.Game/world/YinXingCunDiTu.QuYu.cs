namespace Ginkgo.Game;

/// <summary>Entering the village, its fields, farm and valley, and the three class houses.</summary>
/// <remarks>
/// The village fields write only the high wave bound: the low bound and the spawn speed stay as the
/// previous area left them. Only the outskirts close the shops, and the valley leaves the province as
/// it was (the village file says so per area).
/// </remarks>
public partial class YinXingCunDiTu
{
    /// <summary>The village (村内): battle over, standing, HP and MP refilled.</summary>
    public void YinXingCunGN() => JinRu("银杏村");

    /// <summary>The outskirts: the only village field that closes the shops and has a boss.</summary>
    public void CunWaiYeWaiGN() => JinRu("村外");

    public void YinXingNongChangGN() => JinRu("银杏农场");

    /// <summary>The valley writes city, map and area only; the province stays as it was.</summary>
    public void YinXingShanGuGN() => JinRu("银杏山谷");

    public void GaoJiWuShiZhiJiaGN() => JinRu("高级武士之家");
    public void GaoJiDaoShiZhiJiaGN() => JinRu("高级道士之家");
    public void GaoJiMoFaShiZhiJiaGN() => JinRu("高级魔法师之家");

    /// <summary>Entering an area of the village by its name.</summary>
    public void JinRu(string mingZi)
    {
        var q = QuYuBiao.Qu(mingZi);
        if (q.Lei == WeiZhiBiao.LeiXing.ZhanDou) QuYuBiao.JinRuZhanDou(q);
        else QuYuBiao.JinRuZhanLi(q);
    }

    /// <summary>Hides the city's main view and every screen, exit and person of the village.</summary>
    public void GuanBiJieMian() => QuYuBiao.GuanBiJieMian();
}
