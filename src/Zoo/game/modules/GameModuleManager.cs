using Vantro.Common;

namespace Game;

/// <summary>Keeps the modules in their order, and drives them as one.</summary>
public sealed class GameModuleManager : Singleton<GameModuleManager>
{
    readonly List<GameModule> gameModules = [];
    readonly GameModuleTick tickObj;

    public GameModuleManager() => tickObj = new GameModuleTick(this);

    public IReadOnlyList<GameModule> Modules => gameModules;

    /// <summary>True from the end of the zoo's loading until it is left.</summary>
    public bool IsRunning => tickObj.IsRunning();

    public override void Init() => Run();

    public void AddMoudle(GameModule module)
    {
        gameModules.Add(module);
        Sort();
        module.Init();
    }

    public void Sort() => gameModules.Sort(SortFunc);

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
