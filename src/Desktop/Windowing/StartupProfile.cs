using System.Reflection;
using System.Runtime;

namespace Desktop.Windowing;

/// <summary>
/// Has the runtime note which methods the opening seconds compile, and on the next start compile them ahead on another core, so
/// that the first frames, most of whose time is compiling, find them ready.
/// </summary>
static class StartupProfile
{
    static bool started;

    public static void Begin()
    {
        if (started)
            return;
        started = true;

        // Only a cache: without a folder for it the program starts as it would have anyway.
        string? folder = CacheFolder();
        if (folder is null)
            return;
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile($"{Assembly.GetEntryAssembly()?.GetName().Name ?? "game"}.jitprofile");
    }

    static string? CacheFolder()
    {
        string? root = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(root))
        {
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
            if (string.IsNullOrEmpty(home))
                return null;
            root = Path.Combine(home, ".cache");
        }
        try
        {
            return Directory.CreateDirectory(Path.Combine(root, "BrambleZoo")).FullName;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Starting without a compile profile: {refusal.Message}");
            return null;
        }
    }
}
