namespace Engine.Timing;

/// <summary>Work that goes on over several frames of game time. It ends early when stopped, when it throws, or with its owner.</summary>
public abstract class Job
{
    static readonly Roster<Job> pending = new();

    readonly SceneItem? owner;

    private protected Job(SceneItem? owner)
    {
        this.owner = owner;
        pending.Add(this);
    }

    public static int PendingCount => pending.Count;

    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        pending.Remove(this);
    }

    private protected abstract void Advance();

    private protected virtual void AdvanceAtEndOfFrame() { }

    private protected void Run(Action<Job> step)
    {
        if (owner is { IsDestroyed: true } || !Log.Guard(this, step))
            Stop();
    }

    internal static void AdvanceAll()
    {
        foreach (var job in pending)
            job.Run(static j => j.Advance());
    }

    internal static void EndFrameAll()
    {
        foreach (var job in pending)
            job.Run(static j => j.AdvanceAtEndOfFrame());
    }
}
