/*
 * Supplies the standing and walking clips that different kinds share. Each Act holds a callback
 * that receives a pose and a phase, and adds turns, growth and lifts to joints. Joints that an
 * animal lacks are skipped, so Idle can move a trunk without asking whether there is one. The
 * curves are back at their starting values at phase 1, which keeps the loops free of jumps.
 */
using static Content.Animals.Joint;
using static Content.Animals.Rhythm;

namespace Content.Animals;

/// <summary>Standing about and getting about. The paces suit the three units a second at which animals wander.</summary>
static class Gaits
{
    public static readonly Act Idle = new("idle", 3.6, Loops: true, (p, t) =>
    {
        p.Grow(Body, (0.012 * Wave(t, 2), 0.012 * Wave(t, 2), 0));
        p.Turn(Neck, 2 * Wave(t, 2), 6 * Wave(t));
        p.Turn(Head, 2.5 * Wave(t, 2), 15 * Wave(t), 6 * Wave(t));
        p.Turn(Tail, yaw: 11 * Wave(t, 2));
        p.Turn(Trunk, -6 * Bounce(t, 2), roll: 7 * Wave(t, 2));
        p.Turn(TrunkTip, -14 * Bounce(t, 2));
        p.TurnBoth(Ear, yaw: 22 * Hold(t, 0.55, 0.7, 0.07));
        // Two blinks in separate windows, so their sum stays within 1. Each takes 0.06 of the
        // loop, about 0.2 seconds.
        p.Grow(Eyes, (0, -0.85 * (Hold(t, 0.3, 0.36, 0.03) + Hold(t, 0.82, 0.88, 0.03)), 0));
    });

    public static readonly Act Trot = Walk(1.25, 25), Plod = Walk(1.5, 20), Lumber = Walk(1.9, 18);

    public static readonly Act Strut = new("walk", 0.9, Loops: true, (p, t) =>
    {
        p.Stride(Leg, 26 * Wave(t));
        p.Stride(Arm, -28 * Wave(t));
        // Highest when the legs pass each other, at phases 0 and 0.5, and lowest when they are
        // furthest apart, at 0.25 and 0.75.
        p.Lift(0.1 * (1 - Bounce(t, 2)));
        p.Turn(Body, roll: 4 * Wave(t, lag: 0.25));
        p.Turn(Neck, 5 + 7 * Wave(t, 2));
        p.Turn(Head, -3 - 5 * Wave(t, 2), roll: -3 * Wave(t, lag: 0.25));
        p.Turn(Tail, yaw: 9 * Wave(t));
        p.TurnBoth(Wing, yaw: -7 * Bounce(t, 2));
    });

    public static readonly Act Crawl = new("walk", 1.0, Loops: true, (p, t) =>
    {
        // Stride gives both sides the same yaw, which moves limbs on opposite sides one forward
        // and one back.
        p.Stride(Arm, yaw: 28 * Wave(t));
        p.Stride(Leg, yaw: -28 * Wave(t));
        p.Turn(Body, yaw: 4 * Wave(t), roll: 2 * Wave(t, lag: 0.25));
        p.Turn(Head, yaw: -8 * Wave(t));
        p.Turn(Tail, yaw: 16 * Wave(t, lag: 0.3));
    });

    public static readonly Act Hop = new("walk", 0.75, Loops: true, (p, t) =>
    {
        double air = Bounce(t);
        p.Lift(1.3 * air);
        p.Turn(Body, 14 + 7 * Wave(t, lag: 0.5));
        // The legs trail early in the jump, about 6 degrees at phase 0.25, and have swung forward
        // to about -7 at 0.75, ready to land.
        p.TurnBoth(Leg, -14 + 38 * air * (1 - t));
        p.Turn(Head, -12);
        p.Turn(Tail, -14 * air);
        p.TurnBoth(Ear, -22 * air);
    });

    public static readonly Act Swim = new("walk", 2, Loops: true, (p, t) =>
    {
        p.Lift(0.05 * Wave(t, 2));
        p.Turn(Body, 1.5 * Wave(t, 2, 0.25), roll: 2 * Wave(t));
        p.Turn(Neck, 5 * Wave(t, 2));
        p.Turn(Head, -4 * Wave(t, 2));
        p.Turn(Tail, yaw: 14 * Wave(t, 3));
    });

    public static Act Walk(double seconds, double swing) => new("walk", seconds, Loops: true, (p, t) =>
    {
        p.Stride(Arm, swing * Wave(t));
        // The minus sign pairs each arm with the leg across from it, and the lag sets the legs
        // slightly behind.
        p.Stride(Leg, -swing * Wave(t, lag: 0.06));
        p.Lift(0.07 * (1 - Bounce(t, 2)));
        p.Turn(Body, roll: 2 * Wave(t, lag: 0.25));
        p.Turn(Neck, 2.5 * Wave(t, 2), 3 * Wave(t));
        p.Turn(Head, 4 * Wave(t, 2, 0.15), 3 * Wave(t));
        p.Turn(Tail, yaw: swing * 0.55 * Wave(t, lag: 0.2));
        p.Turn(Trunk, roll: 10 * Wave(t));
        p.Turn(TrunkTip, roll: 12 * Wave(t, lag: 0.15));
        p.TurnBoth(Ear, yaw: 9 * Wave(t, 2, 0.3));
    });
}
