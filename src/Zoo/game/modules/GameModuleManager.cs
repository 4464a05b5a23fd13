using Vantro.Common;

namespace Game;

public sealed class GameModuleManager : Singleton<GameModuleManager>
{
    readonly List<GameModule> gameModules = [];
    readonly GameModuleTick tickObj;

    public GameModuleManager() => tickObj = new GameModuleTick(this);

    public IReadOnlyList<GameModule> Modules => gameModules;

    /// <summary>True from the end of the zoo's loading until it is left.</summary>
    public bool IsRunning => tickObj.IsRunning();

    public void AddMoudle(GameModule module)
    {
        gameModules.Add(module);
        gameModules.Sort(SortFunc);
        module.Init();
    }

    public void Run() => tickObj.Run();

    public void Stop() => tickObj.Stop();

    public void Pause() => tickObj.Pause();

    public void Tick(int deltaTimeMS) => tickObj.Tick(deltaTimeMS);

    /// <summary>Stops, releases and forgets every module.</summary>
    public void Realse()
    {
        Stop();
        foreach (var module in gameModules)
            module.Release();
        gameModules.Clear();
    }

    static int SortFunc(GameModule a, GameModule b) => a.orderID.CompareTo(b.orderID);
}
