/*
 * Builds elephants whose variants change the ears, tusks, head size, cloth and wool. Shape dresses
 * the shared body and hands over to Head, which draws in head radii. Head ends with two nested
 * bends, the trunk and then its tip, so raising the trunk carries the tip along while the tip can
 * curl by itself.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Ears">Their radius, in head radii.</param>
sealed record Elephant(Rgba Coat, Rgba Pale, double Ears, double Tusks) : Species(Coat, Pale)
{
    public static Species[] All =>
    [
        new Elephant(0xA3ABBD, 0xE5B3B8, 1.05, 1.1) { Size = 1.05 },
        new Elephant(0x9E948F, 0xE8B9A4, 0.66, 0.7) { HasDomes = true },
        new Elephant(0x8FB0CC, 0xF2BFC4, 0.92, 0) { Size = 0.76, HeadSize = 1.95 },
        new Elephant(0xF7E6E2, 0xF7B4BA, 0.78, 0.95) { HasDomes = true, Cloth = 0xD93A4A },
        new Elephant(0x96582F, 0xB87C4C, 0.45, 1.9) { Size = 1.1, Wool = 0x6E3D22 },
    ];

    double HeadSize { get; init; } = 1.7;

    bool HasDomes { get; init; }

    Rgba? Cloth { get; init; }

    Rgba? Wool { get; init; }

    static Quadruped Body { get; } = new((0, 3.5, -1.1), (2.05, 2, 2.65), 0.8, Foot.Stump);

    protected override double Scale => 1.28;

    protected override Vec3 Hips => Body.Hips;

    protected override Act[] Acts => [Gaits.Idle, Gaits.Plod, Tricks.Trumpet];

    protected override void Shape(Puppet m)
    {
        var torso = Body.Torso(m, Coat, Coat.Darker(0.08f));
        if (Cloth is { } cloth)
        {
            torso.Flank([(-2.5, 6), (0.1, 6), (0.1, 3.1), (-2.5, 3.1)], Palette.Gold);
            // Lies inside the gold panel and leaves a border 0.25 wide at the sides and 0.3 at the
            // bottom; it must come second.
            torso.Flank([(-2.25, 6), (-0.15, 6), (-0.15, 3.4), (-2.25, 3.4)], cloth);
            torso.Spot(92, 20, 0.45, Palette.Gold, sides: 4);
        }
        if (Wool is { } wool)
        {
            Body.Skirt(m, wool);
            m.Ball((0, 4.9, -0.5), (1.4, 1.15, 1.6), wool);
        }
        Body.Legs(m, Coat, Palette.Ivory);
        // Without Wool the tail end is a darker Coat.
        Body.RopeTail(m, Coat, Wool ?? Coat.Darker(0.4f));
        m.Head((0, 4.9, 1.9), HeadSize, () => Head(m));
    }

    void Head(Puppet m)
    {
        var skull = m.Skull((0.98, 0.98, 0.92), Coat);
        m.Eyes(skull, 34, 12, 0.2);
        if (HasDomes)
            m.Mirror(() => m.Ball((0.33, 0.66, 0.15), 0.5, Coat));
        if (Cloth is not null)
            skull.Spot(0, 22, (0.24, 0.36), Palette.Gold, sides: 4);
        if (Wool is { } wool)
            m.Hackles((0, 0.4, 0), 8, 50, 3, 1.1, 0.3, wool, sweep: -0.45);

        m.Pair(Joint.Ear, (0.8, 0.1, -0.2), () =>
        {
            using var hung = m.Turned((0.75, 0.15, -0.15), yaw: 24, roll: 6);
            m.Blob((Ears * 0.72, -0.05, 0), (Ears * 0.82, Ears, 0.13), Coat, 10);
            // Smaller than the ear but set 0.08 forward, so its face reaches 0.17 against the
            // ear's 0.13 and shows in front.
            m.Blob((Ears * 0.72, -0.05, 0.08), (Ears * 0.6, Ears * 0.75, 0.09), Pale);
        });
        // Skips the tuskless calf and keeps the division by Tusks below away from zero.
        if (Tusks > 0)
        {
            m.Mirror(() =>
            {
                using (m.At((0.48, -0.5, 0.55), yaw: 14, scale: Tusks))
                {
                    // Dividing by Tusks offsets most of the scaling: the real radius is 0.16 +
                    // 0.02 * Tusks, so 0.174 at 0.7 and 0.198 at 1.9. Tusks shorter than 1.3 end
                    // below their root and longer ones curl above it.
                    double r = 0.02 + 0.16 / Tusks, curl = 0.3 * (Tusks - 1.3);
                    m.Tube([(0, 0, 0, r), (0, -0.3, 0.35, r), (0, -0.3, 0.8, r * 0.7), (0, curl, 1.15, 0.01)], Palette.Ivory, smooth: 2);
                }
            });
        }

        using var raising = m.Bend(Joint.Trunk, (0, -0.2, 0.75));
        m.Tube([(0, -0.1, 0.5, 0.46), (0, -0.4, 1.05, 0.38), (0, -1.1, 1.28, 0.29)], Coat, 8, smooth: 2);
        using var curling = m.Bend(Joint.TrunkTip, (0, -1.1, 1.28));
        // Fills the joint between the two trunk pieces, so no gap opens when the tip curls.
        m.Ball((0, -1.1, 1.28), 0.27, Coat);
        m.Banded(
            [(0, -1.1, 1.28, 0.29), (0, -1.6, 1.45, 0.24), (0, -1.7, 1.85, 0.21), (0, -1.4, 2.15, 0.22)],
            piece => piece == 0 ? Coat.Mix(Pale, 0.6f) : Coat,
            8);
    }
}
