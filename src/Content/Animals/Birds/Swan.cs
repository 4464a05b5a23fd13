/*
 * Builds a floating swan without legs, shaped by the variants in All. Shape lays down the hull,
 * wings and tail, then opens a neck bend that stays open until it returns, so the neck and head
 * bob as one. Arch drives both the curve of the neck and the tilt of the head.
 */
using Content.Kit;

namespace Content.Animals;

/// <summary>Afloat: its waterline is the ground.</summary>
/// <param name="Pale">The flight feathers.</param>
/// <param name="Arch">How far the neck bends into an S.</param>
/// <param name="Sails">Degrees by which it carries its wings raised.</param>
sealed record Swan(Rgba Coat, Rgba Pale, Rgba Hood, Rgba Beak, double Arch, double Sails) : Species(Coat, Pale)
{
    static readonly Rgba White = Palette.White, Black = 0x33323E;

    public static Species[] All =>
    [
        new Swan(White, White, White, 0xFF8228, 1, 26) { Knob = Black, Mask = Black },
        new Swan(0xFAF5E6, 0xEDE6D3, 0xFAF5E6, 0xFFD22E, 0.2, 6) { Size = 1.05, NeckLength = 3.5, BeakTip = Black, Mask = 0xFFD22E },
        new Swan(White, 0xE9EEF7, Black, 0x9CB0C9, 0.7, 12) { Size = 0.94, Knob = Palette.Red },
        new Swan(0xFFF6F4, 0xFFF6F4, 0xFFF6F4, 0xF5456B, 0.45, 16) { Size = 0.86, NeckLength = 2.1, WingTips = Black },
        new Swan(Black, 0x4A4857, Black, 0xE8302F, 1.15, 32) { NeckLength = 3.3, BeakTip = White, Mask = 0xE8302F, WingTips = White },
    ];

    double NeckLength { get; init; } = 3;

    Rgba? Knob { get; init; }

    Rgba? Mask { get; init; }

    Rgba? BeakTip { get; init; }

    Rgba? WingTips { get; init; }

    public override (float Yaw, float Pitch) BestSide => (48, 14);

    protected override double Scale => 1.55;

    protected override Vec3 Hips => (0, 0.3, -1);

    protected override Act[] Acts => [Gaits.Idle, Gaits.Swim, Tricks.RiseAndFlap];

    protected override void Shape(Puppet m)
    {
        // The centre at 0.8 with a height radius of 1 puts the belly at about -0.2, just under the
        // waterline.
        m.Blob((0, 0.8, -0.2), (1.25, 1, 1.95), Coat, 12, 0.1);
        m.Wings((1.1, 1.2, 0.7), 3, -Sails, Coat, Pale, WingTips);
        m.TailFan((0, 1.1, -1.6), 1.4, 35, Coat);

        using var bobbing = m.Bend(Joint.Neck, (0, 1.1, 1.2));
        // The neck's end and the head share this point, so a new NeckLength keeps them joined; 3
        // gives a height of 4.4.
        Vec3 head = (0, 1.4 + NeckLength, 1.55);
        // Arch pushes the low knot forward and pulls the upper ones back: at 1 their depths are
        // 1.7, 0.85 and 0.9, at 0.2 they are 1.54, 1.29 and 1.26. The short gradient near the base
        // matters where Hood differs from Coat.
        m.Tube(
            [
                (0, 0.9, 1, 0.75), (0, 1.2 + NeckLength * 0.2, 1.5 + Arch * 0.2, 0.47),
                (0, 1.3 + NeckLength * 0.62, 1.4 - Arch * 0.55, 0.35),
                (head + (0, -0.05, -0.2 - Arch * 0.45), 0.34), (head + (0, 0.1, 0), 0.34),
            ],
            Paint.Gradient(1.3, Coat, 1.6, Hood), 8, smooth: 3);
        // A stronger bend tips the head further: 16 degrees at an Arch of 1, 6.4 at 0.2.
        m.Head(head, 0.72, pitch: 4 + Arch * 12, draw: () =>
        {
            var skull = m.Skull((0.9, 0.9, 1.05), Hood, sides: 10);
            if (Mask is { } mask)
                skull.Spot(0, -4, (0.62, 0.46), mask, sides: 6);
            m.Eyes(skull, 44, 16, 0.28);
            var bill = m.Bill(1.35, (0.42, 0.28), 0.75, Beak, droop: 0.12);
            if (BeakTip is { } tip)
                bill.Band((0, 0, 1), 1.6, 3, tip);
            if (Knob is { } knob)
                m.Ball((0, 0.2, 1.08), 0.26, knob, 6);
        });
    }
}
