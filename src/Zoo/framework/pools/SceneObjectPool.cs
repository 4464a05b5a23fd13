namespace Vantro;

/// <summary>A pool of clones of one scene object. Hiding a returned clone is the caller's business.</summary>
public sealed class SceneObjectPool : SeedPool<Node>
{
    protected override Node Spawn() => Scene.Spawn(Seed);

    protected override void OnRecovery(Node t) => t.Destroy();
}
