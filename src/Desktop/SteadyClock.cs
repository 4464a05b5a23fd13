using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Reads the machine's steady clock, the one that goes on while the machine sleeps.</summary>
public static partial class SteadyClock
{
    // Linux's plain monotonic clock stops while the machine sleeps; its boot-time clock does not.
    const int BootTimeOnLinux = 7;

    // macOS's monotonic clock is the one that goes on through sleep.
    const int MonotonicOnMac = 6;

    public static TimeSpan Read()
    {
        // There this is the tick count, which counts sleep.
        if (OperatingSystem.IsWindows())
            return TimeSpan.FromMilliseconds(Environment.TickCount64);
        int? clock = OperatingSystem.IsLinux() ? BootTimeOnLinux : OperatingSystem.IsMacOS() ? MonotonicOnMac : null;
        if (clock is { } id && GetTime(id, out var time) == 0)
            return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);

        // Without one a moved wall clock is believed, as it was before; universal time at least leaves out summer time.
        return TimeSpan.FromTicks(DateTime.UtcNow.Ticks);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);
}
