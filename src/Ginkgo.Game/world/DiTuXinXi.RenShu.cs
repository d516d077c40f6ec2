namespace Ginkgo.Game;

/// <summary>The area population on the map information panel.</summary>
public partial class DiTuXinXi
{
    /// <summary>
    /// Shows the population computed on entering an area, and makes it the map population that the
    /// spawner paces its waves by and that the calendar shows, jittered, every ten seconds: a crowded
    /// area spawns slowly, a deserted one quickly, each at its own pace.
    /// </summary>
    public void XianShiDiTuRenShu(int renShu)
    {
        DiTuRenShu = renShu;
        DiTuRenShuText.Text = renShu.ToString();
    }
}
