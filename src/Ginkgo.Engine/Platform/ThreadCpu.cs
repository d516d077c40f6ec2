using System.Runtime.InteropServices;

namespace Ginkgo.Engine;

/// <summary>
/// The CPU time of the calling thread (Linux), for the benchmarks: it tells the game thread's share
/// from the save writer's, or the window thread's from the driver's.
/// </summary>
public static class ThreadCpu
{
    private const int ClockThreadCpuTimeId = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Sec;
        public long NSec;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int clock_gettime(int clockId, out TimeSpec tp);

    /// <summary>Seconds of CPU this thread has used; NaN where the clock is not available.</summary>
    public static double Seconds()
    {
        if (!OperatingSystem.IsLinux())
            return double.NaN;
        try
        {
            return clock_gettime(ClockThreadCpuTimeId, out var t) == 0 ? t.Sec + t.NSec / 1e9 : double.NaN;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return double.NaN;
        }
    }
}
