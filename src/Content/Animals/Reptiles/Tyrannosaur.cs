/*
 * Draws a two-legged dinosaur at fixed proportions, with no parameters to vary it. Shape tilts the
 * torso in a turned frame of its own and closes that before adding legs, arms, tail and head. A
 * change of pitch therefore moves the torso and its markings but not the limbs, which need new
 * positions by hand. Each limb is drawn inside its joint's callback or scope so that it swings
 * with it.
 */
using Content.Kit;

namespace Content.Animals;

sealed record Tyrannosaur() : Species(0xD9643A, 0xFBE0B0)
{
    static readonly Rgba Stripe = 0x8F3A2B;

    public static Species[] All => [new Tyrannosaur()];

    protected override double Scale => 2;

    protected override Vec3 Hips => (0, 2.6, -0.3);

    protected override Act[] Acts => [Gaits.Idle, Gaits.Strut with { Seconds = 1.8 }, Tricks.Roar];

    protected override void Shape(Puppet m)
    {
        using (m.Turned((0, 3.3, 0.1), pitch: -42))
        {
            var torso = m.Skin(b => b.Blob(default, (1.25, 1.3, 2), Coat, 12, -0.15));
            // A long oval seen from almost straight below, which makes the belly pale.
            torso.Spot(0, -80, (0.85, 1.6), Pale, sides: 10);
            foreach (double z in Flesh.Spread(-1, 1, 4))
                torso.Flank([(z - 0.25, 1.6), (z + 0.25, 1.6), (z, 0)], Stripe);
        }
        // The pivot has the height and z of Hips, so the legs swing about the line where the body
        // tips.
        m.Pair(Joint.Leg, (1, 2.6, -0.3), () =>
        {
            m.Blob((1.1, 2.1, -0.25), (0.62, 1.1, 0.95), Coat);
            m.Limb((1.15, 1.6, -0.4), 0.52, (1.15, 0.2, -0.4), 0.42, Coat);
            m.Blob((1.15, 0.3, 0), (0.58, 0.32, 0.85), Coat);
            foreach (double x in Flesh.Spread(-0.32, 0.32, 3))
                m.Spike((1.15 + x, 0.25, 0.65), (x * 0.3, -0.2, 0.55), 0.17, Palette.Ivory);
        });
        m.Pair(Joint.Arm, (0.9, 3.8, 1.1), () => m.Tube([(0.8, 3.9, 1, 0.28), (1.15, 3.5, 1.6, 0.22), (1, 3.65, 2.1, 0.17)], Coat));
        using (m.Bend(Joint.Tail, (0, 2.6, -0.9)))
        {
            // The tail starts ahead of its bend point, inside the body, sinks to 2.1 and lifts
            // again to 2.6 at the tip.
            var spine = Curves.Smooth([(0, 2.7, -0.6, 1.05), (0, 2.2, -2.1, 0.75), (0, 2.1, -3.4, 0.42), (0, 2.6, -4.7, 0.06)], 2);
            m.Tube(spine, Coat, 8);
            m.Crest(spine.AsSpan(1..^1), 0.35, 0.26, Stripe);
        }

        m.Head((0, 5.4, 1.5), 1.3, () =>
        {
            var skull = m.Skull((0.95, 0.9, 0.95), Coat);
            m.Skin(b => b.Blob((0, -0.08, 1), (0.78, 0.52, 0.9), Coat, 10)).Spot(20, 24, (0.08, 0.1), Faces.Dark, sides: 6);
            m.Jaw((0, -0.72, 0.75), (0.66, 0.24, 0.98), Pale);
            m.Eyes(skull, 42, 30, 0.23, Palette.Lemon);
            m.Mirror(() =>
            {
                // The teeth follow an ellipse of 0.66 by 0.76 about the snout's centre, inside its
                // 0.78 by 0.9 outline. The zero factor keeps their roots level at -0.36.
                foreach (double yaw in Flesh.Spread(12, 105, 5))
                    m.Spike(Skin.Toward(yaw, 0) * (0.66, 0, 0.76) + (0, -0.36, 1), (0, -0.42, 0), 0.12, Palette.White);
            });
        });
    }
}
