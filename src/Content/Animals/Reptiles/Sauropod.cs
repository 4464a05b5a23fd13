/*
 * Builds long-necked dinosaurs whose ornaments follow Looks and whose neck stretches to wherever
 * Reach puts the head. Shape marks the body, sets ornaments along the back, and gives Tail a
 * callback for crest or club. The neck bend is opened last and stays open to the end of the
 * method, so neck, tufts and head swing together, and so would anything added after it.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Reach">The height and the z of its head.</param>
sealed record Sauropod(Rgba Coat, Rgba Pale, Rgba Accent, Vec2 Reach, Sauropod.Look Looks) : Dinosaur(Coat, Pale, Accent)
{
    public enum Look { Studded, Whip, Spined, Club, Crested }

    public static Species[] All =>
    [
        new Sauropod(0xC98C5A, 0xF7E0B8, 0x8A5238, (7.4, 3.7), Look.Studded) { Size = 1.12 },
        new Sauropod(0x6B9FE0, 0xDDEEFA, 0x3D62B0, (5.9, 4.6), Look.Whip),
        new Sauropod(0xA67FD6, 0xF0E0F7, 0xFF8F5A, (5.8, 3.7), Look.Spined) { Size = 0.92 },
        new Sauropod(0xF0BE45, 0xFFF2C4, 0xC9662B, (6.1, 3), Look.Club) { Size = 0.9 },
        new Sauropod(0x4FBF9A, 0xE6F7C8, 0x2B8C7A, (8.6, 2.8), Look.Crested) { Size = 1.05 },
    ];

    /// <summary>
    /// Worked out at each access from Looks: Studded is wider, at 1.75 instead of 1.5, and Crested
    /// alone has a last value other than 0.
    /// </summary>
    protected override Quadruped Body =>
        new((0, 2.7, -0.2), (Looks == Look.Studded ? 1.75 : 1.5, 1.45, 2.2), 0.58, Foot.Stump, Looks == Look.Crested ? 0.12 : 0);

    protected override Act[] Acts => [Gaits.Idle, Gaits.Lumber, Tricks.Prance with { Seconds = 4.2 }];

    protected override void Shape(Puppet m)
    {
        var torso = Stand(m);
        // Spined is dappled in the darker coat, which keeps its accent for the spikes, crest and
        // tufts.
        if (Looks is Look.Whip or Look.Club)
            Stripe(torso, Accent);
        else
            Dapple(torso, Looks == Look.Spined ? Shade : Accent);
        foreach (double z in Flesh.Spread(-1.6, 0.8, 5))
        {
            if (Looks is Look.Whip or Look.Spined)
                m.Spike((0, Body.BackAt(z), z), (0, 0.6, -0.15), 0.3, Accent);
            if (Looks == Look.Studded)
                m.Dome((0, Body.BackAt(z), z), 0.33, Pale, 6);
        }

        // Whip gets a longer, higher tail. Club ends in a thicker tip, 0.2 instead of 0.06, to
        // carry the ball that is put on the last knot.
        Tail(m, Looks == Look.Whip ? (3.6, -6.8) : (2.9, -5.3), Looks == Look.Club ? 0.2 : 0.06, spine =>
        {
            if (Looks is Look.Whip or Look.Spined)
                m.Crest(spine.AsSpan(1..^1), 0.4, 0.25, Accent);
            if (Looks == Look.Club)
            {
                m.Ball(spine[^1].Point, (0.5, 0.45, 0.6), Accent);
                m.Mirror(() => m.Spike(spine[^1].Point, (0.7, 0.75, 0), 0.24, Palette.Ivory));
            }
        });

        using var craning = m.Bend(Joint.Neck, (0, 3, 1.2));
        // The nape lies slightly below and behind the head's centre, so the end of the neck is
        // buried in the skull.
        Vec3 head = (0, Reach.X, Reach.Y), root = (0, 2.8, 0.9), run = head - root, nape = head - (0, 0.2, 0.3);
        // The neck runs forward before it climbs: the second knot has 52% of the run but 28% of
        // the rise. For a head at (7.4, 3.7) that is a height of 4.09 at z 2.36.
        var neck = Curves.Smooth(
            [(root, 1.1), (root + run * (0, 0.28, 0.52), 0.76), (root + run * (0, 0.62, 0.76), 0.56), (nape, 0.48)], 2);
        // Faces that look forward or down, and not much to the side, become the pale throat.
        m.Tube(neck, Paint.Faces((_, normal) => normal.Z - normal.Y > 0.3 && Math.Abs(normal.X) < 0.4 ? Pale : Coat), 10);
        if (Looks == Look.Spined)
        {
            foreach (var knot in neck[1..^1])
                m.Mirror(() => m.Tuft(knot.Point, (Vec3)knot.Point + (0.45, 1.35, -1.25), 0.2, Accent, 4));
        }
        m.Head(head, 1.02, () =>
        {
            Face(m);
            if (Looks == Look.Crested)
                m.Ball((0, 0.72, 0.25), (0.36, 0.55, 0.6), Accent);
        });
    }
}
