namespace Engine.Storage;

/// <summary>A store that lasts as long as the object: hand it to a second host to start the game again.</summary>
public sealed class MemoryStore : IPrefsStore
{
    public string? Current { get; set; }

    public string? Backup { get; set; }

    public List<string?> Aside { get; } = [];

    /// <summary>A store whose document holds just one string.</summary>
    public static MemoryStore Holding(string key, string value) => new() { Current = new PrefsDocument { [key] = new(value) }.ToJson() };

    public string? Read(Generation generation) => generation == Generation.Current ? Current : Backup;

    public void Write(string text) => (Backup, Current) = (Current ?? Backup, text);

    public string SetAside(Generation generation)
    {
        Aside.Add(Read(generation));
        if (generation == Generation.Current)
            Current = null;
        else
            Backup = null;
        return FormattableString.Invariant($"copy {Aside.Count} in memory");
    }
}
