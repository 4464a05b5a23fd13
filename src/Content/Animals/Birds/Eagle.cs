/*
 * Models eagles as one body plan whose colours and proportions vary by record. Shape draws the
 * body, wings, tail and legs in the bird's own space, then everything on the head inside the
 * callback of Head, where the skull is about a unit ball. It takes wings, tail and legs from
 * Plumage but builds its own hooked beak.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Pale">The breast.</param>
/// <param name="Hood">The head and the nape.</param>
sealed record Eagle(Rgba Coat, Rgba Pale, Rgba Hood, Rgba Shoulders, Rgba Tail, Rgba Beak) : Species(Coat, Pale)
{
    static readonly Rgba White = Palette.White, Yellow = 0xFFC225;

    public static Species[] All =>
    [
        new Eagle(0x63412C, 0x714B33, White, 0x7A5236, White, Yellow),
        new Eagle(0x85552F, 0x9C6838, 0xE0A345, 0xB07A3D, 0x5C3C28, 0x5A5560) { Crest = 0.5, Cere = Yellow },
        new Eagle(0x4A4F61, White, 0xB9BDC9, 0x5C6275, 0x4A4F61, 0x3A3A45) { Crest = 1.15, Size = 1.06 },
        new Eagle(0x4A4042, 0x54484A, 0x6B5C58, White, White, 0xFFA51F) { BeakSize = 1.35, Size = 1.12 },
        new Eagle(0x3A3A49, 0x3A3A49, 0x3F3F50, 0xB5B0AC, 0xB5552B, Yellow)
        {
            Cere = 0xF04530, Feet = 0xF04530, TailLength = 1, HeadSize = 1.25, Size = 0.92,
        },
    ];

    double Crest { get; init; }

    /// <summary>
    /// Scales the beak about its root, so a larger one grows out from the face.
    /// </summary>
    double BeakSize { get; init; } = 1;

    double HeadSize { get; init; } = 1.1;

    double TailLength { get; init; } = 1.9;

    /// <summary>The bare skin at the root of the beak.</summary>
    Rgba? Cere { get; init; }

    Rgba Feet { get; init; } = Yellow;

    protected override double Scale => 1.5;

    protected override Vec3 Hips => (0, 1.3, 0);

    /// <summary>
    /// The copy made by with leaves the shared Strut at its own pace.
    /// </summary>
    protected override Act[] Acts => [Gaits.Idle, Gaits.Strut with { Seconds = 0.7 }, Tricks.Soar];

    protected override void Shape(Puppet m)
    {
        // Tipping the front up by 52 degrees stands the body upright and turns its underside
        // forward, so the gradient, measured in the blob's own space, puts Pale on the breast.
        using (m.Turned((0, 2.3, 0), pitch: -52))
            m.Blob(default, (1.12, 1.08, 1.6), Paint.Gradient(-0.7, Pale, -0.1, Coat), 12, 0.15);
        m.Wings((1.05, 3, 0.45), 3, 38, Shoulders, Coat, Coat.Darker(0.3f));
        m.TailFan((0, 1.35, -0.7), TailLength, -14, Tail, width: 0.36);
        m.BirdLegs((0.52, 1.2, 0.1), 0.18, Feet, Shoulders == White ? White : Pale);

        m.Head((0, 4.15, 0.7), HeadSize, () =>
        {
            var skull = m.Skull((0.92, 0.88, 0.98), Hood);
            // Ten locks 36 degrees apart stop at 324, since 360 would repeat the first. They hang
            // to 1.3 below the middle of the skull and cover the join with the body, as there is
            // no neck.
            foreach (double yaw in Flesh.Spread(0, 324, 10))
                m.Tuft(Skin.Toward(yaw, 0) * 0.5 + (0, -0.15, -0.05), Skin.Toward(yaw, 0) * 1.02 + (0, -1.3, -0.15), 0.36, Hood);
            if (Cere is { } cere)
                skull.Spot(0, -4, (0.52, 0.42), cere);
            // A higher crest is longer, darker and less swept back: 0.5 gives a reach of 1.2 and a
            // sweep of 0.8, while 1.15 gives 1.72 and 0.41. Without the test, a crest of zero
            // would still draw locks 0.8 long.
            if (Crest > 0)
                m.Hackles((0, 0.1, -0.35), 12, 56, 3, 0.8 + Crest * 0.8, 0.22, Hood.Darker((float)Crest * 0.3f), sweep: 1.1 - Crest * 0.6);
            m.Eyes(skull, 36, 14, 0.23, Palette.Lemon);
            m.Mirror(() => m.Blade((0.22, 0.4, 0.9), (0.85, 0.6, 0.42), (0.1, 0.12), (0.5, 0, 1), Hood.Darker(0.14f)));

            using var beak = m.At((0, -0.1, 0.75), scale: BeakSize);
            m.Tube([(0, 0, -0.1, 0.36), (0, 0.02, 0.45, 0.31), (0, -0.17, 0.8, 0.2), (0, -0.58, 0.86, 0.02)], Beak, smooth: 2);
            // The pivot is in the beak's space, which stays open to the end of the callback, so
            // the jaw grows with BeakSize.
            using (m.Bend(Joint.Jaw, (0, -0.25, 0)))
                m.Limb((0, -0.27, 0), 0.24, (0, -0.33, 0.62), 0.1, Beak.Darker(0.15f));
        });
    }
}
