using Game.GlobalData;

namespace Game;

/// <summary>
/// Keeps a wall clock set forward by hand, or by summer time, from paying as time away while the game runs. Between two looks
/// the wall clock is believed only as far as the steady clock moved too, which nobody can set and which goes on while the
/// machine sleeps, so that a machine put to sleep with the game in front is still paid.
/// </summary>
public sealed class ClockCheck
{
    (DateTime Wall, TimeSpan Steady)? lastLook;

    /// <summary>Moves the logout time on by whatever the wall clock gained on the steady clock since the last look.</summary>
    public void Look(PlayerZoo zoo)
    {
        var (wall, steady) = (Device.Now, Device.Uptime);
        if (lastLook is var (lastWall, lastSteady) && zoo.lastLogoutTime > 0)
        {
            long gained = (wall - lastWall - (steady - lastSteady)).Ticks;
            if (gained > 0)
                zoo.lastLogoutTime += gained;
        }
        lastLook = (wall, steady);
    }

    /// <summary>The game is in front again; from now on only what the steady clock confirms is time away.</summary>
    public void Start() => lastLook = (Device.Now, Device.Uptime);

    /// <summary>The game stops running: until it starts again, the wall clock counts as it does while the game is closed.</summary>
    public void Stop() => lastLook = null;
}
