/*
 * Passes the manager's run, stop, pause and tick on to its modules in list order, which the
 * manager keeps sorted by orderID.
 */
using Vantro;

namespace Game;

/// <summary>Ticks, runs, stops and pauses all modules as one.</summary>
public sealed class GameModuleTick(GameModuleManager manager) : TickBase
{
    public override void Tick(int deltaTimeMS)
    {
        if (!CouldRun())
            return;
        // Count is read again on each pass, so a module may be added during a tick; a foreach over
        // the list would throw.
        for (int i = 0; i < manager.Modules.Count; i++)
            manager.Modules[i].Tick(deltaTimeMS);
    }

    public override void Run()
    {
        base.Run();
        foreach (var module in manager.Modules)
            module.Run();
    }

    public override void Stop()
    {
        base.Stop();
        foreach (var module in manager.Modules)
            module.Stop();
    }

    public override void Pause()
    {
        base.Pause();
        foreach (var module in manager.Modules)
            module.Pause();
    }
}
