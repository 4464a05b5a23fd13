/*
 * Builds deer whose variants differ in colours, girth, muzzle and antlers. Shape makes the torso,
 * legs and tail, then opens a neck bend that lasts until it returns, so the neck, mane and head
 * nod together. The head callback mirrors Antlers, which therefore describes one side, and works
 * in head radii.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Tines">On each antler.</param>
sealed record Deer(Rgba Coat, Rgba Pale, Rgba Antler, int Tines, double Span) : Species(Coat, Pale)
{
    public static Species[] All =>
    [
        new Deer(0xB9652F, 0xF7E0BC, 0xF0DDB4, 4, 1.1) { Mane = 0x7D4526 },
        new Deer(0xE09245, 0xFFF5E2, 0x8F6444, 2, 0.8) { Size = 0.88, Spots = 0xFFF8EA },
        new Deer(0x94816F, 0xF6F1E8, 0xC99A62, 5, 1.25) { Mane = 0xF6F1E8, Girth = 1.15, Muzzle = 1.2 },
        new Deer(0x77523A, 0x9A7A5C, 0xEBD3A0, 5, 1.25) { Size = 1.14, Girth = 1.25, Muzzle = 1.5, IsPalmate = true, Mane = 0x4A3225 },
        new Deer(0xFCF8F0, 0xFFFFFF, 0xF0C460, 3, 0.95) { Size = 0.94, IsPalmate = true, Spots = 0xEBD5B0 },
    ];

    Rgba? Mane { get; init; }

    Rgba? Spots { get; init; }

    double Girth { get; init; } = 1;

    double Muzzle { get; init; } = 1;

    bool IsPalmate { get; init; }

    /// <summary>
    /// Built from Girth on each read, so it can't be a shared static; the length stays at 1.85.
    /// </summary>
    Quadruped Body => new((0, 2.7, -0.4), (1.05 * Girth, 1.02 * Girth, 1.85), 0.25 * Girth, Foot.Hoof, 0.05);

    protected override double Scale => 1.28;

    protected override Vec3 Hips => Body.Hips;

    protected override Act[] Acts => [Gaits.Idle, Gaits.Trot, Tricks.Prance];

    protected override void Shape(Puppet m)
    {
        var torso = Body.Torso(m, Coat, Pale);
        torso.Spot(180, 0, (0.55, 0.6), Pale);
        if (Spots is { } spots)
        {
            foreach (var (yaw, rise) in new[] { (60, 22), (95, 28), (128, 20), (152, 18), (50, 52), (120, 58), (160, 38) })
                torso.Spot(yaw, rise, 0.16, spots, sides: 6);
        }
        Body.Legs(m, Coat, 0x43332F);
        // Faces turned forward take Coat and the rest Pale, so the light side shows from behind.
        using (m.Bend(Joint.Tail, (0, 3.2, -2)))
            m.Tuft((0, 3.2, -2), (0, 3.95, -2.7), 0.32, Paint.Faces((_, normal) => normal.Z > 0 ? Coat : Pale));

        using var nodding = m.Bend(Joint.Neck, (0, 3, 0.9));
        // A Mane colours the whole neck, not just the hackles added below.
        m.Limb((0, 2.9, 0.75), 0.75, (0, 4.7, 1.55), 0.52, Mane ?? Coat, 8);
        if (Mane is { } mane)
            m.Hackles((0, 3.9, 1.35), 100, 170, 3, (1, 1.45), 0.42, mane, sweep: -0.25);
        m.Head((0, 5, 1.75), 1.15, () =>
        {
            var skull = m.Skull((0.9, 0.85, 0.92), Paint.Gradient(-0.75, Pale, -0.25, Coat));
            // Muzzle scales all three radii and also the taper, which goes from -0.2 at 1 to 0.05
            // at 1.5, making a large muzzle blunter.
            m.Blob(
                (0, -0.28, 0.9),
                (0.44 * Muzzle, 0.38 * Muzzle, 0.58 * Muzzle),
                Paint.Gradient(-0.45, Pale, -0.05, Coat),
                taper: (Muzzle - 1.4) / 2);
            // Stays 0.04 short of the muzzle's tip: 1.44 against 1.48 at a Muzzle of 1.
            m.Nose((0, -0.14, 0.86 + 0.58 * Muzzle), 0.2 * Muzzle, Faces.Dark);
            m.PointedEars((0.65, 0.4, -0.2), (1.75, 0.8, -0.25), 0.33, Coat, Faces.Blush, blunt: 0.7);
            m.Eyes(skull, 37, 14, 0.23);
            m.Mirror(() => Antlers(m));
        });
    }

    void Antlers(Puppet m)
    {
        // Palmate antlers lean outwards by an angle tied to Muzzle: a roll of -28 at 1 and -48 at
        // 1.5.
        using var rooted = m.Turned((0.35, 0.65, -0.05), pitch: -12, roll: IsPalmate ? -40 * Muzzle + 12 : 0);
        using var sized = m.Scaled(Span);
        if (IsPalmate)
        {
            m.Tube([(0, -0.1, 0, 0.15), (0.2, 0.6, 0, 0.15), (0.35, 1.4, 0, 0.17), (0.15, 2.15, 0, 0.06)], Antler, 5);
            m.Blob((0.02, 1.2, 0), (0.42, 0.72, 0.13), Antler);
            // A share of 0 roots a tine at height 0.75 and a share of 1 at 1.6, with its tip going
            // from 0.7 to 2.2.
            foreach (double share in Flesh.Shares(Tines))
                m.Limb((0, 0.75 + share * 0.85, 0), 0.17, (-0.8 + share * share * 0.4, 0.7 + share * 1.5, 0.1), 0.06, Antler, 4);
            return;
        }

        var beam = Curves.Smooth([(0, 0, 0, 0.15), (0.55, 0.65, -0.1, 0.14), (0.9, 1.35, -0.15, 0.12), (0.85, 2.1, 0, 0.05)], 2);
        m.Tube(beam, Antler, 5);
        // Each place is cut to a whole index into the smoothed beam, so the beam needs a point for
        // each index; fewer smoothing steps could break that. Two tines start at index 2, more
        // start at 1.
        foreach (var (i, place) in Flesh.Spread(Tines > 2 ? 1 : 2, Math.Max(4, Tines), Tines).Index())
        {
            Vec3 root = beam[(int)place].Point, reach = i % 2 == 0 ? (-0.35, 0.55, 0.45) : (0.65, 0.3, -0.1);
            m.Limb(root, 0.11, root + reach, 0.045, Antler, 4);
        }
    }
}
