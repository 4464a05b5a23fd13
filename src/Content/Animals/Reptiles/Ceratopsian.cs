/*
 * Builds horned, frilled dinosaurs from one set of proportions per species. Shape stands the torso
 * and legs through the base class, marks the hide, adds the tail, then draws the skull and horns
 * inside the head callback, in the head's own coordinates. Shield runs last in a turned frame, so
 * that frill, rim spikes and crown horns tilt as one piece. A length of zero for the brow horns,
 * nose horn or rim leaves that part out.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Frill">Its half width and half height, in head radii.</param>
/// <param name="Rim">The length of the spikes around the frill.</param>
sealed record Ceratopsian(Rgba Coat, Rgba Pale, Rgba Accent, Vec2 Frill, double Brows, double NoseHorn, double Rim)
    : Dinosaur(Coat, Pale, Accent)
{
    public static Species[] All =>
    [
        new Ceratopsian(0x5FA8C9, 0xDDF2F2, 0xFF9A4A, (1.7, 1.35), 1.45, 0.55, 0.3) { Size = 1.06 },
        new Ceratopsian(0xE8BC70, 0xFFF2D0, 0xD9663D, (1.5, 1.1), 0, 0, 0) { Size = 0.8 },
        new Ceratopsian(0x6FB552, 0xEBF5C0, 0xF7CE3D, (1.4, 1.2), 0, 1.5, 1.15),
        new Ceratopsian(0x9478C9, 0xE9DFF7, 0x4FD1C0, (1.7, 1.75), 0.75, 0.4, 0.2) { HasEyespots = true },
        new Ceratopsian(0xD9503F, 0xFAD5B5, 0x47384A, (1.3, 1.4), 1.1, 0.2, 0.25) { Size = 0.95, HasCrownHorns = true },
    ];

    bool HasEyespots { get; init; }

    bool HasCrownHorns { get; init; }

    protected override Quadruped Body { get; } = new((0, 2.25, -0.6), (1.55, 1.4, 2.15), 0.56, Foot.Stump, -0.05);

    protected override Act[] Acts => [Gaits.Idle, Gaits.Lumber, Tricks.PawAndToss with { Seconds = 3.8 }];

    protected override void Shape(Puppet m)
    {
        var torso = Stand(m);
        // The brow length also picks the marking: 1.45 and 1.1 give stripes, the shorter or absent
        // ones spots.
        if (Brows > 1)
            Stripe(torso, Shade);
        else
            Dapple(torso, Shade);
        // A species with neither brow nor nose horns gets the tall 0.8 crest instead of 0.2. The
        // slice leaves out both end knots of the spine.
        Tail(m, (1.9, -4.6), 0.07, spine => m.Crest(spine.AsSpan(1..^1), Brows + NoseHorn > 0 ? 0.2 : 0.8, 0.2, Accent));

        m.Head((0, 2.8, 2.05), 1.25, () =>
        {
            var skull = m.Skull((0.95, 0.88, 0.95), Coat);
            m.Blob((0, -0.26, 0.85), (0.58, 0.48, 0.62), Coat, taper: -0.2);
            m.Horn((0, -0.15, 1.1), (0, -0.3, 1.52), (0, -0.62, 1.62), 0.36, Coat.Mix(Palette.Straw, 0.6f));
            m.Jaw((0, -0.7, 0.7), (0.45, 0.2, 0.66), Pale, -0.2);
            m.Eyes(skull, 38, 13, 0.22);
            if (NoseHorn > 0)
                Horn(m, (0, 0.05, 1.05), (0, 0.15 + NoseHorn, 0.15 + NoseHorn * 0.1));
            // Longer horns also lean further forward: 1.45 reaches 1.21 up and 1.36 forward, while
            // the sideways reach stays at 0.14.
            if (Brows > 0)
                m.Mirror(() => Horn(m, (0.42, 0.58, 0.4), (0.14, 0.12 + Brows * 0.75, 0.2 + Brows * 0.8)));
            using (m.Turned((0, 0.15, -0.4), pitch: -24))
                Shield(m);
        });
    }

    /// <summary>
    /// The middle point has only 46% of the rise but 70% of the sideways reach, so a horn leaves
    /// the head low and curves upwards.
    /// </summary>
    static void Horn(Puppet m, Vec3 root, Vec3 reach) => m.Horn(root, root + reach * (0.7, 0.46, 0.6), root + reach, 0.23, Palette.Ivory);

    void Shield(Puppet m)
    {
        // The centre lies half a frill height up, so a height of 1.35 spans from -0.68 to 2.03.
        // The zero depth keeps the rim spikes in the frill's plane; only the blob gets thickness.
        Vec3 middle = (0, Frill.Y * 0.5, 0), radii = (Frill.X, Frill.Y, 0);
        var frill = m.Skin(b => b.Blob(middle, radii + (0, 0, 0.2), Shade, 12));
        frill.Spot(0, 0, Frill.Value * 0.84f, Accent, sides: 12);
        Vec2 spot = (Frill.X * 0.45, Frill.Y * 0.9);
        frill.Front(Outlines.Oval(spot, HasEyespots ? (0.4, 0.52) : (0.17, 0.24), 8), Pale);
        // Drawn after the pale oval and smaller than it, which leaves a pale ring.
        if (HasEyespots)
            frill.Front(Outlines.Oval(spot, (0.2, 0.28), 6), Shade);
        m.Mirror(() =>
        {
            foreach (double angle in Rim > 0 ? Flesh.Spread(13, 105, Rim > 1 ? 4 : 5) : [])
            {
                // Spikes shorten as the angle grows: with a rim of 0.3 the length falls from 0.48
                // at 13 to 0.34 at 105.
                m.Spike(
                    middle + Flesh.Dial(angle) * radii * 0.95,
                    Flesh.Dial(angle) * (0.15 + Rim * (1.15 - angle / 200)),
                    0.2,
                    Palette.Ivory,
                    5);
            }
            // Heights follow the frill, whose top is at 1.5 times its half height, so a root at
            // 1.35 starts inside it.
            if (HasCrownHorns)
                m.Horn((0.35, Frill.Y * 1.35, 0), (0.55, Frill.Y * 1.95, 0), (1.25, Frill.Y * 2.25, 0.1), 0.22, Palette.Ivory);
        });
    }
}
