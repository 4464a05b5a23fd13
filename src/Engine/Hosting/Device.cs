namespace Engine.Hosting;

public enum SystemLanguage
{
    Unknown,
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Japanese = 22,
    Korean = 23,
    Russian = 30,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}

/// <summary>The machine the game runs on, as far as the game may know it.</summary>
public static class Device
{
    static Device() => Statics.OnReset(() => (TargetFrameRate, KeepsScreenAwake, RunsInBackground, LowMemory) = (60, false, false, null));

    public static event Action? LowMemory;

    /// <summary>The local wall clock. The player can set it, back as well as forward.</summary>
    public static DateTime Now => Host.Current.Now;

    /// <summary>A steady clock that goes on while the machine sleeps: what it moved is time that really passed.</summary>
    public static TimeSpan Uptime => Host.Current.Uptime;

    public static SystemLanguage Language => Host.Current.Language;

    public static int TargetFrameRate { get; set; } = 60;

    public static bool KeepsScreenAwake { get; set; }

    /// <summary>Whether frames go on while the window is unfocused or minimised.</summary>
    public static bool RunsInBackground { get; set; }

    /// <summary>Asks the host to quit once this frame is over.</summary>
    public static void Quit() => Host.Current.QuitRequested = true;

    internal static void ReportLowMemory() => LowMemory?.Invoke();
}
