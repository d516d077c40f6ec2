namespace Ginkgo.Game;

public partial class ShuXing
{
    /// <summary>
    /// Save record to live record, when a slot is entered. Absent location texts take the village
    /// defaults and a skill switch saved as 0 comes back off (−1). Companions are not touched.
    /// </summary>
    /// <remarks>
    /// A hand-edited or older file may lack members or carry short lists. The live record keeps its
    /// invariants anyway (98 bag slots, 45 warehouse slots, ten boss entries, eight potion choices,
    /// non-null maps and texts) so that no later operation meets a hole; the containers are fresh
    /// copies, never the save record's own.
    /// </remarks>
    public void ShuJuZhuanHuan(CunDangShuXing cunDang)
    {
        foreach (var c in CunDangShuXing.ChengYuan) c.DaoShuJu(this, cunDang);
    }

    // A file from before the quest line starts it at the beginning, or, for a seasoned character, as done.
    internal static int[] RenWuJinDuFuBen(int[]? baoCun, int dengJi) => baoCun == null
        ? new[] { dengJi > RenWuWanChengDengJi ? RenWuQuanBuWanCheng : 0, 0 }
        : new[] { Math.Max(0, baoCun.ElementAtOrDefault(0)), Math.Max(0, baoCun.ElementAtOrDefault(1)) };

    // A switch is written as 0 before its skill is ever learned; in play that means off.
    internal static int KaiGuan(int baoCun) => baoCun == 0 ? -1 : baoCun;

    internal static List<WanJiaBeiBaoWuPin?> GeZiFuBen(List<WanJiaBeiBaoWuPin?>? baoCun, int geShu)
    {
        var geZi = KongGeZi(geShu);
        if (baoCun != null)
            for (int i = 0; i < geShu && i < baoCun.Count; i++)
                geZi[i] = baoCun[i];
        return geZi;
    }

    internal static int[] ShuZuFuBen(int[]? baoCun, int changDu)
    {
        var shuZu = new int[changDu];
        if (baoCun != null)
            Array.Copy(baoCun, shuZu, Math.Min(changDu, baoCun.Length));
        return shuZu;
    }
}
