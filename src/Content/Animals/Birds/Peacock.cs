/*
 * Models peacocks with their tails spread. Shape draws the body, wings and legs, then the fan in a
 * tail scope that closes before the neck joint opens, so that neck and head do not sway with the
 * tail. Feather draws one plume of the fan from its angle and length, and takes its width from
 * Span, Arc and Feathers so that the fan stays closed as these vary.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Coat">The neck and the breast.</param>
/// <param name="Pale">The wings.</param>
/// <param name="Ring">Around the eye of each feather.</param>
sealed record Peacock(Rgba Coat, Rgba Pale, Rgba Fan, Rgba Ring, Rgba Eye) : Species(Coat, Pale)
{
    public static Species[] All =>
    [
        new Peacock(0x2468E0, 0xC9A06B, 0x2FAE6B, 0xF7C63D, 0x1F3FB0),
        new Peacock(0x2FA860, 0x2A7FA8, 0x9CC93D, 0xE08A2E, 0x1A8F9C) { HasSpire = true, Feathers = 11, Span = 4 },
        new Peacock(0x2F3F8F, 0x2A8562, 0x34466B, 0x45C9C0, 0x1E2440)
        {
            HasSpire = true, Feathers = 9, Span = 2.8, Throat = 0xE8443C, Size = 0.95,
        },
        new Peacock(0x7A3FD1, 0x4A3A8F, 0xC46BC9, 0x6FE0D6, 0x3F2390) { Feathers = 15, Arc = 108 },
        new Peacock(0xFFFFFF, 0xEDEBF5, 0xF7F5FC, 0xF5DC94, 0xA6D5F2) { Feathers = 15, Span = 4.1, Arc = 100 },
    ];

    /// <summary>
    /// Has to be at least 2, because Flesh.Shares divides by the count less one.
    /// </summary>
    int Feathers { get; init; } = 13;

    double Span { get; init; } = 3.7;

    /// <summary>Degrees to either side of upright.</summary>
    double Arc { get; init; } = 88;

    /// <summary>Its crest is one tall tuft in place of a little fan.</summary>
    bool HasSpire { get; init; }

    /// <summary>
    /// Colours the neck from about y 3.1 upward, and also turns a spire white. Null leaves both in
    /// the coat's colour.
    /// </summary>
    Rgba? Throat { get; init; }

    public override (float Yaw, float Pitch) BestSide => (22, 10);

    protected override double Scale => 1.35;

    protected override Vec3 Hips => (0, 1.5, 0);

    protected override Act[] Acts => [Gaits.Idle, Gaits.Strut, Tricks.ShimmerFan];

    protected override void Shape(Puppet m)
    {
        m.Blob((0, 1.95, 0.2), (0.88, 0.85, 1.25), Coat, 10, 0.12);
        m.Wings((0.8, 2.15, 0.8), 1.8, 8, Pale, Pale.Darker(0.15f));
        m.BirdLegs((0.38, 1.3, 0.2), 0.1, 0xC9A57A, Coat);
        // The fan leans back by 26 degrees, and the 20 that Feather leans forward leave the middle
        // plume 6 degrees behind upright.
        using (m.Bend(Joint.Tail, (0, 2, -0.8)))
        using (m.Turned((0, 2, -0.8), pitch: -26))
        {
            // Every other plume is darker and 0.05 further forward, so that overlapping neighbours
            // stay distinct.
            foreach (var (i, angle) in Flesh.Spread(-Arc, Arc, Feathers).Index())
                Feather(m, angle, Span, i % 2 * 0.05, Fan.Darker(i % 2 * 0.1f));
            // A shorter row stands in front of the first. With 13 feathers, integer division gives
            // it 7.
            foreach (double angle in Flesh.Spread(-Arc * 0.88, Arc * 0.88, Feathers / 2 + 1))
                Feather(m, angle, Span * 0.66, 0.2, Fan.Mix(Ring, 0.25f));
        }

        using var bobbing = m.Bend(Joint.Neck, (0, 2.2, 0.9));
        m.Tube([(0, 2, 0.8, 0.66), (0, 2.9, 1.2, 0.42), (0, 3.7, 1.2, 0.34)], Paint.Gradient(2.5, Coat, 3.1, Throat ?? Coat), 8, smooth: 2);
        m.Head((0, 4.05, 1.35), 0.8, () =>
        {
            var skull = m.Skull((0.95, 0.92, 0.98), Coat, sides: 10);
            m.Eyes(skull, 40, 10, 0.3);
            m.Bill(0.85, (0.3, 0.26), 0.3, 0xF2C063, droop: 0.15);
            // The three angles are -1, 0 and 1 times 8 or 28 degrees: at 8 the tufts merge into
            // one spire, at 28 they part into a fan.
            foreach (double angle in Flesh.Spread(-1, 1, 3))
            {
                var tip = Flesh.Dial(angle * (HasSpire ? 8 : 28)) * (HasSpire ? 2.3 : 1.85);
                if (HasSpire)
                    m.Tuft((0, 0.7, 0), tip, 0.17, Throat is null ? Coat : Palette.White, 4);
                else
                {
                    m.Limb((0, 0.7, 0), 0.05, tip, 0.05, Coat, 3);
                    m.Ball(tip, 0.22, Coat.Mix(Eye, 0.4f), 6);
                }
            }
        });
    }

    void Feather(Puppet m, double angle, double length, double forward, Rgba color)
    {
        // Half the width of a plume. The defaults give 3.7 * 88 / 13 / 52, about 0.48, so a plume
        // is 0.96 across where its neighbour is some 0.76 away, and they overlap. Span is used
        // even for the short row, whose plumes are therefore as wide as the long ones.
        double width = Span * Arc / Feathers / 52;
        using var fanned = m.Turned((0, 0, forward), roll: angle);

        // Leaning every feather forward cups the fan, so that it does not vanish when seen from the side.
        using var cupped = m.Turned(default, pitch: 20);
        // The outline is in shares of width and length. The scaling ends here, as it would stretch
        // the eyes drawn next.
        using (m.Scaled((width, length, 1)))
            m.Plate([(0, 0), (1, 0.8), (0.7, 0.94), (0, 1), (-0.7, 0.94), (-1, 0.8)], 0.06, color);

        // The eyes show from behind too, since half the time it walks away from the viewer.
        foreach (int side in new[] { 1, -1 })
        {
            using var facing = m.Turned((0, length - width * 1.25, 0), pitch: 90 * side);
            m.Polygon(Outlines.Oval(0, (width * 0.66, width * 0.82), 6), 0.09, Ring);
            m.Polygon(Outlines.Oval(0, (width * 0.38, width * 0.48), 6), 0.11, Eye);
        }
    }
}
