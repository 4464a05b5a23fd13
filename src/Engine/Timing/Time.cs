namespace Engine.Timing;

/// <summary>The frame clock, in seconds. Game time is real time multiplied by <see cref="Scale"/>.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall never makes the game leap.</summary>
    public const float LongestFrame = 0.1f;

    static double unsteppedTime;

    static Time() => Statics.OnReset(() => (Now, RealNow, Delta, RealDelta, Scale, FrameCount, unsteppedTime) = (0, 0, 0, 0, 1, 0, 0));

    /// <summary>Game time at this frame. A double, as a float would be too coarse for animation after a few hours.</summary>
    public static double Now { get; private set; }

    /// <summary>Game time since the last frame.</summary>
    public static float Delta { get; private set; }

    public static double RealNow { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>How far this frame is past the last fixed step, from 0 up to 1.</summary>
    public static float FixedStepShare => (float)(unsteppedTime / FixedStep);

    public static int FrameCount { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Min(seconds, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        unsteppedTime += Delta;
        FrameCount++;
    }

    internal static bool TakeFixedStep()
    {
        if (unsteppedTime < FixedStep)
            return false;
        unsteppedTime -= FixedStep;
        return true;
    }
}
