using Content;
using Content.Scenes;
using Game;
using Game.GlobalData;

namespace Tools;

/// <summary>Starts the real game without a window. Each start ends the game before it, as a new process would.</summary>
public static class RunningZoo
{
    /// <summary>Whether the zoo is running with the loading page out of the way.</summary>
    public static bool IsUp => GameModuleManager.GetInstance().IsRunning && !ZooGameLoader.GetInstance().IsLoading;

    public static T Module<T>() where T : GameModule => GameModuleManager.GetInstance().Modules.OfType<T>().Single();

    /// <summary>Starts from a saved game, or as a new game with its tutorial, and runs until the main screen is up.</summary>
    public static HeadlessHost Start(PlayerData? save = null, int seed = 1, LaunchOptions? options = null) =>
        Start(save?.InStore() ?? new MemoryStore(), seed, options: options);

    /// <summary>Starts from whatever the store holds, and runs until the main screen is up.</summary>
    public static HeadlessHost Start(IPrefsStore store, int seed = 1, DateTime? clock = null, LaunchOptions? options = null)
    {
        var host = Launch(store, seed, clock, options);
        host.RunUntil(() => IsUp);
        return host;
    }

    /// <summary>Enters the loading scene, and leaves the first frame to the caller.</summary>
    public static HeadlessHost Launch(IPrefsStore store, int seed = 1, DateTime? clock = null, LaunchOptions? options = null)
    {
        var host = new HeadlessHost(store, seed, clock);
        Catalog.Register();
        LoadingScene.Register(options ?? new LaunchOptions());
        Scene.Load(LoadingScene.Name);
        host.ThrowIfFaulted();
        return host;
    }
}
