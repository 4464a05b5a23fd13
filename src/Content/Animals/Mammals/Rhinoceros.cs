/*
 * Models five rhinoceroses that share one static body and differ in colours, horns, snout and what
 * covers the back. Menagerie picks an entry of All by the animal's quality, and Shape draws it
 * into the puppet: torso, covering, legs and tail first, then the head in its own frame. The
 * covering is chosen once, in the order armour, wool, bare hide.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Horn">The length of the front horn, in head radii.</param>
sealed record Rhinoceros(Rgba Coat, Rgba Pale, double Horn, double SecondHorn) : Species(Coat, Pale)
{
    /// <summary>
    /// Order matters: quality 1 takes the first entry, and a quality above 5 takes the last.
    /// </summary>
    public static Species[] All =>
    [
        new Rhinoceros(0xB4B7C2, 0xD8D9DE, 1.4, 0.55) { Size = 1.06, Lip = 0.72 },
        new Rhinoceros(0x747A91, 0x8F93A3, 1.55, 1.15) { Lip = 0.55 },
        new Rhinoceros(0xB06A48, 0xD39A78, 0.75, 0.35) { Size = 0.85, Wool = 0x7F452E },
        new Rhinoceros(0xB0A398, 0xD1B5AC, 0.95, 0) { Size = 1.04, IsArmoured = true },
        new Rhinoceros(0x8A5F3A, 0xC49C6B, 2.2, 0.8) { Size = 1.1, Wool = 0x644128, HasSkirt = true },
    ];

    double Lip { get; init; } = 0.64;

    Rgba? Wool { get; init; }

    /// <summary>
    /// Read only where Wool is set and IsArmoured is not; alone it changes nothing.
    /// </summary>
    bool HasSkirt { get; init; }

    bool IsArmoured { get; init; }

    static Quadruped Body { get; } = new((0, 2.55, -0.9), (1.7, 1.6, 2.5), 0.62, Foot.Stump, 0.04);

    public override (float Yaw, float Pitch) BestSide => (44, 12);

    protected override double Scale => 1.3;

    protected override Vec3 Hips => Body.Hips;

    protected override Act[] Acts => [Gaits.Idle, Gaits.Plod, Tricks.PawAndToss];

    protected override void Shape(Puppet m)
    {
        var torso = Body.Torso(m, Coat, Pale);
        if (IsArmoured)
        {
            foreach (double z in new[] { 0.45, -2.2 })
            {
                var shield = m.Skin(b => b.Blob((0, 2.8, z), (1.98, 1.65, 1.05), Coat.Darker(0.16f), 10));
                foreach (double rise in Flesh.Spread(0, 60, 3))
                    shield.Spot(90, rise, 0.17, Pale, sides: 5);
            }
        }
        else if (Wool is { } wool)
        {
            // Each tuft is rooted 0.2 below the back line and leans backwards: for z = 0.8 it runs
            // from 1.1 to 0.1.
            foreach (double z in Flesh.Spread(0.8, -2.2, 5))
                m.Tuft((0, Body.BackAt(z) - 0.2, z + 0.3), (0, Body.BackAt(z) + 0.7, z - 0.7), 0.55, wool);
            if (HasSkirt)
                Body.Skirt(m, wool);
        }
        else
        {
            torso.Band((0, 0, 1), -0.2, -0.06, Coat.Darker(0.18f));
            torso.Band((0, 0, 1), -1.8, -1.66, Coat.Darker(0.18f));
        }
        Body.Legs(m, Coat, Palette.Ivory);
        Body.RopeTail(m, Coat, Wool ?? Coat.Darker(0.4f));

        m.Head((0, 3.25, 2), 1.45, pitch: 6, draw: () =>
        {
            var skull = m.Skull((0.95, 0.92, 1), Coat);
            var snout = m.Skin(b => b.Blob((0, -0.3, 1.0), (Lip, 0.52, 0.8), Paint.Gradient(-0.7, Pale, 0, Coat), 10));
            snout.Spot(24, 0, (0.08, 0.1), Faces.Dark, sides: 6);
            m.Jaw((0, -0.75, 0.85), (Lip * 0.8, 0.2, 0.72), Pale);
            // The middle point juts further forward than the tip, which bends the horn: for a Horn
            // of 1.4 they stand at z 1.674 and 1.47.
            m.Horn((0, 0.05, 1.35), (0, 0.15 + Horn * 0.5, 1.45 + Horn * 0.16), (0, 0.2 + Horn, 1.4 + Horn * 0.05), 0.34, Palette.Ivory, 7);
            // The check is needed because the spike rises by 0.25 + SecondHorn, so a zero would
            // still leave a stub.
            if (SecondHorn > 0)
                m.Spike((0, 0.4, 0.78), (0, 0.25 + SecondHorn, 0.15), 0.25, Palette.Ivory, 6);
            m.PointedEars((0.52, 0.6, -0.35), (0.95, 1.55, -0.4), 0.3, Coat, Faces.Blush, Wool, 0.8);
            m.Eyes(skull, 44, 17, 0.2);
        });
    }
}
