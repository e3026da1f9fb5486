using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Glamoria.Platform.Timing;

/// <summary>
/// The processor time the calling thread has used. Unlike the wall clock it does not grow while the thread
/// waits for a processor, so a budget measured with it holds on a machine busy with other work. Where the
/// system offers no thread clock, it falls back to the wall clock.
/// </summary>
public static class ThreadClock
{
    // clock_gettime's id of the calling thread's processor-time clock.
    private static readonly int ThreadClockId = OperatingSystem.IsLinux() ? 3 : OperatingSystem.IsMacOS() ? 16 : -1;

    private static readonly bool Available = ThreadClockId >= 0 && TryRead(out _);

    /// <summary>Whether <see cref="Now"/> is the thread's processor time (else it is the wall clock).</summary>
    public static bool MeasuresThreadTime => Available;

    /// <summary>The thread's processor time so far; only differences between two readings on one thread mean anything.</summary>
    public static TimeSpan Now => Available && TryRead(out var time) ? time : Stopwatch.GetElapsedTime(0);

    private static bool TryRead(out TimeSpan time)
    {
        time = default;
        try
        {
            if (ClockGetTime(ThreadClockId, out var reading) != 0)
            {
                return false;
            }

            time = TimeSpan.FromTicks((reading.Seconds * TimeSpan.TicksPerSecond) + (reading.Nanoseconds / 100));
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int ClockGetTime(int clockId, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
