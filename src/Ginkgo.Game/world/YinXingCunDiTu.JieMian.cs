namespace Ginkgo.Game;

/// <summary>The village area screen as each village area opens it, by its row of the village file.</summary>
public partial class YinXingCunDiTu
{
    public void CunNeiJieMian() => DaKai("银杏村");

    /// <summary>The outskirts: the farm after 10 s, the valley after 15; the boss button while a boss is ready.</summary>
    public void YeWaiJieMian() => DaKai("村外");

    /// <summary>The valley: the three houses after 10 s, the road to the city's fields after 15.</summary>
    public void YinXingShanGuJieMian() => DaKai("银杏山谷");

    /// <summary>Every class house: the way back to the valley.</summary>
    public void GaoJiWuShiZhiJiaJieMian() => DaKai("高级武士之家");

    public void YinXingNongChangJieMian() => DaKai("银杏农场");

    /// <summary>Opens or closes the screen of a village area by its name.</summary>
    public void DaKai(string mingZi) => QuYuBiao.DaKai(QuYuBiao.Qu(mingZi), Scene.Random);
}
