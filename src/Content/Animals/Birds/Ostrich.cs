/*
 * Models ostriches and their shaggy or casqued relatives from one body plan. Shape draws the
 * trunk, wings, legs and rear plumage first, then opens the neck joint and keeps it open to the
 * end, so the collar, wattles and head all move with the neck. IsShaggy and HasCasque choose
 * between alternative parts, while NeckLength sets how high the head sits.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Pale">The plumes of the wings and the tail.</param>
/// <param name="Bare">The neck and the head.</param>
sealed record Ostrich(Rgba Coat, Rgba Pale, Rgba Bare, Rgba Shanks, double NeckLength) : Species(Coat, Pale)
{
    public static Species[] All =>
    [
        new Ostrich(0x363440, 0xFFFDF7, 0xF7BDB0, 0xF2AC9E, 2.8) { Plumes = 1.7, Collar = 0xFFFDF7 },
        new Ostrich(0x2C2F45, 0xFFFDF7, 0x93B4D9, 0x8FA6C4, 3.2) { Plumes = 2.2, Beak = 0xF28585 },
        new Ostrich(0xABA49E, 0xDAD5CE, 0xC9C3BC, 0x9C9288, 2.3) { Size = 0.86, Collar = 0x45404A },
        new Ostrich(0x8A6C4F, 0x6B523C, 0x7FA3C4, 0x6B625C, 2.2) { Size = 0.95, IsShaggy = true, Collar = 0x6B523C, Beak = 0x4A4650 },
        new Ostrich(0x292836, 0x363548, 0x2F93E8, 0x85806B, 1.7) { Size = 0.95, IsShaggy = true, HasCasque = true, Beak = 0x4A4650 },
    ];

    /// <summary>The length of the tail plumes, if it has any.</summary>
    double Plumes { get; init; }

    Rgba? Collar { get; init; }

    Rgba Beak { get; init; } = 0xF5B070;

    bool IsShaggy { get; init; }

    bool HasCasque { get; init; }

    protected override double Scale => 1.45;

    protected override Vec3 Hips => (0, 2.9, -0.2);

    protected override Act[] Acts => [Gaits.Idle, Gaits.Strut with { Seconds = 1.2 }, Tricks.Dance];

    protected override void Shape(Puppet m)
    {
        m.Blob((0, 3.6, -0.3), (1.35, 1.18, 1.7), Coat, 12);
        m.Wings((1.22, 3.85, 0.6), IsShaggy ? 1.8 : 2.5, 10, Coat, Pale);
        // Birds with tail plumes get bare thighs in the colour of the shanks; the others get
        // feathered ones.
        m.BirdLegs((0.6, 2.8, -0.2), 0.18, Shanks, Plumes > 0 ? Shanks : Coat, Shanks);
        if (IsShaggy)
        {
            // Two layers of locks swept far back make the shaggy coat. They take the place of the
            // tail, so this branch opens no tail joint.
            m.Ruff((0, 3.5, -0.9), 15, 140, 5, (1.55, 1.45), 0.55, Pale, sweep: 1.5);
            m.Ruff((0, 3.6, 0.1), 25, 145, 4, (1.7, 1.55), 0.5, Coat, sweep: 1.3);
        }
        else
        {
            // The scope ends with this block, which keeps the neck from hanging off the tail.
            // Plumes of 0 still gives a short tail, with a reach of 0.3; 2.2 gives 1.51.
            using var wagging = m.Bend(Joint.Tail, (0, 3.8, -1.6));
            foreach (double angle in Flesh.Spread(-60, 60, 5))
                m.Puff((0, 3.8, -1.5), Flesh.Dial(angle) * (0.3 + Plumes * 0.55) + (0, 3.6, -2.6 - Plumes * 0.25), 0.45, Pale);
        }

        using var bobbing = m.Bend(Joint.Neck, (0, 3.9, 1));
        // A neck length of 2.8 puts the top at 6.9 and the middle of the head at 7.1. The length
        // has to stay above 0.5, or the top would fall below the knot at 4.6.
        double top = 4.1 + NeckLength;
        m.Tube([(0, 3.7, 0.8, 0.55), (0, 4.6, 1.45, 0.33), (0, top, 1.4, 0.27)], Bare, 8, smooth: 3);
        // Feathers in the coat's colour sheathe the root of the bare neck; a collar, if there is
        // one, hides their upper edge.
        m.Limb((0, 3.6, 0.7), 0.85, (0, 4.45, 1.35), 0.45, Coat, 8);
        if (Collar is { } collar)
            m.Ball((0, 4.5, 1.38), (0.58, 0.36, 0.58), collar);
        // These hang in front of the throat and are drawn outside Head, so they follow the neck
        // and not the nodding of the head.
        if (HasCasque)
            m.Mirror(() => m.Capsule((0.1, top - 0.4, 1.65), 0.12, (0.17, top - 1.15, 1.85), 0.19, Palette.Red, 5));
        m.Head((0, top + 0.2, 1.55), 0.88, () =>
        {
            var skull = m.Skull((0.98, 0.88, 0.95), Bare, sides: 10);
            m.Eyes(skull, 36, 16, 0.34);
            m.Bill(0.95, (0.52, 0.22), 0.6, Beak, y: -0.3);
            if (HasCasque)
                m.Blob((0, 1.1, 0.05), (0.22, 0.8, 0.6), 0xC99A55);
            else
                m.Hackles((0, 0.3, 0), 8, 32, 2, 1.05, 0.15, IsShaggy ? Coat : Bare.Darker(0.25f));
        });
    }
}
