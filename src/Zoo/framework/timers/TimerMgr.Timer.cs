public sealed partial class TimerMgr
{
    sealed class Timer(string name, TIMER_MODE mode, float duration, TimerManagerHandler handler, int times = 0)
    {
        public readonly string m_Name = name;
        public readonly TimerManagerHandler m_TimerEvent = handler;
        public float m_duration = duration;

        double m_StartTime = Time.Now;
        bool m_Break;
        double m_BreakStart;
        double m_BreakDuration;
        int m_CurrentTimes;

        public float TimeLeft => (float)Math.Max(0, m_duration - (Time.Now - m_StartTime) + m_BreakDuration);

        public bool IsDue => !m_Break && TimeLeft == 0;

        /// <summary>Counts a firing; false when that was the last.</summary>
        public bool StartNextPeriod()
        {
            if (mode == TIMER_MODE.NORMAL)
                return false;
            (m_StartTime, m_BreakDuration) = (Time.Now, 0);
            return times < 1 || ++m_CurrentTimes < times;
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
