/*
 * Builds storks of one shape, with the colours and options of each variant taken from All. Shape
 * sets the body, wings, tail and legs in body space, then opens a neck bend that lasts to the end
 * of the method, so the neck, pouch, head and bill move together. Measures inside the head
 * callback are in head radii and scale with the head.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Pale">The belly.</param>
/// <param name="Hood">The neck and the head.</param>
sealed record Stork(Rgba Coat, Rgba Pale, Rgba Hood, Rgba Quills, Rgba Bill, Rgba Shanks) : Species(Coat, Pale)
{
    static readonly Rgba White = Palette.White, Black = 0x32323F;

    public static Species[] All =>
    [
        new Stork(White, White, White, Black, 0xF2502F, 0xF2603F),
        new Stork(0x35404F, White, 0x39504F, 0x4A3F66, 0xE03535, 0xE04545) { Size = 0.94, Beak = (0.26, 2.1), Mask = 0xE03535 },
        new Stork(White, White, White, 0xFF8FB0, 0xFFC233, 0xF09A9A) { Size = 0.96, Droop = 0.6, Mask = 0xFF8A3D, Coverts = Black },
        new Stork(0x566073, White, 0xF2A99C, 0x3A4050, 0xD9C79C, 0xC9C9CE)
        {
            Size = 1.08, Beak = (0.48, 2.6), NeckLength = 1.1, HasPouch = true,
        },
        new Stork(White, White, Black, Black, 0xE8382F, 0x4A4855)
        {
            Size = 1.1, Beak = (0.36, 2.9), Droop = -0.15, HasSaddle = true, Coverts = Black,
        },
    ];

    /// <summary>Its thickness and length, in head radii.</summary>
    Vec2 Beak { get; init; } = (0.32, 2.4);

    double Droop { get; init; }

    double NeckLength { get; init; } = 1.9;

    Rgba? Mask { get; init; }

    /// <summary>
    /// When null, the wings fall back to Coat.
    /// </summary>
    Rgba? Coverts { get; init; }

    bool HasPouch { get; init; }

    bool HasSaddle { get; init; }

    public override (float Yaw, float Pitch) BestSide => (52, 10);

    protected override double Scale => 1.45;

    protected override Vec3 Hips => (0, 2.8, -0.3);

    protected override Act[] Acts => [Gaits.Idle, Gaits.Strut with { Seconds = 1.3 }, Tricks.Clatter];

    protected override void Shape(Puppet m)
    {
        // The tilt covers the body blob alone; the wings, tail and legs after it use untilted
        // coordinates.
        using (m.Turned((0, 3.4, -0.3), pitch: -16))
            m.Blob(default, (0.98, 0.95, 1.55), Paint.Gradient(-0.4, Pale, 0, Coat), 12, 0.15);
        m.Wings((0.88, 3.8, 0.45), 2.7, 16, Coverts ?? Coat, Quills);
        m.TailFan((0, 3.2, -1.3), 1.3, -8, Coat, Quills);
        m.BirdLegs((0.42, 2.7, -0.3), 0.12, Shanks, Pale, HasSaddle ? Bill : Shanks);

        using var bobbing = m.Bend(Joint.Neck, (0, 3.7, 0.6));
        // The default NeckLength of 1.9 gives a top of 5.9 and a head at 6.15; the pouched stork's
        // 1.1 gives 5.1 and 5.35.
        double top = 4 + NeckLength;
        m.Tube([(0, 3.6, 0.5, 0.7), (0, 4 + NeckLength * 0.3, 1, 0.42), (0, top, 0.95, 0.34)], Hood, 8, smooth: 2);
        if (HasPouch)
        {
            // The ruff and pouch have fixed heights that don't follow NeckLength, so a longer neck
            // would carry the head away from them.
            m.Ruff((0, 4.1, 0.75), 20, 120, 4, 1.05, 0.36, White);
            m.Capsule((0, 4.8, 1.35), 0.2, (0, 3.8, 1.6), 0.36, 0xF07F78);
        }
        m.Head((0, top + 0.25, 1.1), 0.8, pitch: 10, draw: () =>
        {
            var skull = m.Skull((0.92, 0.92, 1), Hood, sides: 10);
            if (Mask is { } mask)
                skull.Spot(32, 6, (0.52, 0.48), mask);
            m.Eyes(skull, 42, 14, 0.28, HasSaddle ? Palette.Lemon : null);
            // Beak holds thickness first, but Bill takes length first, hence the swapped order.
            var bill = m.Bill(Beak.Y, (Beak.X, Beak.X), 0.3, Bill, Droop);
            if (HasSaddle)
            {
                bill.Band((0, 0, 1), 1.6, 2.2, Black);
                m.Blob((0, 0.16, 1.15), (0.28, 0.15, 0.42), Palette.Sunflower, 6);
            }
        });
    }
}
