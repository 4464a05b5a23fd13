namespace Desktop;

/// <summary>The folder that holds the saved game and the log, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "game.lock";

    readonly FileStream? claim;

    DataFolder(string path, FileStream? claim) => (Path, this.claim) = (path, claim);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "BrambleZoo");

    public string Path { get; }

    /// <summary>Takes the folder, making it if need be. The system lets go of it when the process ends, however it ends.</summary>
    /// <exception cref="DataFolderException">Another copy has it, or it cannot be made.</exception>
    public static DataFolder Open(string? path = null)
    {
        try
        {
            path = Directory.CreateDirectory(path ?? DefaultPath).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException($"The data folder cannot be used: {failure.Message}", failure);
        }

        string lockPath = System.IO.Path.Combine(path, LockName);
        try
        {
            return new(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException failure) when (File.Exists(lockPath))
        {
            throw new DataFolderException($"Bramble Zoo is already running on {path}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no new file takes no save either: the zoo can still be played, and the first save reports it.
            return new(path, claim: null);
        }
    }

    public void Dispose() => claim?.Dispose();
}

/// <summary>The game cannot start on a data folder; the message is one line for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : IOException(message, cause);
