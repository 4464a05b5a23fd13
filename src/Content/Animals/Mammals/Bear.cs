/*
 * Builds bears on one shared four-legged body and tells them apart by Looks, which picks the body
 * markings in Shape and the face markings in Head. Shape makes the torso first because the
 * markings are laid on the skin it returns, then adds legs, tail and head. Head runs as the
 * callback of m.Head, so its measures are in head radii.
 */
using Content.Kit;

namespace Content.Animals;

sealed record Bear(Rgba Coat, Rgba Pale, Bear.Look Looks, double Ears = 0.33, double Snout = 0.42) : Species(Coat, Pale)
{
    public enum Look { Brown, Moon, Spectacled, Polar, Panda }

    static readonly Rgba PandaBlack = 0x33323F;

    public static Species[] All =>
    [
        new Bear(0x9C6238, 0xE8C497, Look.Brown) { Size = 1.05 },
        new Bear(0x474659, 0xD9B48A, Look.Moon, Ears: 0.46) { Size = 0.95 },
        new Bear(0x634436, 0xF7DFAE, Look.Spectacled, Ears: 0.28, Snout: 0.34) { Size = 0.88 },
        new Bear(0xFAF8F0, 0xFFFFFF, Look.Polar, Ears: 0.23, Snout: 0.62) { Size = 1.12 },
        new Bear(0xFDFCF8, 0xFFFFFF, Look.Panda, Ears: 0.38, Snout: 0.32),
    ];

    /// <summary>
    /// One static body serves all the variants, as none of them changes its proportions; Size is
    /// set apart from it.
    /// </summary>
    static Quadruped Body { get; } = new((0, 2.45, -0.6), (1.68, 1.55, 2.25), 0.66, Foot.Paw, -0.05);

    protected override double Scale => 1.28;

    protected override Vec3 Hips => Body.Hips;

    protected override Act[] Acts => [Gaits.Idle, Gaits.Plod, Tricks.StandAndWave];

    /// <summary>
    /// Also colours the outside of the ears, so a panda's legs and ears turn black together.
    /// </summary>
    Rgba Limbs => Looks == Look.Panda ? PandaBlack : Coat.Darker(0.06f);

    protected override void Shape(Puppet m)
    {
        var torso = Body.Torso(m, Coat, Coat.Mix(Pale, 0.3f));
        if (Looks == Look.Panda)
            torso.Band((0, 0.15, 1), 0.45, 1.65, PandaBlack);
        if (Looks == Look.Moon)
            torso.Front([(0, 1.3), (1.15, 2.3), (0.9, 2.55), (0, 1.85)], Palette.Cream);
        if (Looks == Look.Spectacled)
            torso.Spot(0, -8, (0.8, 0.8), Pale);
        if (Looks == Look.Brown)
            m.Ball((0, 3.35, 0.1), (1.15, 1, 1.25), Coat);
        Body.Legs(m, Limbs, Limbs.Darker(0.06f));
        using (m.Bend(Joint.Tail, (0, 2.8, -2.5)))
            m.Ball((0, 2.9, -2.9), 0.45, Coat);
        // The polar bear carries a smaller head, lower and further forward; what Head draws
        // shrinks with it.
        m.Head(Looks == Look.Polar ? (0, 3.55, 2.2) : (0, 3.8, 1.95), Looks == Look.Polar ? 1.3 : 1.48, () => Head(m));
    }

    void Head(Puppet m)
    {
        var skull = m.Skull((1.06, 0.93, 0.92), Coat);
        // Brown and Polar have no case and keep a plain face.
        switch (Looks)
        {
            case Look.Panda:
                skull.Spot(31, 7, (0.29, 0.39), PandaBlack, tilt: 28, sides: 10);
                // A stalk across the mouth; the leaves below fan out 0.65 from a point near its
                // right end.
                m.Limb((-0.75, -0.56, 0.98), 0.06, (1.05, -0.42, 0.98), 0.06, Palette.Leaf, 5);
                foreach (double angle in Flesh.Spread(35, 125, 3))
                    m.Blade((1, -0.42, 0.98), Flesh.Dial(angle) * 0.65 + (1, -0.42, 0.98), (0.12, 0.03), (0, 0.5, 1), Palette.Grass);
                break;
            case Look.Spectacled:
                skull.Spot(27, 13, (0.38, 0.42), Pale, sides: 10);
                // Smaller than the pale patch before it, so a pale ring is left around the eye;
                // swapping the two would hide it.
                skull.Spot(28, 12, (0.25, 0.28), Coat);
                break;
            case Look.Moon:
                m.Ruff((0, -0.05, -0.25), 75, 135, 4, 1.5, 0.38, Coat);
                break;
        }
        m.Blob((0, -0.27, 0.82), (0.46, 0.33, Snout), Pale, taper: -0.1);
        // Follows the muzzle, whose tip is at 0.82 + Snout, and stays 0.05 inside it: 1.19 against
        // 1.24 for a Snout of 0.42.
        m.Nose((0, -0.11, 0.77 + Snout), 0.2, Faces.Dark);
        m.Jaw((0, -0.6, 0.7), (0.32, 0.14, Snout), Pale);
        m.RoundEars((0.74, 0.8, -0.05), Ears, Limbs, Looks == Look.Panda ? PandaBlack.Lighter(0.12f) : Pale.Darker(0.15f));
        m.Eyes(skull, 28, 12, 0.185);
    }
}
