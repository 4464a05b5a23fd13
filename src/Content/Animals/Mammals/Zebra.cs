/*
 * Models the single zebra, which Menagerie registers under ZebraPath rather than in its table of
 * kinds. Its clips come from Pastimes. Shape draws torso, legs and tail first, then opens the neck
 * joint and draws neck, mane and head inside it.
 */
using Content.Kit;

namespace Content.Animals;

sealed record Zebra() : Species(Palette.White, Palette.White)
{
    static readonly Rgba Stripe = 0x302E3A;

    static Quadruped Body { get; } = new((0, 2.7, -0.4), (1.12, 1.1, 1.95), 0.3, Foot.Hoof);

    protected override double Scale => 1;

    protected override Vec3 Hips => Body.Hips;

    protected override Act[] Acts => Pastimes.OfZebra;

    protected override void Shape(Puppet m)
    {
        var torso = Body.Torso(m, Coat, Pale);
        foreach (double z in Flesh.Spread(-1.9, 0.9, 6))
            torso.Flank([(z - 0.17, 4), (z + 0.17, 4), (z + 0.14, 2.7), (z, 1.7), (z - 0.14, 2.7)], Stripe);
        Body.Legs(m, Coat, Stripe, mark: leg =>
        {
            foreach (double y in Flesh.Spread(0.65, 1.55, 3))
                leg.Band((0, 1, 0), y, y + 0.18, Stripe);
        });
        Body.RopeTail(m, Coat, Stripe);

        // Lasts to the end of the method, so mane and head are carried along when a clip dips the
        // neck. Anything drawn after it moves too.
        using var grazing = m.Bend(Joint.Neck, (0, 2.8, 0.9));
        m.Banded([(0, 2.8, 0.7, 0.85), (0, 4.7, 1.7, 0.56)], piece => piece % 2 == 0 ? Coat : Stripe, 8, smooth: 7);
        foreach (var (i, share) in Flesh.Shares(6).Index())
        {
            // Runs the roots nearly parallel to the neck, from (0, 3.5, 0.45) at share 0 to (0,
            // 5.4, 1.5) at share 1.
            Vec3 root = (0, 3.5 + share * 1.9, 0.45 + share * 1.05);
            m.Blade(root, root + (0, 0.65, -0.7), (0.28, 0.16), (1, 0, 0), i % 2 == 0 ? Stripe : Coat, Stripe, 1);
        }
        m.Head((0, 4.9, 1.95), 1.02, pitch: 14, draw: () =>
        {
            var skull = m.Skull((0.85, 0.85, 0.95), Coat);
            skull.Spot(0, 42, (0.12, 0.55), Stripe, sides: 4);
            skull.Spot(80, 0, (0.12, 0.7), Stripe, sides: 4);
            skull.Spot(105, 0, (0.12, 0.7), Stripe, sides: 4);
            var muzzle = m.Skin(b => b.Blob((0, -0.22, 0.95), (0.56, 0.52, 0.75), Coat));
            // The band ends beyond the muzzle's front at 0.95 + 0.75 = 1.7, so the whole tip is
            // dark.
            muzzle.Band((0, 0, 1), 1.2, 2, Stripe.Lighter(0.15f));
            m.PointedEars((0.42, 0.6, -0.25), (0.7, 1.6, -0.3), 0.28, Coat, Faces.Blush, Stripe, 0.75);
            m.Eyes(skull, 42, 20, 0.22);
        });
    }
}
