using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Carries the document to and from a store, so that nothing unusable is ever written over and the player hears of any
/// trouble.
/// </summary>
sealed class PrefsKeeper(IPrefsStore store)
{
    // Unusable documents that could not be moved aside yet. Nothing is written until they have been.
    readonly List<Generation> inTheWay = [];

    PrefsDocument? document;
    string? stored;
    bool failureReported;

    /// <summary>Read on first use, by when the host is listening for notices.</summary>
    public PrefsDocument Document => document ??= Load();

    public PrefsDocument? ReadBackup() => TryRead(Generation.Backup, out var backup) ? backup : null;

    public bool Save()
    {
        string text = Document.ToJson();
        // Writing the same text again would only push an older state out of the backup.
        if (text == stored)
            return true;

        try
        {
            for (; inTheWay.Count > 0; inTheWay.RemoveAt(0))
                store.SetAside(inTheWay[0]);
            store.Write(text);
            (stored, failureReported) = (text, false);
            return true;
        }
        catch (Exception failure) when (IsStoreFailure(failure))
        {
            if (!failureReported)
                Notices.Post(new(NoticeKind.SaveFailed, failure.Message));
            failureReported = true;
            return false;
        }
    }

    /// <summary>Moves a stored document aside and says where it is now, or why it is still in its place.</summary>
    string SetAside(Generation generation)
    {
        stored = null;
        try
        {
            return store.SetAside(generation);
        }
        catch (Exception failure) when (IsStoreFailure(failure))
        {
            if (failure is not FileNotFoundException && !inTheWay.Contains(generation))
                inTheWay.Add(generation);
            return failure.Message;
        }
    }

    /// <summary>Sets aside the stored documents that hold a value, and says where the newest of them is now.</summary>
    public string SetAsideHolders(string key, PrefValue value) => SetAsideWhere(holder => holder.GetValueOrDefault(key) == value) ?? key;

    public string? SetAsideWhere(Func<PrefsDocument, bool> matches)
    {
        string? newest = null;
        foreach (var generation in Enum.GetValues<Generation>())
        {
            if (TryRead(generation, out var candidate) && candidate is not null && matches(candidate))
            {
                string place = SetAside(generation);
                newest ??= place;
            }
        }
        return newest;
    }

    PrefsDocument Load()
    {
        bool currentIsSound = TryRead(Generation.Current, out var current);
        if (current is not null)
        {
            stored = current.ToJson();
            return current;
        }

        string? aside = currentIsSound ? null : SetAside(Generation.Current);
        if (!TryRead(Generation.Backup, out var backup))
        {
            string place = SetAside(Generation.Backup);
            aside ??= place;
        }

        if (backup is not null)
            Notices.Post(new(NoticeKind.SaveRestored, aside ?? "the backup in the data folder"));
        else if (aside is not null)
            Notices.Post(new(NoticeKind.SaveLost, aside));
        else
            stored = new PrefsDocument().ToJson();
        return backup ?? [];
    }

    /// <summary>False when the document is there but unusable; true with null when there is none.</summary>
    bool TryRead(Generation generation, out PrefsDocument? result)
    {
        try
        {
            result = store.Read(generation) is { } text ? PrefsDocument.Parse(text) : null;
            return true;
        }
        catch (Exception failure) when (failure is JsonException || IsStoreFailure(failure))
        {
            Log.Warning($"{generation} preferences are unusable: {failure.Message}");
            result = null;
            return false;
        }
    }

    static bool IsStoreFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
