/// <summary>Runs named, delayed callbacks on the engine's clock, apart from the game's ticks and their pauses.</summary>
public sealed partial class TimerMgr : Behaviour
{
    static TimerMgr? _Instance;

    readonly List<Timer> m_TimerList = [];
    readonly List<Timer> m_AddTimerList = [];
    readonly List<Timer> m_DestroyTimerList = [];

    static TimerMgr() => Statics.OnReset(() => _Instance = null);

    public delegate void TimerManagerHandler();

    public delegate void TimerManagerHandlerArgs(params object[] args);

    public enum TIMER_MODE { NORMAL, REPEAT }

    /// <summary>The scene's timer manager; it is never made on demand.</summary>
    public static TimerMgr? Instance => _Instance is { IsDestroyed: false } ? _Instance : _Instance = Scene.FindFirst<TimerMgr>();

    /// <summary>
    /// Returns false for an empty key or a negative duration. Replaces a timer of that key only if it was added this frame.
    /// </summary>
    public bool AddTimer(string key, float duration, TimerManagerHandler handler) =>
        Add(new(this, key, TIMER_MODE.NORMAL, duration) { m_TimerEvent = handler });

    public bool AddTimer(string key, float duration, TimerManagerHandlerArgs handler, params object[] args) =>
        Add(new(this, key, TIMER_MODE.NORMAL, duration) { m_TimerArgsEvent = handler, m_Args = args });

    public bool AddTimerRepeat(string key, float duration, TimerManagerHandler handler) =>
        Add(new(this, key, TIMER_MODE.REPEAT, duration) { m_TimerEvent = handler });

    public bool AddTimerRepeat(string key, float duration, TimerManagerHandlerArgs handler, params object[] args) =>
        AddTimerRepeat(key, duration, handler, times: 0, args);

    /// <summary>Fires <paramref name="times"/> times, or forever when that is below 1.</summary>
    public bool AddTimerRepeat(string key, float duration, TimerManagerHandlerArgs handler, int times, params object[] args) =>
        Add(new(this, key, TIMER_MODE.REPEAT, duration) { m_TimerArgsEvent = handler, m_Args = args, m_Times = times });

    public void setTimerDuration(string key, float duration) => Named(key)?.m_duration = duration;

    public void BreakTimer(string key) => Named(key)?.Break();

    public void ResumeTimer(string key) => Named(key)?.Resume();

    public void BreakTimerWithPrefix(string prefix) => WithPrefix(prefix).ForEach(timer => timer.Break());

    public void ResumeTimerWithPrefix(string prefix) => WithPrefix(prefix).ForEach(timer => timer.Resume());

    public void ClearTimerWithPrefix(string prefix) => m_DestroyTimerList.AddRange(WithPrefix(prefix));

    /// <summary>Removes the timer at the next frame. Always true.</summary>
    public bool Destroy(string key)
    {
        if (Named(key) is { } timer)
            m_DestroyTimerList.Add(timer);
        return true;
    }

    public new bool IsRunning(string key) => Named(key) is not null;

    public float GetTimerLeft(string key) => Named(key)?.TimeLeft ?? 0;

    public float GetTimerLeftWithPrefix(string prefix) => WithPrefix(prefix).FirstOrDefault()?.TimeLeft ?? 0;

    protected override void OnCreate()
    {
        if (_Instance is { IsDestroyed: false } && _Instance != this)
            Destroy();
        else
            _Instance = this;
    }

    protected override void OnFrame()
    {
        foreach (var timer in m_DestroyTimerList)
            m_TimerList.Remove(timer);
        m_DestroyTimerList.Clear();
        m_TimerList.AddRange(m_AddTimerList);
        m_AddTimerList.Clear();
        RunTimers(instant: false);
    }

    protected override void OnLateFrame() => RunTimers(instant: true);

    void RunTimers(bool instant)
    {
        foreach (var timer in m_TimerList)
        {
            if ((timer.m_duration == 0) == instant)
                timer.Run();
        }
    }

    bool Add(Timer timer)
    {
        if (timer.m_duration < 0 || string.IsNullOrEmpty(timer.m_Name))
            return false;
        // Taken over in its place: timers due at the same moment fire in the order they were first added.
        int waiting = m_AddTimerList.FindIndex(other => other.m_Name == timer.m_Name);
        if (waiting >= 0)
            m_AddTimerList[waiting] = timer;
        else
            m_AddTimerList.Add(timer);
        return true;
    }

    Timer? Named(string key) => m_TimerList.Find(timer => timer.m_Name == key);

    List<Timer> WithPrefix(string prefix) => m_TimerList.FindAll(timer => timer.m_Name.StartsWith(prefix, StringComparison.Ordinal));
}
