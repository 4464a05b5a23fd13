/*
 * Builds plated dinosaurs, with the plates of back, tail and neck all coming from Plates. Shape
 * marks the torso, sets the back row, adds tail plates and spikes through the Tail callback, then
 * bends the neck and head. Each caller chooses a size factor and a lean, and Plate turns the
 * factor into real dimensions, so a change to Plate alters every row at once.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Plate">The half width and the height of the largest plate.</param>
sealed record Stegosaur(Rgba Coat, Rgba Pale, Rgba Accent, Vec2 Plate) : Dinosaur(Coat, Pale, Accent)
{
    public static Species[] All =>
    [
        new Stegosaur(0x6DB84F, 0xEEF5C0, 0xFF7A3D, (0.72, 2.05)) { Size = 1.06 },
        new Stegosaur(0xE09A48, 0xFFEDC4, 0x9C3D35, (0.27, 1.9)) { Size = 0.9, ShoulderSpikes = 1.1, Blunt = 0.35 },
        new Stegosaur(0x6F8FD1, 0xE0E9FA, 0xFFD24A, (0.46, 1.2)) { Blunt = 1.1 },
        new Stegosaur(0x45B8B0, 0xDDF7EA, 0xF26B9A, (0.5, 1.3)) { Size = 0.95, Neck = 1.5 },
        new Stegosaur(0xB06AA8, 0xF7DFEA, 0x7FE0D0, (0.42, 1.3)) { ShoulderSpikes = 2.3, Blunt = 0.45 },
    ];

    double ShoulderSpikes { get; init; }

    double Blunt { get; init; } = 0.62;

    /// <summary>Extra length of neck.</summary>
    double Neck { get; init; }

    protected override Quadruped Body { get; } = new((0, 2.35, 0), (1.35, 1.5, 2.25), 0.52, Foot.Stump, -0.1);

    protected override Act[] Acts => [Gaits.Idle, Gaits.Lumber, Tricks.SwingTail];

    protected override void Shape(Puppet m)
    {
        var torso = Stand(m);
        // Shoulder spikes also choose stripes over spots.
        if (ShoulderSpikes > 0)
        {
            Stripe(torso, Shade);
            // The value scales the whole reach: 2.3 gives (1.96, 1.04, -1.27). The middle point is
            // 65% out but only 15% up, so the spike goes sideways first and then sweeps up.
            Vec3 root = (1, 2.6, 1.1), reach = (Vec3)(0.85, 0.45, -0.55) * ShoulderSpikes;
            m.Mirror(() => m.Horn(root, root + reach * (0.65, 0.15, 0.1), root + reach, 0.32, Palette.Ivory));
        }
        else
            Dapple(torso, Shade);
        foreach (double z in Flesh.Spread(1.6, -1.65, 5))
            Plates(m, (0, Body.BackAt(z), z), 1 - 0.11 * Math.Pow(z + 0.2, 2), z * 0.25);

        Tail(m, (2.9, -5), 0.14, spine =>
        {
            // Plates shrink with the tail, since their size and height above the spine come from
            // the radius at each knot.
            foreach (var (point, radius) in spine[2..4])
                Plates(m, (Vec3)point + (0, radius * 0.8, 0), radius * 0.8, -0.4);
            // The last two knots, each mirrored, give four spikes.
            foreach (var knot in spine[^2..])
                m.Mirror(() => m.Spike((Vec3)knot.Point + (0, 0, 0.15), (0.85, 0.85, -0.45), 0.19, Palette.Ivory, 5));
        });

        using var nodding = m.Bend(Joint.Neck, (0, 2.3, 1.6));
        // At zero the head is at height 2.45 and z 3.1; an extra neck of 1.5 takes it to 3.88 and
        // 4. The middle knot below moves by a smaller share.
        Vec3 head = (0, 2.45 + Neck * 0.95, 3.1 + Neck * 0.6);
        var neck = Curves.Smooth([(0, 2.3, 1.3, 0.98), (0, 2.25 + Neck * 0.3, 2.3 + Neck * 0.35, 0.66), (head - (0, 0.1, 0.2), 0.52)], 2);
        m.Tube(neck, Coat, 8);
        if (Neck > 0)
        {
            foreach (var (point, radius) in neck[2..^1])
                Plates(m, (Vec3)point + (0, radius * 0.6, -0.3), 0.65, -0.5);
        }
        m.Head(head, 1.02, () => Face(m));
    }

    void Plates(Puppet m, Vec3 at, double size, double lean) => m.Mirror(side =>
    {
        // The side shifts the root along z and changes the shade, so the two plates of a pair
        // stand staggered instead of as exact mirror images.
        var root = at + (0.28, -0.3, side * 0.24 - 0.12);
        m.Blade(
            root,
            root + (Vec3)(0.3, 1, lean) * (Plate.Y * size + 0.25),
            (Plate.X * size, 0.14),
            (1, 0, 0),
            Accent.Darker(side * 0.1f),
            Accent.Lighter(0.35f),
            Blunt);
    });
}
