/*
 * Passes a tick on to EntityManager.TickEntities only while CouldRun() holds.
 */
using Vantro;

namespace Game;

/// <summary>The actors' only clock.</summary>
public sealed class EntityManagerTick(EntityManager entityManager) : TickBase
{
    public override void Tick(int deltaTimeMS)
    {
        if (CouldRun())
            entityManager.TickEntities(deltaTimeMS);
    }
}
