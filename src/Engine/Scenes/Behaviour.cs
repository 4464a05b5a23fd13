namespace Engine.Scenes;

/// <summary>A component that the engine calls every frame. Behaviours are called in the order in which they began to run.</summary>
public abstract class Behaviour : Component
{
    static readonly Roster<Behaviour> running = new();

    bool started;

    public static int RunningCount => running.Count;

    /// <summary>Once, before its first frame hook.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedStep"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine, tween and clip of the frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>A collider on this node has begun to touch <paramref name="other"/>, and one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(BoxCollider other) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>Calls <paramref name="action"/> after some game time, unless this behaviour is destroyed first.</summary>
    protected Delay After(float seconds, Action action) => Delay.Call(seconds, action, this);

    private protected override void RunningChanged() => running.Set(this, IsRunning);

    internal override SceneItem ShallowCopy()
    {
        var copy = (Behaviour)base.ShallowCopy();
        copy.started = false;
        return copy;
    }

    internal static void StartNew()
    {
        foreach (var behaviour in running)
        {
            if (behaviour.started || behaviour.IsDestroyed)
                continue;
            behaviour.started = true;
            Log.Guard(behaviour, static b => b.OnStart());
        }
    }

    internal static void FixedStepAll() => CallStarted(static b => b.OnFixedStep());

    internal static void FrameAll() => CallStarted(static b => b.OnFrame());

    internal static void LateFrameAll() => CallStarted(static b => b.OnLateFrame());

    internal static void PauseAll(bool paused) => CallAll(b => b.OnPause(paused));

    internal static void FocusAll(bool focused) => CallAll(b => b.OnFocus(focused));

    internal static void QuitAll() => CallAll(static b => b.OnQuit());

    static void CallStarted(Action<Behaviour> hook) => CallAll(hook, onlyStarted: true);

    static void CallAll(Action<Behaviour> hook, bool onlyStarted = false)
    {
        foreach (var behaviour in running)
        {
            if (!behaviour.IsDestroyed && (behaviour.started || !onlyStarted))
                Log.Guard(behaviour, hook);
        }
    }
}
