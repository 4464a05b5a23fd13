/*
 * Builds a scene's roots on one call of Advance and swaps them in through Scene.Replace on the
 * next.
 */
namespace Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name, Func<IEnumerable<Node>> build)
{
    const float BuiltProgress = 0.9f;

    Node[]? roots;

    /// <summary>0 to 1.</summary>
    public float Progress => IsDone ? 1 : roots is null ? 0 : BuiltProgress;

    public bool IsDone { get; private set; }

    internal void Advance()
    {
        if (roots is null)
        {
            roots = [.. build()];
            return;
        }
        Scene.Replace(name, roots);
        // Lets Scene.AdvanceLoads take this load off the queue.
        IsDone = true;
    }
}
