using Vantro;

namespace Game;

/// <summary>The shuttle bus. It has its function type and its pool, but the zoo runs no shuttle service.</summary>
public sealed class EntityShuttle : Actor
{
    public static readonly ObjectPool<EntityShuttle> pool = new();

    public override void Tick(int deltaTimeMS) { }

    public override void Deactive()
    {
        entityID = Const.Invalid_Int;
        base.Deactive();
    }
}
