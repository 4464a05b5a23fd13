namespace Engine.Timing;

/// <summary>What a <see cref="Routine"/> yields to say when it goes on.</summary>
public readonly record struct Wait(float Duration, bool UntilEndOfFrame)
{
    public static Wait NextFrame => default;

    /// <summary>After the late hooks of this frame.</summary>
    public static Wait EndOfFrame => new(0, UntilEndOfFrame: true);

    public static Wait Seconds(float seconds) => new(seconds, UntilEndOfFrame: false);
}

/// <summary>An iterator that is resumed on later frames.</summary>
public sealed class Routine : Job
{
    readonly IEnumerator<Wait> steps;
    double due;
    int yieldedInFrame;

    Routine(IEnumerable<Wait> steps, SceneItem? owner) : base(owner) => this.steps = steps.GetEnumerator();

    /// <summary>Runs <paramref name="steps"/> up to its first yield before returning.</summary>
    public static Routine Start(IEnumerable<Wait> steps, SceneItem? owner = null)
    {
        var routine = new Routine(steps, owner);
        routine.Run(static job => ((Routine)job).Resume());
        return routine;
    }

    private protected override void Advance()
    {
        if (!steps.Current.UntilEndOfFrame && Time.FrameCount > yieldedInFrame && Time.Now >= due)
            Resume();
    }

    private protected override void AdvanceAtEndOfFrame()
    {
        if (steps.Current.UntilEndOfFrame)
            Resume();
    }

    void Resume()
    {
        if (steps.MoveNext())
            (due, yieldedInFrame) = (Time.Now + steps.Current.Duration, Time.FrameCount);
        else
            Stop();
    }
}
