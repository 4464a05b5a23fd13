/// <summary>The switches that scene behaviours keep in the preferences. Once set, nothing clears them.</summary>
public static class PrefFlags
{
    /// <summary>The player has been to the mini game.</summary>
    public const string MiniGamePlayed = "Leveled100";

    /// <summary>Something has entered the volume of a <see cref="bhsbdh"/>.</summary>
    public const string VolumeEntered = "rre";

    public static IReadOnlyList<string> TicketUnlockers { get; } =
        ["TicketUnlocker1", "TicketUnlocker2", "TicketUnlocker3", "TicketUnlocker4"];

    public static bool IsSet(string flag) => Prefs.GetInt(flag) == 1;

    public static void Set(string flag) => Prefs.SetInt(flag, 1);
}
