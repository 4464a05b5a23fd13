namespace Engine.Scenes;

/// <summary>Something a node does or has. It runs while it is enabled and its node is active in the scene.</summary>
public abstract class Component : SceneItem
{
    bool created;

    /// <summary>The node that carries it; there from the moment it is added to one.</summary>
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Sync();
        }
    } = true;

    public bool IsRunning { get; private set; }

    /// <summary>Once, when its node is first active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, at the end of the frame it was destroyed in, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Lets the engine's own kinds join and leave their rosters, whatever a subclass does with the hooks.</summary>
    private protected virtual void RunningChanged() { }

    internal void Sync()
    {
        if (!created && Node.IsActiveInScene && !IsDestroyed)
        {
            created = true;
            Log.Guard(this, static c => c.OnCreate());
        }
        SetRunning(Enabled && Node.IsActiveInScene && !IsDestroyed);
    }

    internal override void TakeOut()
    {
        End();
        Node.Remove(this);
    }

    internal void End()
    {
        SetRunning(false);
        if (!created)
            return;
        created = false;
        Log.Guard(this, static c => c.OnDestroy());
    }

    internal override SceneItem ShallowCopy()
    {
        var copy = (Component)base.ShallowCopy();
        copy.created = copy.IsRunning = false;
        return copy;
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        RunningChanged();
        Log.Guard(this, running ? static c => c.OnEnable() : static c => c.OnDisable());
    }
}
