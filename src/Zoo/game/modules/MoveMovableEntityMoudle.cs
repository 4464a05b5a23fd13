namespace Game;

/// <summary>Moves the actors, after the modules that direct them have had their tick.</summary>
public sealed class MoveMovableEntityMoudle(int orderID) : GameModule(orderID)
{
    public override void Init() { }

    public override void Release() => Stop();

    public override void Tick(int deltaTimeMS)
    {
        if (CouldRun())
            EntityManager.GetInstance().Tick(deltaTimeMS);
    }
}
