public sealed partial class TimerMgr
{
    /// <summary>
    /// One entry of the manager's lists. A finished timer only queues itself for removal, since
    /// RunTimers is still looping over m_TimerList; OnFrame drops it before the next run.
    /// </summary>
    sealed class Timer(TimerMgr manager, string name, TIMER_MODE mode, float duration)
    {
        readonly TimerMgr m_Manger = manager;
        readonly TIMER_MODE m_Mode = mode;

        /// <summary>
        /// Moved to the moment of firing on each repeat, so a late frame delays all later firings.
        /// </summary>
        double m_StartTime = Time.Now;
        bool m_Break;
        double m_BreakStart;
        double m_BreakDuration;
        /// <summary>
        /// Raised before it is compared: with m_Times 3, the third firing is the last.
        /// </summary>
        int m_CurrentTimes;

        public string m_Name { get; } = name;

        public float m_duration { get; set; } = duration;

        public TimerManagerHandler? m_TimerEvent { get; init; }

        public TimerManagerHandlerArgs? m_TimerArgsEvent { get; init; }

        public object[] m_Args { get; init; } = [];

        /// <summary>How often a repeating timer fires; below 1 is forever.</summary>
        public int m_Times { get; init; }

        /// <summary>
        /// With a duration of 5, 4 seconds since the start and 1 spent on a finished break, 2 are
        /// left.
        /// </summary>
        public float TimeLeft => (float)Math.Max(0, m_duration - (Time.Now - m_StartTime) + m_BreakDuration);

        /// <summary>Fires if it is due.</summary>
        public void Run()
        {
            // m_Break is tested too because an open break enters TimeLeft only on Resume.
            if (m_Break || TimeLeft > 0)
                return;

            // Settled before the call, or a callback that throws would be called again every frame.
            if (m_Mode == TIMER_MODE.NORMAL || ++m_CurrentTimes == m_Times)
                m_Manger.m_DestroyTimerList.Add(this);
            else
                (m_StartTime, m_BreakDuration) = (Time.Now, 0);

            m_TimerEvent?.Invoke();
            m_TimerArgsEvent?.Invoke(m_Args);
        }

        public void Break()
        {
            if (!m_Break)
                (m_Break, m_BreakStart) = (true, Time.Now);
        }

        public void Resume()
        {
            if (m_Break)
                m_BreakDuration += Time.Now - m_BreakStart;
            m_Break = false;
        }
    }
}
