using Content.Kit;

namespace Content.Animals;

enum Foot { Paw, Hoof, Stump }

/// <summary>The body plan of everything that goes on four legs: a plump trunk with a leg under each corner.</summary>
/// <param name="Taper">How much deeper the chest is than the rump.</param>
sealed record Quadruped(Vec3 Center, Vec3 Radii, double LegRadius, Foot Foot, double Taper = 0)
{
    const double Stance = 0.58;

    public Vec3 Hips => Corner(-1);

    /// <summary>The height of the back at <paramref name="z"/>, a little under the skin.</summary>
    public double BackAt(double z)
    {
        double along = Math.Clamp((z - Center.Z) / Radii.Z, -1, 1);
        return Center.Y + Radii.Y * 0.92 * Math.Pow(1 - Math.Pow(Math.Abs(along), 2.4), 0.42) * (1 + Taper * along);
    }

    public Skin Torso(Puppet m, Rgba coat, Rgba belly) =>
        m.Skin(b => b.Blob(Center, Radii, Paint.Gradient(Center.Y - Radii.Y, belly, Center.Y - Radii.Y * 0.2, coat), 12, Taper));

    /// <param name="feet">The colour of the paws, the hooves or the toenails.</param>
    /// <param name="socks">What the coat fades to on the way down.</param>
    public void Legs(Puppet m, Rgba coat, Rgba feet, Rgba? socks = null, Action<Skin>? mark = null)
    {
        foreach (var (joint, top) in new[] { (Joint.Arm, Corner(1)), (Joint.Leg, Corner(-1)) })
        {
            m.Pair(joint, top, () =>
            {
                using (m.At((Radii.X * Stance, 0, top.Z)))
                    Leg(m, top.Y, coat, feet, socks ?? coat, mark);
            });
        }
    }

    /// <summary>Long hair that hangs from the flanks.</summary>
    public void Skirt(Puppet m, Rgba wool) => m.Mirror(() =>
    {
        foreach (double along in Flesh.Spread(-0.75, 0.7, 6))
        {
            double x = 1 - 0.35 * along * along;
            m.Tuft(Center + Radii * (x * 0.78, 0.35, along), Center + Radii * (x * 1.12, -1.05, along - 0.06), Radii.Z * 0.22, wool);
        }
    });

    /// <summary>A thin hanging tail with a brush at its end.</summary>
    public void RopeTail(Puppet m, Rgba coat, Rgba brush)
    {
        Vec3 root = Center + Radii * (0, 0.4, -0.88), end = root + (0, -1, -0.75);
        using var swishing = m.Bend(Joint.Tail, root);
        m.Tube([(root, 0.18), (root + (0, -0.2, -0.5), 0.14), (end, 0.11)], coat, 5);
        m.Tuft(end + (0, 0.1, 0), end + (0, -0.8, -0.15), 0.26, brush);
    }

    void Leg(Puppet m, double top, Rgba coat, Rgba feet, Rgba socks, Action<Skin>? mark = null)
    {
        double r = LegRadius, thigh = Math.Max(r * 1.2, Radii.X * 0.42), knee = Math.Min(top * 0.5, top - thigh * 1.2);
        Knot ankle = Foot == Foot.Stump ? (0, 0, 0, r * 1.12) : (0, 0.15, 0, r * 0.92);
        Knot[] spine = [(0, top + thigh, 0, thigh * 0.4), (0, top, 0, thigh), (0, knee, 0, r), ankle];
        var leg = m.Skin(b => b.Tube(spine, Paint.Gradient(knee, socks, top, coat), Foot == Foot.Hoof ? 6 : 8, caps: Caps.End));
        mark?.Invoke(leg);
        switch (Foot)
        {
            case Foot.Paw:
                m.Ball((0, r * 0.6, r * 0.3), (r * 1.18, r * 0.68, r * 1.45), feet);
                break;
            case Foot.Hoof:
                m.Limb((0, 0, r * 0.15), r * 1.35, (0, r * 1.3, 0), r * 1.08, feet);
                break;
            case Foot.Stump:
                foreach (double yaw in Flesh.Spread(-42, 42, 3))
                    m.Block(Skin.Toward(yaw, 0) * (r * 0.93), (r * 0.52, r * 0.45, r * 0.52), feet, taper: 0.55);
                break;
        }
    }

    Vec3 Corner(int end) => Center + Radii * (0, -0.25, end * 0.58);
}
