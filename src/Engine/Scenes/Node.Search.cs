namespace Engine.Scenes;

public partial class Node
{
    /// <summary>The descendant at a path such as "gate/1/sign", hidden or not; null when there is none.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        foreach (var child in children)
        {
            if (child.Match(path) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="Find"/>, for a descendant that must be there.</summary>
    public Node Require(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no node \"{path}\" under \"{this}\".");

    /// <summary>The widget or component of a descendant that must be there and have one.</summary>
    public T Require<T>(string path) where T : class =>
        Require(path).Get<T>() ?? throw new KeyNotFoundException($"\"{this}/{path}\" has no {typeof(T).Name}.");

    /// <summary>This node if it is a <typeparamref name="T"/> (a widget), else its first such component, else null.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The first <typeparamref name="T"/> on this node or its active descendants, depth first.</summary>
    public T? GetInChildren<T>() where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if (child is { Active: true, IsDestroyed: false } && child.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every node and component of this subtree that is a <typeparamref name="T"/>, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return found;
    }

    /// <summary>The node at a path whose first name is this node's own.</summary>
    internal Node? Match(ReadOnlySpan<char> path)
    {
        if (IsDestroyed || !path.StartsWith(Name))
            return null;
        if (path.Length == Name.Length)
            return this;
        return path[Name.Length] == '/' ? Find(path[(Name.Length + 1)..]) : null;
    }

    void Collect<T>(List<T> found, bool includeHidden) where T : class
    {
        if (this is T self)
            found.Add(self);
        found.AddRange(components.Where(component => !component.IsDestroyed).OfType<T>());
        foreach (var child in children)
        {
            if (!child.IsDestroyed && (child.Active || includeHidden))
                child.Collect(found, includeHidden);
        }
    }
}
