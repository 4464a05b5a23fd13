/*
 * Holds one clip per field, all made by Trick, which names them pose, plays them once and hands
 * the callback an envelope called on. A callback scales its movements by on, or by a Hold or Rise
 * of its own that is zero at both ends. Wave and Bounce add the repeated beats, and SpreadWings
 * serves Clatter, Soar, Dance and RiseAndFlap.
 */
using static Content.Animals.Joint;
using static Content.Animals.Rhythm;

namespace Content.Animals;

/// <summary>What each kind does to show off. Every trick starts and ends at rest.</summary>
static class Tricks
{
    public static readonly Act Roar = Trick(2.6, (p, t, on) =>
    {
        double loud = Hold(t, 0.22, 0.9, 0.12);
        p.Turn(Arm, -62 * loud);
        // Ducks the head by up to 14 degrees first, then throws it up by 24; the duck fades out by
        // 0.3 while loud sets in from 0.22. The last term is a tremble of 2 degrees.
        p.Turn(Head, 14 * Hold(t, 0, 0.3, 0.14) - 24 * loud, 12 * Wave(t, 2) * loud, 2 * Wave(t, 16) * loud);
        p.Turn(Jaw, 42 * loud);
        p.TurnBoth(Ear, -25 * loud);
        p.Turn(Tail, 20 * on, 18 * Wave(t, 4) * on);
    });

    public static readonly Act Howl = Trick(3.2, (p, t, on) =>
    {
        p.Lift(-0.55 * on);
        p.Turn(Body, -18 * on);
        // Cancels the body's tilt, so the forelegs stay upright while the animal sits back.
        p.TurnBoth(Arm, 18 * on);
        p.TurnBoth(Leg, -26 * on);
        p.Turn(Head, -40 * on, roll: 4 * Wave(t, 3) * on);
        p.Turn(Jaw, (22 + 4 * Wave(t, 6)) * Hold(t, 0.15, 0.85, 0.1));
        p.Grow(Eyes, (0, -0.8 * on, 0));
        p.Turn(Tail, 35 * on, 14 * Wave(t, 4) * on);
    });

    public static readonly Act StandAndWave = Trick(3.4, (p, t, on) =>
    {
        p.Rear(68 * on);
        // Takes back most of the body's 68 degrees, so that the face looks forward instead of up.
        p.Turn(Head, 58 * on);
        p.Turn(Arm, -45 * on, (20 + 22 * Wave(t, 5)) * on);
        p.Turn(LeftArm, 25 * on);
        p.Turn(Jaw, 18 * on);
    });

    public static readonly Act Snap = Trick(2.6, (p, t, on) =>
    {
        // Opens slowly until 0.4, snaps shut between 0.56 and 0.6, then repeats at 60 percent
        // between 0.64 and 0.86. The jaw thus reaches 44 and then 26.4 degrees.
        double gape = Rise(t, 0.05, 0.4) - Rise(t, 0.56, 0.6) + 0.6 * (Rise(t, 0.64, 0.78) - Rise(t, 0.82, 0.86));
        p.Turn(Head, -40 * gape);
        p.Turn(Jaw, 44 * gape);
        p.Turn(Tail, 8 * on, 24 * Wave(t, 3) * on);
    });

    public static readonly Act Prance = Trick(2.6, (p, t, on) =>
    {
        p.Rear(36 * on);
        p.TurnBoth(Arm, -18 * on);
        p.Stride(Arm, 26 * Wave(t, 4) * on);
        p.Turn(Neck, 14 * on);
        p.Turn(Head, 8 * on, roll: 9 * Wave(t, 2) * on);
        p.Turn(Jaw, 20 * on);
        p.Turn(Tail, 34 * on);
    });

    public static readonly Act PawAndToss = Trick(3, (p, t, on) =>
    {
        // The windows overlap from 0.58 to 0.68, so the head passes from low to tossed in one
        // movement.
        double low = Hold(t, 0, 0.68, 0.14), toss = Hold(t, 0.58, 1, 0.16);
        p.Turn(Arm, 30 * Wave(t, 5) * low);
        p.Rear(17 * toss);
        p.Turn(Head, 15 * low - 20 * toss, roll: 12 * Wave(t, 4) * toss);
        p.Turn(Jaw, 22 * toss);
        p.Turn(Tail, 14 * on, 16 * Wave(t, 5) * on);
    });

    public static readonly Act Trumpet = Trick(3.2, (p, t, on) =>
    {
        p.Rear(16 * on);
        p.Turn(Arm, -32 * on);
        p.Turn(Head, -10 * on);
        p.Turn(Trunk, -62 * on);
        p.Turn(TrunkTip, (-48 + 9 * Wave(t, 5)) * on);
        p.TurnBoth(Ear, yaw: 22 * Wave(t, 5) * on);
        p.Turn(Tail, 30 * on, 20 * Wave(t, 5) * on);
    });

    public static readonly Act SwingTail = Trick(3.4, (p, t, on) =>
    {
        p.Turn(Body, yaw: 7 * Wave(t, 3, 0.1) * on);
        p.Turn(Tail, 24 * on, 34 * Wave(t, 3) * on);
        p.Turn(Head, -12 * on, -16 * Wave(t, 3) * on);
        p.Turn(Jaw, 24 * on);
    });

    public static readonly Act Box = Trick(2.6, (p, t, on) =>
    {
        p.Lift(0.55 * Bounce(t, 6) * on);
        p.TurnBoth(Arm, -42 * on);
        p.Stride(Arm, 34 * Wave(t, 6) * on);
        p.Turn(Body, yaw: 9 * Wave(t, 6) * on);
        p.Turn(Head, 6 * on, roll: 8 * Wave(t, 3) * on);
    });

    public static readonly Act Cheer = Trick(2.6, (p, t, on) =>
    {
        p.Lift(1.1 * Bounce(t, 5) * on);
        p.TurnBoth(Arm, roll: (105 + 20 * Wave(t, 5)) * on);
        p.TurnBoth(Leg, roll: 22 * Bounce(t, 5) * on);
        p.Turn(Head, -10 * on, roll: 12 * Wave(t, 2) * on);
        p.Turn(Jaw, 28 * on);
        p.Turn(Tail, yaw: 25 * Wave(t, 5) * on);
    });

    public static readonly Act ShimmerFan = Trick(3.6, (p, t, on) =>
    {
        p.Grow(Tail, (0.3 * on, 0.25 * on, 0));
        // Eighteen small rolls in 3.6 seconds, five a second, give the shimmer.
        p.Turn(Tail, 10 * on, roll: 2.5 * Wave(t, 18) * on);
        p.Turn(Body, yaw: 28 * Wave(t) * on);
        p.Turn(Head, -14 * on);
        p.Turn(Jaw, 22 * Hold(t, 0.35, 0.65, 0.08));
        p.TurnBoth(Wing, -12 * on, -28 * on);
    });

    public static readonly Act Clatter = Trick(3, (p, t, on) =>
    {
        SpreadWings(p, on, 34 + 10 * Wave(t, 3));
        p.Turn(Neck, -18 * on);
        p.Turn(Head, -42 * on);
        p.Turn(Jaw, 13 * Bounce(t, 22) * on);
        p.Turn(LeftLeg, 50 * on);
    });

    public static readonly Act Soar = Trick(3.2, (p, t, on) =>
    {
        SpreadWings(p, on, 58 + 26 * Wave(t, 5));
        // Narrower than on, so the wings are already opening at take-off, from 0.12, and not yet
        // folded at touchdown, by 0.92. The minus sign lets the body dip as the wings go up.
        p.Lift((1.8 - 0.25 * Wave(t, 5)) * Hold(t, 0.12, 0.92, 0.25));
        p.TurnBoth(Leg, -18 * on);
        p.Turn(Jaw, 24 * Hold(t, 0.35, 0.7, 0.08));
    });

    public static readonly Act Dance = Trick(3.2, (p, t, on) =>
    {
        SpreadWings(p, on, 30 + 22 * Wave(t, 4));
        p.Turn(Body, yaw: 14 * Wave(t, 2) * on);
        p.Stride(Leg, 18 * Wave(t, 4) * on);
        p.Turn(Neck, roll: 24 * Wave(t, 2) * on);
        // Undoes the neck's roll, so the head stays upright while the neck sways.
        p.Turn(Head, roll: -24 * Wave(t, 2) * on);
        p.Turn(Tail, 22 * on);
    });

    public static readonly Act RiseAndFlap = Trick(3, (p, t, on) =>
    {
        SpreadWings(p, on, 22 + 18 * Wave(t, 5));
        p.Turn(Body, -20 * on);
        p.Turn(Neck, 14 * on);
        p.Turn(Head, -18 * on);
        p.Turn(Jaw, 18 * on);
    });

    /// <param name="on">Eases from 0 to 1 as the trick begins, and back as it ends.</param>
    delegate void Performance(Pose p, double t, double on);

    /// <summary>
    /// Hold's defaults give a fifth of the clip to each end: in 3 seconds, on rises for 0.6, stays
    /// at 1 for 1.8 and falls for 0.6.
    /// </summary>
    static Act Trick(double seconds, Performance perform) => new("pose", seconds, Loops: false, (p, t) => perform(p, t, Hold(t)));

    /// <summary>
    /// Scales by share itself, so callers pass lift unscaled; multiplying it by on beforehand would
    /// fade it twice.
    /// </summary>
    static void SpreadWings(Pose p, double share, double lift)
    {
        p.TurnBoth(Wing, lift * share, -78 * share);
        p.Grow(Wing, (0, 0.5 * share, 0.5 * share));
        p.Grow(LeftWing, (0, 0.5 * share, 0.5 * share));
    }
}
