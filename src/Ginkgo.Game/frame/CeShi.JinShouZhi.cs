namespace Ginkgo.Game;

/// <summary>The test actions: a small panel that hands out skill books, experience and play time.</summary>
public partial class CeShi
{
    /// <summary>The skill books of each class, by item id.</summary>
    public static readonly Dictionary<string, int[]> JiNengShuBianHao = new()
    {
        ["战士"] = [301, 302, 303, 304, 306],
        ["道士"] = [361, 362, 363, 364, 365, 371],
        ["法师"] = [330, 331, 335, 336, 338, 339, 340, 341, 342, 343],
    };

    public void JinShouZhiAnDong() => JinShouZhi.SetActive(!JinShouZhi.ActiveSelf);

    /// <summary>One of each of the class's skill books into the bag.</summary>
    public void JiNengShu()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        if (!JiNengShuBianHao.TryGetValue(s.ZhiYe ?? "", out var shu)) return;
        foreach (int bianHao in shu)
            s.GaiBianBeiBao(new WanJiaWuPin(bianHao: bianHao), 1);
    }

    public void JingYan() => ZongKongZhiQi.ShiLi.ShuJu.GaiBianDangQianJingYan(999999);

    /// <summary>One step of play time (the boss timers move with it).</summary>
    public void JinBi() => ZongKongZhiQi.ShiLi.ShuJu.YouXiShiJianJiLu();
}
