namespace Engine;

public enum NoticeKind
{
    /// <summary>
    /// The saved data could not be used, and the last good copy took its place. The detail says where the bad data is kept.
    /// </summary>
    SaveRestored,

    /// <summary>The saved data could not be used and there was no good copy. The detail says where the bad data is kept.</summary>
    SaveLost,

    /// <summary>The store could not be written. The detail is the system's reason.</summary>
    SaveFailed,
}

public readonly record struct Notice(NoticeKind Kind, string Detail)
{
    /// <summary>In English, for the log and the terminal; the game words it in the player's language.</summary>
    public override string ToString() => Kind switch
    {
        NoticeKind.SaveRestored => $"The saved game could not be read, so the last good one was loaded. See {Detail}",
        NoticeKind.SaveLost => $"The saved game could not be read and there is no good backup, so a new game begins. See {Detail}",
        _ => $"The game could not be saved: {Detail}",
    };
}

/// <summary>Things the player must be told. They wait here until the game has a page up to show them on.</summary>
public static class Notices
{
    static readonly Queue<Notice> waiting = [];

    static Notices() => Statics.OnReset(() =>
    {
        waiting.Clear();
        Posted = null;
    });

    public static event Action<Notice>? Posted;

    public static void Post(Notice notice)
    {
        waiting.Enqueue(notice);
        Log.Warning(notice.ToString());
        Posted?.Invoke(notice);
    }

    public static bool TryTake(out Notice notice) => waiting.TryDequeue(out notice);
}
