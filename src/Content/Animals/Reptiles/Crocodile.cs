/*
 * Draws sprawling crocodiles directly on Species, with their own torso, legs and tail. Shape lays
 * the body parts in world-facing order from torso to tail and then hands over to Head, which works
 * in the head's own coordinates. Snout places as well as sizes the muzzle, so nostrils, teeth and
 * jaw move along when it changes. Crest sets the height of the back spikes and of the tail crest
 * together.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Snout">Its half width and half length, in head radii.</param>
sealed record Crocodile(Rgba Coat, Rgba Pale, Rgba Scutes, Vec2 Snout, double Crest) : Species(Coat, Pale)
{
    public static Species[] All =>
    [
        new Crocodile(0x5FA83F, 0xF0E8A0, 0x37772F, (0.62, 1.2), 0.55),
        new Crocodile(0x4F736C, 0xE0DDB5, 0x2A3F40, (0.85, 1.05), 0.38),
        new Crocodile(0x94AC8A, 0xF5F0CE, 0x5C7A62, (0.3, 1.55), 0.45) { Size = 0.95, HasKnob = true },
        new Crocodile(0xB09A4A, 0xF7E9B0, 0x5E5230, (0.74, 1.1), 0.8) { Size = 1.03 },
        new Crocodile(0xFCF3E4, 0xFFE0D6, 0xF2C4B4, (0.8, 0.95), 0.48) { Size = 0.92, Iris = 0xFF9DB8 },
    ];

    bool HasKnob { get; init; }

    Rgba Iris { get; init; } = 0xFFF0A0;

    public override (float Yaw, float Pitch) BestSide => (38, 28);

    protected override double Scale => 1.27;

    protected override Vec3 Hips => (0, 1, 0);

    protected override Act[] Acts => [Gaits.Idle, Gaits.Crawl, Tricks.Snap];

    protected override void Shape(Puppet m)
    {
        var hide = Paint.Gradient(0.55, Pale, 1.1, Coat);
        var torso = m.Skin(b => b.Blob((0, 1.2, -0.2), (1.3, 0.88, 2), hide, 12));
        foreach (double z in Flesh.Spread(-1.45, 0.95, 5))
        {
            torso.Flank([(z - 0.2, 2.3), (z + 0.2, 2.3), (z, 1.15)], Coat.Mix(Scutes, 0.55f));
            // The root height follows the curve of the back, highest at the torso's centre, z
            // -0.2: it is 1.92 there and 1.76 at z -1.45. The spikes would float or sink if the
            // torso changed without it.
            m.Mirror(() => m.Spike((0.42, 1.92 - 0.1 * Math.Pow(z + 0.2, 2), z), (0.08, Crest + 0.1, -0.12), 0.34, Scutes));
        }
        // Front and hind legs are the same drawing moved along z; only the joint that swings them
        // differs.
        foreach (var (joint, z) in new[] { (Joint.Arm, 0.85), (Joint.Leg, -1.25) })
        {
            m.Pair(joint, (0.9, 1, z), () =>
            {
                // Each knot is x, y, z and radius. The leg runs out to the side before it drops,
                // which gives the sprawl.
                m.Tube([(0.7, 1.1, z, 0.48), (1.55, 0.9, z - 0.1, 0.42), (1.7, 0.15, z, 0.33)], Coat);
                m.Ball((1.75, 0.2, z + 0.2), (0.48, 0.24, 0.56), Coat, 6);
                // The sideways part of each claw is half its offset, so the outer claws splay and
                // the middle one points straight ahead.
                foreach (double x in Flesh.Spread(-0.26, 0.26, 3))
                    m.Spike((1.75 + x, 0.15, z + 0.5), (x * 0.5, -0.08, 0.42), 0.13, Palette.Ivory, 3);
            });
        }
        using (m.Bend(Joint.Tail, (0, 1.15, -1.6)))
        {
            // The tail begins inside the torso, whose rear end is at z -2.2, and drifts to x 0.85,
            // so it rests curled to one side.
            var spine = Curves.Smooth([(0, 1.2, -1.4, 0.85), (0, 1.05, -2.8, 0.68), (0.25, 0.75, -4.1, 0.42), (0.85, 0.65, -5.3, 0.07)], 2);
            m.Tube(spine, Paint.Gradient(0.25, Pale, 0.75, Coat), 8);
            m.Crest(spine.AsSpan(1..^1), Crest + 0.1, 0.3, Scutes);
        }
        m.Head((0, 1.65, 2.1), 1.22, () => Head(m));
    }

    void Head(Puppet m)
    {
        // Snout.Y is a half length, so the rear of the snout stays at 0.45, inside the skull, for
        // every species. A value of 1.2 gives a middle of 1.65 and an end of 2.85.
        double middle = 0.45 + Snout.Y, end = middle + Snout.Y;
        m.Skull((0.98, 0.66, 0.9), Paint.Gradient(-0.55, Pale, -0.2, Coat), sides: 10);
        m.Blob((0, -0.05, middle), (Snout.X, 0.32, Snout.Y), Coat, 10, -0.08);
        m.Jaw((0, -0.5, middle - 0.3), (Snout.X * 0.98, 0.2, Snout.Y + 0.22), Pale, -0.08);
        m.Mirror(() =>
        {
            m.Ball((0.46, 0.62, 0.2), 0.42, Coat);
            // The knob takes the place of these two nostril bumps, and the dark nostrils below
            // move up and forward to sit on it.
            if (!HasKnob)
                m.Ball((Snout.X * 0.36, 0.22, end - 0.42), 0.19, Coat, 6);
            m.Ball((Snout.X * 0.36, HasKnob ? 0.45 : 0.3, end - (HasKnob ? 0.15 : 0.3)), 0.08, Faces.Dark, 4);
            foreach (double along in Flesh.Spread(-0.4, 0.72, 5))
            {
                // Past the middle of the snout the teeth move inwards with the square of the
                // distance, to follow its rounded tip: from 0.86 of the half width to 0.60 at
                // 0.72.
                m.Spike(
                    (Snout.X * (0.86 - 0.5 * Math.Pow(Math.Max(along, 0), 2)), -0.1, middle + Snout.Y * along),
                    (0.09, -0.4, 0),
                    0.12,
                    Palette.White,
                    3);
            }
        });
        if (HasKnob)
            m.Ball((0, 0.2, end - 0.35), 0.38, Scutes);
        // This point lies within the brow balls drawn above, so the eyes and those balls have to
        // move together.
        m.Eyes((0.56, 0.72, 0.53), Skin.Toward(22, 14), 0.26, Iris);
    }
}
