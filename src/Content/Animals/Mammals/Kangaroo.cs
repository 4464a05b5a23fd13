/*
 * Builds kangaroos standing upright, with variants for ears, girth, tail rings and a joey. Shape
 * turns the torso on end, sets the pouch against it and adds the jointed legs, arms and tail
 * before the head. Joey fills the pouch in the body's frame, so it doesn't follow the head.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Ears">Their length, in head radii.</param>
sealed record Kangaroo(Rgba Coat, Rgba Pale, Rgba Paws, double Ears) : Species(Coat, Pale)
{
    public static Species[] All =>
    [
        new Kangaroo(0xD9773D, 0xFCE6C8, 0x7A4630, 1.5) { Size = 1.08, HasJoey = true },
        new Kangaroo(0xA3A0A6, 0xF2EEE8, 0x57525C, 1.7) { HasJoey = true },
        new Kangaroo(0x9A8878, 0xFFF6E4, 0xF2B033, 1.25) { Size = 0.86, TailRings = 0xF2B033 },
        new Kangaroo(0xA8482B, 0xF7CB62, 0xF0B948, 0.7) { Size = 0.88, Girth = 1.18, TailRings = 0xF0B948 },
        new Kangaroo(0xFDF8F4, 0xFFE9E4, 0xF5B5B2, 1.35) { Size = 0.92, Girth = 1.08, HasJoey = true, Nose = 0xEE8A96 },
    ];

    bool HasJoey { get; init; }

    double Girth { get; init; } = 1;

    Rgba? TailRings { get; init; }

    Rgba Nose { get; init; } = Faces.Dark;

    public override (float Yaw, float Pitch) BestSide => (52, 10);

    protected override double Scale => 1.3;

    protected override Vec3 Hips => (0, 1.7, 0);

    protected override Act[] Acts => [Gaits.Idle, Gaits.Hop, Tricks.Box];

    protected override void Shape(Puppet m)
    {
        // The pitch stands the blob's long axis nearly upright, which brings its underside, at a
        // rise of -90, round to the front as the belly.
        using (m.Turned((0, 2.8, 0.35), pitch: -76))
            m.Skin(b => b.Blob(default, (1.08 * Girth, 1.08 * Girth, 1.9), Coat, 12, -0.3)).Spot(0, -90, (0.75, 1.5), Pale, sides: 10);
        // Drawn with or without a joey; Girth moves it forward to stay on the belly.
        m.Lathe(
            (0, 1.15, 1.1 * Girth),
            [(0.1, 0), (0.62, 0.3), (0.82, 0.75), (0.8, 1.15)],
            Paint.Topped(Coat.Darker(0.4f), Pale.Mix(Coat, 0.2f)),
            10);
        if (HasJoey)
            Joey(m);

        m.Pair(Joint.Leg, (1, 1.7, 0), () =>
        {
            m.Blob((0.98 * Girth, 1.5, 0.05), (0.55, 0.98, 1), Coat);
            m.Limb((1.05, 1.1, -0.1), 0.42, (1.05, 0.25, -0.4), 0.28, Coat);
            // Points beyond a depth of 1 take the Paws colour, which marks the toes.
            m.Blob((1.05, 0.27, 0.5), (0.36, 0.28, 1.2), Paint.Corners(point => point.Z > 1 ? Paws : Coat), taper: 0.12);
        });
        m.Pair(Joint.Arm, (0.7, 3.8, 0.7), () =>
        {
            m.Tube([(0.6, 3.9, 0.6, 0.33), (1.08, 3.45, 1.1, 0.26), (1, 3.55, 1.7, 0.2)], Coat);
            m.Ball((0.98, 3.5, 1.8), 0.28, Paws, 6);
        });
        using (m.Bend(Joint.Tail, (0, 1.6, -0.6)))
        {
            // Even pieces take the ring colour; without TailRings both choices are Coat and the
            // tail is plain.
            m.Banded(
                [(0, 1.8, -0.4, 0.75), (0, 0.95, -1.6, 0.52), (0, 0.45, -2.7, 0.36), (0, 0.6, -3.9, 0.14)],
                piece => piece % 2 == 0 ? TailRings ?? Coat : Coat, 7, smooth: 3);
        }

        m.Head((0, 5.25, 1.0), 1.2, () =>
        {
            var skull = m.Skull((0.92, 0.86, 0.95), Paint.Gradient(-0.7, Pale, -0.2, Coat));
            // Ears sets the muzzle length as well: 1.5 gives a depth of 0.72 and 0.7 gives 0.528.
            // The nose repeats the same term to stay 0.04 behind the tip, so change both together.
            m.Blob((0, -0.28, 0.9), (0.47, 0.39, 0.36 + Ears * 0.24), Paint.Gradient(-0.4, Pale, 0, Coat), taper: -0.18);
            m.Nose((0, -0.12, 1.22 + Ears * 0.24), 0.2, Nose);
            m.PointedEars((0.42, 0.55, -0.2), (0.55 + Ears * 0.35, 0.7 + Ears, -0.3), 0.38, Coat, Faces.Blush, blunt: 0.8);
            m.Eyes(skull, 35, 15, 0.22);
        });
    }

    void Joey(Puppet m)
    {
        // With a scale of 0.52 the joey's head spans heights 2.13 to 3.17, and the pouch's rim is
        // at 2.3, so it seems to peep out. Girth shifts it along with the pouch.
        using var peeping = m.At((0, 2.65, 1.55 * Girth), scale: 0.52);
        m.Ball(default, 1, Coat.Lighter(0.12f));
        m.Ball((0, -0.25, 0.8), (0.48, 0.4, 0.55), Pale, 6);
        m.Ball((0, -0.1, 1.3), 0.2, Nose, 4);
        m.Mirror(() =>
        {
            m.Ball((0.45, 0.25, 0.75), 0.2, Palette.Ink, 6);
            m.Blade((0.4, 0.6, 0), (1.1, 1.9, 0.2), (0.36, 0.15), (0, 0, 1), Coat);
        });
    }
}
