namespace Vantro;

/// <summary>A countdown in seconds, saved with the buffs.</summary>
public sealed class DoubleCD(double org) : TickBase
{
    /// <summary>The full length.</summary>
    public double org = org;

    /// <summary>The time left; negative by as much as the last tick overshot.</summary>
    public double cd = org;

    public override void Tick(int deltaTimeMS)
    {
        if (CouldRun() && cd > 0)
            cd -= deltaTimeMS / 1000.0;
    }

    public bool IsFinish() => cd <= 0;

    public double GetLeft() => cd;

    /// <inheritdoc cref="IntCD.Reset"/>
    public void Reset() => cd += org;

    /// <inheritdoc cref="IntCD.SafeReset"/>
    public void SafeReset()
    {
        if (IsFinish())
            Reset();
    }

    /// <inheritdoc cref="IntCD.ResetOrg"/>
    public void ResetOrg(double org) => this.org = cd = org;
}
