namespace Game;

/// <summary>How the zoo is loaded: from the saved game, or laid out with nothing running, for working on the scenery.</summary>
public enum RunTimeLoaderType { Game = 1, Editor = 2 }

/// <summary>The development switches. The defaults are what players get.</summary>
public sealed record LaunchOptions
{
    public bool DeleteSavedGame { get; init; }

    /// <summary>Shown in place of the device's language.</summary>
    public SystemLanguage? Language { get; init; }

    public bool ShowExceptions { get; init; }

    /// <summary>Shows the first exception and quits.</summary>
    public bool QuitOnException { get; init; }

    /// <summary>If set, the zoo is not played but laid out with this many extensions; -1 is all of them.</summary>
    public int? PreviewGroups { get; init; }

    /// <summary>Lets the camera zoom without limits.</summary>
    public bool FreeCamera { get; init; }
}
