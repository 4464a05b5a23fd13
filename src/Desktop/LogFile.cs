using System.Globalization;
using System.Text;

namespace Desktop;

/// <summary>game.log in a folder. When it is full it becomes game.old.log, so the two never outgrow twice the limit.</summary>
public sealed class LogFile(string folder, int maxBytes = 512 * 1024) : IDisposable
{
    readonly string path = Path.Combine(folder, "game.log");
    readonly string oldPath = Path.Combine(folder, "game.old.log");

    FileStream? stream;
    bool givenUp;

    public void Write(LogEntry entry)
    {
        if (givenUp)
            return;

        string time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        byte[] bytes = Encoding.UTF8.GetBytes($"{time} {entry.Type}: {entry.Message}\n{entry.StackTrace}".TrimEnd() + '\n');
        try
        {
            Append(bytes.AsSpan(0, Math.Min(bytes.Length, maxBytes)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            givenUp = true;
            Console.Error.WriteLine($"The log cannot be written: {failure.Message}");
        }
    }

    public void Dispose() => stream?.Dispose();

    void Append(ReadOnlySpan<byte> bytes)
    {
        stream ??= Open();
        if (stream.Position + bytes.Length > maxBytes)
        {
            stream.Dispose();
            File.Move(path, oldPath, overwrite: true);
            stream = Open();
        }
        stream.Write(bytes);
    }

    // Unbuffered, because the lines just before a crash are the ones that matter.
    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
