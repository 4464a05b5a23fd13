/*
 * Keeps the preferences text on disk: Write completes a draft, then swaps it in by name, which
 * turns the document it replaces into the backup. Read and SetAside reach either one through
 * PathOf.
 */
using System.Text;

namespace Engine.Storage;

/// <summary>prefs.json and its backup in a folder. However the process ends, prefs.json is a whole document, old or new.</summary>
public sealed class FileStore(string folder) : IPrefsStore
{
    readonly string current = Path.Combine(folder, "prefs.json");
    readonly string backup = Path.Combine(folder, "prefs.backup.json");
    readonly string draft = Path.Combine(folder, "prefs.json.tmp");

    public string? Read(Generation generation)
    {
        try
        {
            return File.ReadAllText(PathOf(generation));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public void Write(string text)
    {
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            // The bytes must reach the disk before the rename, or a power cut could leave
            // prefs.json truncated.
            stream.Flush(flushToDisk: true);
        }

        // File.Replace needs an existing target, so a first save, or one after SetAside, moves the
        // draft instead.
        if (File.Exists(current))
            File.Replace(draft, current, backup);
        else
            File.Move(draft, current);
    }

    public string SetAside(Generation generation)
    {
        // With prefs.damaged-1.json taken, this picks prefs.damaged-2.json.
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, FormattableString.Invariant($"prefs.damaged-{number}.json")))
            .First(path => !Path.Exists(path));
        File.Move(PathOf(generation), aside);
        return aside;
    }

    string PathOf(Generation generation) => generation == Generation.Current ? current : backup;
}
