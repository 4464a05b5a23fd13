namespace Vantro;

/// <summary>A countdown in milliseconds.</summary>
public sealed class IntCD(int org) : TickBase
{
    /// <summary>The full length.</summary>
    public int org = org;

    /// <summary>The time left; negative by as much as the last tick overshot.</summary>
    public int cd = org;

    public override void Tick(int deltaTimeMS)
    {
        if (CouldRun() && !IsFinish())
            cd -= deltaTimeMS;
    }

    public bool IsFinish() => cd < 1;

    public int GetLeft() => cd;

    /// <summary>Adds a period. The overshoot is kept, or a repeating countdown would drift by a frame each time.</summary>
    public void Reset() => cd += org;

    /// <summary>Starts the next period, unless this one is still going.</summary>
    public void SafeReset()
    {
        if (IsFinish())
            Reset();
    }

    /// <summary>Starts a fresh period of a new length.</summary>
    public void ResetOrg(int org) => this.org = cd = org;
}
