namespace Engine.Scenes;

/// <summary>What nodes and components have in common: an identity, and an end.</summary>
public abstract class SceneItem
{
    static int lastInstanceId;

    public int InstanceId { get; private set; } = Interlocked.Increment(ref lastInstanceId);

    /// <summary>True from the call of <see cref="Destroy"/> on, although the item is only taken out at the end of that frame.</summary>
    public bool IsDestroyed { get; private set; }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        Scene.Discard(this);
    }

    internal virtual void MarkDestroyed() => IsDestroyed = true;

    internal abstract void TakeOut();

    /// <summary>Called on a fresh clone, to drop working state that was copied from a running original.</summary>
    protected internal virtual void OnCloned() { }

    internal virtual SceneItem ShallowCopy()
    {
        var copy = (SceneItem)MemberwiseClone();
        copy.InstanceId = Interlocked.Increment(ref lastInstanceId);
        copy.IsDestroyed = false;
        return copy;
    }
}
