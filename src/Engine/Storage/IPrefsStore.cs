namespace Engine.Storage;

/// <summary>The two documents a store holds: the one written last, and the one that it replaced.</summary>
public enum Generation { Current, Backup }

/// <summary>Where <see cref="Prefs"/> keeps its document. Failures are IOExceptions or UnauthorizedAccessExceptions.</summary>
public interface IPrefsStore
{
    /// <summary>The document's text, or null when there is none.</summary>
    string? Read(Generation generation);

    /// <summary>Replaces the current document, whole or not at all. The one it replaces becomes the backup.</summary>
    void Write(string text);

    /// <summary>Moves a document to a name that is never written to again, and returns that name.</summary>
    string SetAside(Generation generation);
}
