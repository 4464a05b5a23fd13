namespace Tools;

public static class Absence
{
    /// <summary>Leaves the window, comes back later, and runs the frame in which the game finds out.</summary>
    public static void StayAway(this HeadlessHost host, TimeSpan time)
    {
        host.SetFocus(false);
        host.Clock += time;
        host.SetFocus(true);
        host.Step();
    }
}
