using System.Diagnostics;

namespace Tools.Processes;

static class Launcher
{
    /// <summary>Starts a program on an X display, or on none, with its output captured.</summary>
    public static Process Start(string program, IEnumerable<string> arguments, string? display)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    /// <param name="signal">Its name without "SIG".</param>
    public static void Signal(this Process process, string signal)
    {
        using var kill = Start("sh", ["-c", $"kill -s {signal} {process.Id}"], display: null);
        kill.WaitForExit();
    }
}
