/*
 * Builds the clip lists of the zebra and the gorilla, partly from renamed copies of gaits and
 * partly from the helpers LieDown, Leap and Squat, which Rise eases in and out. Pose adds
 * movements up, so a clip can hold a resting pose and play Idle over it.
 */
using static Content.Animals.Joint;
using static Content.Animals.Rhythm;

namespace Content.Animals;

/// <summary>The clips of the decorative animals, under the names that their behaviours play.</summary>
static class Pastimes
{
    const double LeapHeight = 2, ZebraLeg = 2;

    public static Act[] OfZebra =>
    [
        Gaits.Idle with { Name = "Idle" },
        Gaits.Trot with { Name = "WalkRight" },
        new("EatLoop", 2.4, Loops: true, (p, t) =>
        {
            p.Turn(Neck, 84 + 3 * Wave(t, 2), 8 * Wave(t));
            p.Turn(Head, -38 + 5 * Wave(t, 6));
            p.Turn(Tail, yaw: 22 * Wave(t, 2));
        }),
        new("SitDownIdle", 3.6, Loops: true, (p, t) =>
        {
            LieDown(p, 1);
            Gaits.Idle.Motion(p, t);
        }),
        new("StandUp", 1.5, Loops: false, (p, t) => LieDown(p, 1 - Rise(t))),
        new("IdleJumpStart", 0.2, Loops: false, (p, t) => Leap(p, 0, 20 * Rise(t), 0)),
        new("GallopJumpStart", 0.5, Loops: false, (p, t) => Leap(p, Rise(t), 20 - 20 * Rise(t), Rise(t))),
        new("IdleLanding", 0.3, Loops: false, (p, t) => Leap(p, 1 - 0.7 * Rise(t), -10 * Rise(t), 1 - 0.5 * t)),
        new("GallopLanding", 0.5, Loops: false, (p, t) => Leap(p, 0.3 - 0.3 * Rise(t), -10 + 10 * Rise(t), 0.5 - 0.5 * t)),
        new("Fall", 0.9, Loops: false, (p, t) => LieDown(p, Rise(t, 0, 0.5))),
    ];

    public static Act[] OfGorilla =>
    [
        new("Idle Seating", 3.6, Loops: true, (p, t) =>
        {
            Squat(p, 1);
            Gaits.Idle.Motion(p, t);
        }),
        new("Wake Up", 0.8, Loops: false, (p, t) =>
        {
            // Ends in the full squat with the arms back at zero, exactly where Idle Seating
            // begins.
            Squat(p, Rise(t));
            p.TurnBoth(Arm, roll: 100 * Bounce(t));
            p.Turn(Jaw, 30 * Bounce(t));
        }),
        new("Jump", 0.8, Loops: false, (p, t) =>
        {
            p.Lift(LeapHeight * Bounce(t));
            p.TurnBoth(Arm, roll: 70 * Bounce(t));
        }),
        new("Fight Idle 01", 1, Loops: true, (p, t) =>
        {
            p.Rear(30);
            p.Turn(Head, 22, roll: 5 * Wave(t));
            p.Turn(Jaw, 25);
            p.TurnBoth(Arm, -28, -32);
            p.Stride(Arm, 20 * Wave(t, 3));
        }),
    ];

    static void LieDown(Pose p, double share)
    {
        double fold = 80 * share;
        // A leg of length 2 tilted by fold reaches only 2 * cos(fold) down, and the body sinks by
        // the difference: 0.47 at half share, 1.65 at full. A plain linear drop would not match
        // the feet.
        p.Lift(-ZebraLeg * (1 - double.CosPi(fold / 180)));
        p.TurnBoth(Arm, -fold);
        p.TurnBoth(Leg, -fold, 14 * share);
    }

    /// <summary>
    /// The clips chain through these arguments: IdleJumpStart ends at (0, 20, 0), where
    /// GallopJumpStart begins; that ends at (1, 0, 1), where IdleLanding begins; and its end, (0.3,
    /// -10, 0.5), is where GallopLanding begins. Change such values in pairs.
    /// </summary>
    static void Leap(Pose p, double height, double rear, double stretch)
    {
        p.Lift(LeapHeight * height);
        p.Rear(rear);
        p.TurnBoth(Arm, -50 * stretch);
        p.TurnBoth(Leg, 45 * stretch);
    }

    static void Squat(Pose p, double share)
    {
        p.Lift(-0.7 * share);
        p.Turn(Body, -28 * share);
        p.TurnBoth(Leg, -42 * share, 18 * share);
        p.TurnBoth(Arm, 20 * share);
        p.Turn(Head, 26 * share);
    }
}
