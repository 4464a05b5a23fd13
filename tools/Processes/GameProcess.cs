using System.Diagnostics;
using Desktop;

namespace Tools.Processes;

public sealed record Outcome(int ExitCode, string Output, string Errors);

/// <summary>The real program, running on a virtual screen or with no display at all.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly Task<string> output, errors;

    public GameProcess(VirtualScreen? screen, params string[] options)
    {
        process = Launcher.Start("dotnet", [typeof(DesktopHost).Assembly.Location, .. options], screen?.Display);
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>Polls until <paramref name="condition"/> holds; throws if the game ends first, or it takes far too long.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (long started = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The game ended before {what}: {WaitForExit()}");
            if (Stopwatch.GetElapsedTime(started) > patience)
                throw new TimeoutException($"Still waiting for {what}.");
        }
    }

    /// <inheritdoc cref="Launcher.Signal"/>
    public void Signal(string signal) => process.Signal(signal);

    /// <summary>SIGKILL, without the delay of <see cref="Signal"/>.</summary>
    public void Kill() => process.Kill();

    public Outcome WaitForExit() =>
        process.WaitForExit(patience) ? new(process.ExitCode, output.Result, errors.Result) : throw new TimeoutException("The game did not end.");

    /// <summary>Kills it, with no chance to save, if it is still running.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
