namespace Ginkgo.Game;

/// <summary>
/// Time tests on the single-precision clock. A float time far from 0 is off by a few microseconds, so
/// a boundary given in the rules ("0.3 seconds apart or less", "exactly 2.9 seconds") is compared with
/// a millisecond of slack; otherwise whether a boundary case passes would depend on the time of day.
/// </summary>
public static class ShiJianBiJiao
{
    public const float KuanRong = 0.001f;

    /// <summary>b − a is at most the interval.</summary>
    public static bool BuChaoGuo(float a, float b, float jianGe) => b - a <= jianGe + KuanRong;

    /// <summary>b − a is more than the interval.</summary>
    public static bool ChaoGuo(float a, float b, float jianGe) => b - a > jianGe + KuanRong;

    /// <summary>b − a is at least the interval.</summary>
    public static bool BuShaoYu(float a, float b, float jianGe) => b - a >= jianGe - KuanRong;
}
