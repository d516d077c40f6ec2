namespace Ginkgo.Game;

/// <summary>
/// What entering a fighting area writes: its map and area, the population coefficient, the walking
/// texture, and the spawn settings. A null field is one the area leaves as the previous area left it.
/// </summary>
/// <param name="SuDu">seconds added to every wait of the spawner</param>
/// <param name="BoDi">low wave bound (inclusive)</param>
/// <param name="BoGao">high wave bound (exclusive)</param>
/// <param name="GuaiDi">low index into the field monster list (inclusive)</param>
/// <param name="GuaiGao">high index (exclusive)</param>
/// <param name="Boos">boss number written after the battle start; −1 none, null not written at all</param>
public sealed record YeWaiSheZhi(
    string DiTu, string QuYu, float XiShu, int BeiJing,
    int? SuDu, int? BoDi, int? BoGao, int GuaiDi, int GuaiGao, int? Boos)
{
    /// <summary>Writes the spawn settings into the battle controller; a row without a boss clears it first.</summary>
    public void XieRu(ZhanDouKongZhiQi z)
    {
        if (SuDu is { } suDu) z.ShuaGuaiSuDu = suDu;
        if (BoDi is { } boDi) z.ShuaGuaiShuLiang[0] = boDi;
        if (BoGao is { } boGao) z.ShuaGuaiShuLiang[1] = boGao;
        z.SuiJiGuaiWu[0] = GuaiDi;
        z.SuiJiGuaiWu[1] = GuaiGao;
        if (Boos == -1) z.boospanding = -1;
    }

    /// <summary>
    /// Starts the battle, or lets the running one go on with the new settings after clearing the field;
    /// then the area's boss, which both ways of clearing would have reset.
    /// </summary>
    public void KaiZhan(ZhanDouKongZhiQi z, ShuXing s)
    {
        if (s.ZhanDouPanDing)
        {
            z.JieShuZhanDou();
        }
        else
        {
            s.ZhanDouPanDing = true;
            z.ZhanDouFangFa();
        }
        if (Boos is >= 0 and var b) z.boospanding = b;
    }
}
