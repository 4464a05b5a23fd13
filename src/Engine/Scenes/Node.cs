using System.Collections;

namespace Engine.Scenes;

/// <summary>
/// A named place in a tree, carrying components. A new node is an inert template: nothing on it runs or is drawn until it,
/// or a clone of it, is put in the <see cref="Scene"/>.
/// </summary>
public partial class Node(string name) : SceneItem, IEnumerable<Node>
{
    List<Node> children = [];
    List<Component> components = [];
    Node? parent;
    bool isSceneRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; a camera draws only the layers in its mask. Children do not inherit it.</summary>
    public int Layer { get; set; }

    /// <summary>Its own switch; see <see cref="IsActiveInScene"/> for the outcome.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In the scene, with itself and all its ancestors active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsInScene => parent?.IsInScene ?? isSceneRoot;

    public Node? Parent => parent;

    /// <summary>In order; can be given in an initialiser.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>In order; can be given in an initialiser.</summary>
    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Add(component);
        }
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>Moves it to the end of a new parent's children; with none, a node of the scene becomes one of its roots.</summary>
    public void SetParent(Node? newParent, bool keepWorldPlacement = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        bool staysInScene = newParent is null && IsInScene;
        Detach();
        parent = newParent;
        newParent?.children.Add(this);
        if (staysInScene)
            BecomeSceneRoot();
        Moved();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        Refresh();
    }

    public void MoveToLastSibling()
    {
        if (parent is not null && parent.children.Remove(this))
            parent.children.Add(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>Walks the children without allocating.</summary>
    public List<Node>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => parent is null ? Name : $"{parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal void BecomeSceneRoot()
    {
        Detach();
        isSceneRoot = true;
        Scene.RootList.Add(this);
    }

    /// <summary>Settles the whole subtree before any hook runs, so that a hook finds the rest of the tree in place.</summary>
    internal bool UpdateActivity()
    {
        bool active = Active && (parent?.IsActiveInScene ?? isSceneRoot);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        foreach (var child in children)
            child.UpdateActivity();
        return true;
    }

    // By index, here and in End: hooks may add components and children.
    internal void SyncComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Sync();
        for (int i = 0; i < children.Count; i++)
            children[i].SyncComponents();
    }

    internal override void MarkDestroyed()
    {
        base.MarkDestroyed();
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }

    internal override void TakeOut()
    {
        // Again, for whatever was put under it since it was destroyed.
        MarkDestroyed();
        End();
        Detach();
        UpdateActivity();
    }

    internal override SceneItem ShallowCopy()
    {
        var copy = (Node)base.ShallowCopy();
        (copy.children, copy.components, copy.parent) = ([], [], null);
        copy.isSceneRoot = copy.IsActiveInScene = false;
        copy.worldIsStale = true;
        return copy;
    }

    void Refresh()
    {
        if (UpdateActivity())
            SyncComponents();
    }

    void End()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].End();
        for (int i = 0; i < children.Count; i++)
            children[i].End();
    }

    void Detach()
    {
        if (isSceneRoot)
            Scene.RootList.Remove(this);
        parent?.children.Remove(this);
        (parent, isSceneRoot) = (null, false);
    }
}
