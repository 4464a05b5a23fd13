using Vantro;

namespace Game;

/// <summary>One subsystem of the running zoo. Its message handlers work from <see cref="Init"/> on, whether it runs or not.</summary>
public abstract class GameModule(int orderID) : TickBase
{
    /// <summary>Modules are ticked in ascending order of this.</summary>
    public int orderID { get; } = orderID;

    /// <summary>Registers the handlers. The zoo scene is not loaded yet.</summary>
    public abstract void Init();

    /// <summary>Unregisters the handlers and frees what the module owns.</summary>
    public abstract void Release();
}
