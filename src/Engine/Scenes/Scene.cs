namespace Engine.Scenes;

/// <summary>The live tree: every node that runs and is drawn hangs under one of its roots.</summary>
public static class Scene
{
    static readonly Dictionary<string, Func<IEnumerable<Node>>> builders = [];
    static readonly HashSet<Node> kept = [];
    static readonly Queue<SceneItem> discarded = [];
    static readonly Queue<SceneLoad> loads = [];

    static Scene() => Statics.OnReset(() =>
    {
        RootList.Clear();
        kept.Clear();
        discarded.Clear();
        loads.Clear();
        Name = "";
    });

    /// <summary>The name of the scene that is loaded, or "" when none is.</summary>
    public static string Name { get; private set; } = "";

    public static IReadOnlyList<Node> Roots => RootList;

    internal static List<Node> RootList { get; } = [];

    /// <param name="build">Makes the scene's root nodes afresh for each load.</param>
    public static void Register(string name, Func<IEnumerable<Node>> build) => builders[name] = build;

    /// <summary>Makes the node itself a root of the scene.</summary>
    public static T Add<T>(T node) where T : Node
    {
        AddRoots([node]);
        return node;
    }

    /// <summary>Puts a clone of <paramref name="template"/>, at the template's local placement, in the scene.</summary>
    /// <param name="prepare">Sees the clone before it enters the scene.</param>
    public static T Spawn<T>(T template, Node? parent = null, Action<T>? prepare = null) where T : Node
    {
        var clone = template.Clone();
        clone.Name += "(Clone)";
        prepare?.Invoke(clone);
        if (parent is null)
            Add(clone);
        else
            parent.Add(clone);
        return clone;
    }

    /// <summary>Lets a root, and all under it, survive scene loads.</summary>
    public static void Keep(Node root) => kept.Add(root);

    /// <summary>The node at a name or path that starts on an active node at any depth; null when there is none.</summary>
    public static Node? Find(string path) => Search(RootList, path);

    /// <summary>As <see cref="Find"/>, for a node that must be there.</summary>
    public static Node Require(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no node \"{path}\" in the scene.");

    /// <summary>The first widget or component of a type on any active node.</summary>
    public static T? FindFirst<T>() where T : class =>
        RootList.Where(root => root is { Active: true, IsDestroyed: false }).Select(root => root.GetInChildren<T>()).OfType<T>().FirstOrDefault();

    /// <summary>Replaces the scene at once. Only between frames; the game itself uses <see cref="LoadAsync"/>.</summary>
    public static void Load(string name) => Replace(name, [.. BuilderOf(name)()]);

    /// <summary>Builds the scene at the start of the next frame and swaps it in at the start of the one after.</summary>
    public static SceneLoad LoadAsync(string name) => Enqueue(new SceneLoad(name, BuilderOf(name)));

    /// <summary>Empties the scene over the next frames, if it is the one named.</summary>
    public static void UnloadAsync(string name)
    {
        if (name == Name)
            Enqueue(new SceneLoad("", () => []));
    }

    internal static void AdvanceLoads()
    {
        if (loads.TryPeek(out var load) && (!Log.Guard(load, static l => l.Advance()) || load.IsDone))
            loads.Dequeue();
    }

    internal static void Replace(string name, Node[] roots)
    {
        foreach (var root in RootList.Where(root => !kept.Contains(root)))
            root.Destroy();
        TakeOutDiscarded();
        kept.RemoveWhere(root => root.IsDestroyed);
        Name = name;
        AddRoots(roots);
    }

    internal static void Discard(SceneItem item) => discarded.Enqueue(item);

    internal static void TakeOutDiscarded()
    {
        while (discarded.TryDequeue(out var item))
            item.TakeOut();
    }

    static SceneLoad Enqueue(SceneLoad load)
    {
        loads.Enqueue(load);
        return load;
    }

    static Func<IEnumerable<Node>> BuilderOf(string name) =>
        builders.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");

    static void AddRoots(ReadOnlySpan<Node> roots)
    {
        foreach (var root in roots)
        {
            root.BecomeSceneRoot();
            root.UpdateActivity();
        }
        foreach (var root in roots)
            root.SyncComponents();
    }

    static Node? Search(IReadOnlyList<Node> nodes, string path)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Active && (nodes[i].Match(path) ?? Search(nodes[i].Children, path)) is { } found)
                return found;
        }
        return null;
    }
}
