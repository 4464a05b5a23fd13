/*
 * Supplies the stance, tail, blunt head and hide markings that four-legged dinosaurs are assembled
 * from. A subclass gives its Body, calls Stand for the torso skin, marks that with Dapple or
 * Stripe, and passes Tail a callback for its own ornaments. Tail and stripes are placed from Body,
 * so changing its centre or radii moves them too.
 */
using Content.Kit;

namespace Content.Animals;

/// <summary>What the four-legged dinosaurs share.</summary>
/// <param name="Accent">The colour of its plates, frill or markings.</param>
abstract record Dinosaur(Rgba Coat, Rgba Pale, Rgba Accent) : Species(Coat, Pale)
{
    protected abstract Quadruped Body { get; }

    public override (float Yaw, float Pitch) BestSide => (42, 16);

    protected override double Scale => 2.1;

    protected override Vec3 Hips => Body.Hips;

    protected Rgba Shade => Coat.Darker(0.2f);

    /// <summary>Draws the torso and the legs.</summary>
    protected Skin Stand(Puppet m)
    {
        Body.Legs(m, Coat, Palette.Ivory);
        return Body.Torso(m, Coat, Pale);
    }

    /// <summary>A tail that tapers to a tip at (height, z), with whatever <paramref name="arm"/> puts along its spine.</summary>
    protected void Tail(Puppet m, Vec2 tip, double tipRadius, Action<Knot[]>? arm = null)
    {
        // The root sits inside the torso at 60% of its half length behind the centre. The tip has
        // no x, so X is its height and Y its z.
        Vec3 root = Body.Center + Body.Radii * (0, 0.05, -0.6), end = (0, tip.X, tip.Y);
        double thick = Body.Radii.Y * 0.72;
        var spine = Curves.Smooth(
            [(root, thick), (Along(-0.1, 0.36), thick * 0.7), (Along(0.25, 0.7), thick * 0.36), (end, tipRadius)],
            2);
        // Stays open until the method returns, so whatever the callback draws swings with the
        // tail.
        using var swaying = m.Bend(Joint.Tail, root + (0, 0, -0.3));
        // Only faces that point nearly straight down take the paler colour.
        m.Tube(spine, Paint.Faces((_, normal) => normal.Y < -0.7 ? Coat.Mix(Pale, 0.7f) : Coat), 8);
        arm?.Invoke(spine);

        // Rise and run are separate fractions of the way to the tip, with a sag of 0.17. For a
        // root at 2.43 and a tip at 2.9 the inner knots are at 2.21 and 2.37, so the tail dips
        // before it lifts.
        Vec3 Along(double rise, double run) => root + (end - root) * (0, rise, run) - (0, 0.17, 0);
    }

    /// <summary>A mild, blunt-nosed head.</summary>
    protected Skin Face(Puppet m, double width = 0.92)
    {
        var skull = m.Skull((width, 0.86, 0.95), Coat, sides: 10);
        m.Skin(b => b.Blob((0, -0.25, 0.8), (width * 0.8, 0.44, 0.72), Coat, 10)).Spot(22, 24, (0.07, 0.09), Faces.Dark, sides: 6);
        m.Jaw((0, -0.64, 0.66), (width * 0.7, 0.22, 0.74), Pale);
        m.Eyes(skull, 38, 24, 0.25);
        return skull;
    }

    protected static void Dapple(Skin torso, Rgba color)
    {
        foreach (var (yaw, rise, size) in new[] { (70, 30, 0.34), (112, 22, 0.26), (140, 36, 0.33), (100, 62, 0.3), (35, 48, 0.22) })
            torso.Spot(yaw, rise, size, color, sides: 7);
    }

    protected void Stripe(Skin torso, Rgba color)
    {
        // Each stripe is a triangle whose wide end starts above the back and whose point ends 0.2
        // below the body's centre.
        double top = Body.Center.Y + Body.Radii.Y * 1.2;
        foreach (double z in Flesh.Spread(Body.Center.Z - Body.Radii.Z * 0.55, Body.Center.Z + Body.Radii.Z * 0.55, 4))
            torso.Flank([(z - 0.3, top), (z + 0.3, top), (z, Body.Center.Y - 0.2)], color);
    }
}
