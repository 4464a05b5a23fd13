/*
 * Models a smooth, detailed bust of one character and wraps it as a sprite of 400 by 400. Build
 * draws the uniform and arms in body space, then the face, hair and hat inside a tilted frame
 * where the skull is centred on the origin. Features are laid on the skull through OnFace, so they
 * follow when Skull changes. The hair and hat use fixed positions and have to be adjusted by hand.
 */
using Content.Kit;
using Engine.Drawing;
using static Content.Kit.Palette;

namespace Content.People;

/// <summary>The keeper who shows new players around. She is only ever seen in close-up, waving.</summary>
public static class Juniper
{
    const int Smooth = 40, Fine = 16;

    static readonly Rgba Skin = 0xFAC8A4, Hair = 0xC4552A, Khaki = 0xEBCF8E;
    static readonly Vector3 Skull = new(1.1f, 1, 1);

    public static ModelSprite Portrait() => new(Build, 400, 400) { Yaw = 10, Pitch = 5 };

    static Node Build()
    {
        var b = new MeshBuilder();
        Uniform(b);
        Arms(b);
        // Everything drawn in this scope tilts as one, so the hat cannot slip off the head.
        using (b.Turned((0, 3.25, 0.05), pitch: -3, roll: 6))
        {
            Face(b);
            HairAndHat(b);
        }

        return b.ToNode("Juniper", Shadow.None);
    }

    static void Uniform(MeshBuilder b)
    {
        // Flattens the trunk from front to back. The details below are drawn outside this scope
        // and need true depths: at y 1.48 the shirt's radius is about 0.71, times 0.75 is 0.535,
        // so a button at z 0.54 stands half out.
        using (b.Scaled((1, 1, 0.75)))
        {
            b.Lathe(default, [(0.74, 0.85), (0.7, 1.2)], Jungle.Darker(0.25f), Smooth);
            b.Lathe(default, [(0.74, 1.15), (0.74, 1.32)], DarkWood, Smooth);
            b.Lathe(default, [(0.7, 1.3), (0.73, 1.7), (0.68, 2.05), (0.52, 2.25), (0.2, 2.36)], Leaf, Smooth);
            b.Torus((0, 2.28, 0.04), 0.36, 0.13, Coral, Fine, 8);
        }

        b.RoundedBox((0, 1.235, 0.55), (0.26, 0.22, 0.08), 0.03, Gold);
        b.Ball((0, 2.14, 0.47), 0.11, Coral, Fine);
        b.Ball((-0.36, 1.95, 0.44), (0.1, 0.1, 0.05), Sunflower, Fine);
        foreach (double y in (double[])[1.48, 1.7])
            b.Ball((0, y, 0.54), 0.045, Cream);
        b.Mirror(() =>
        {
            b.Limb((0.02, 2.12, 0.5), 0.1, (0.17, 1.82, 0.58), 0.02, Coral, 8);
            using (b.Turned((0.37, 1.64, 0.46), yaw: 24))
                b.RoundedBox(default, (0.3, 0.28, 0.08), 0.03, Jungle);
        });
    }

    /// <summary>
    /// The arms are not mirrored, because one bends down to a hand at y 1.26 and the other is
    /// raised to y 2.72. Each bare forearm starts inside its sleeve and ends inside its hand, which
    /// hides the tube's ends.
    /// </summary>
    static void Arms(MeshBuilder b)
    {
        b.Capsule((-0.55, 2.05, 0), 0.23, (-0.9, 1.8, 0), 0.24, Leaf, Fine);
        b.Tube([(-0.85, 1.85, 0, 0.17), (-1.14, 1.55, 0.05, 0.16), (-0.8, 1.28, 0.25, 0.14)], Skin, Fine, smooth: 4);
        b.Ball((-0.74, 1.26, 0.3), 0.2, Skin, Fine);

        b.Capsule((0.55, 2.05, 0), 0.23, (0.95, 2.02, 0.1), 0.24, Leaf, Fine);
        b.Tube([(0.9, 2, 0.1, 0.17), (1.35, 2.08, 0.25, 0.16), (1.58, 2.55, 0.4, 0.14)], Skin, Fine, smooth: 4);
        using var hand = b.Turned((1.63, 2.72, 0.42), roll: -14);
        b.Ball(default, (0.24, 0.24, 0.14), Skin, Fine);
        // Degrees of roll about the palm. Four fingers stand 24 apart; only 88 exceeds 45, which
        // makes the thumb shorter.
        foreach (double spread in (double[])[-36, -12, 12, 36, 88])
        {
            using (b.Turned(default, roll: spread))
                b.Capsule((0, 0.12, 0), 0.07, (0, spread > 45 ? 0.32 : 0.4, 0), 0.068, Skin, 8);
        }
    }

    static void Face(MeshBuilder b)
    {
        // Lies almost on the skull: 0.36 + 0.09 + 0.55 is about 1. Taking the absolute x below
        // makes this one point serve both cheeks.
        var cheek = new Vector3(0.66f, -0.3f, 0.74f);
        var blush = Paint.Corners(at => Skin.Mix(Coral, 0.5f * Nearness(at with { X = MathF.Abs(at.X) }, cheek)));
        b.Ball(default, Skull, blush, Smooth * 2);
        b.Ball(OnFace(0, -0.2), (0.09, 0.07, 0.08), Skin.Mix(Coral, 0.25f), Fine);
        b.Mirror(() =>
        {
            b.Ball((1.08, -0.12, 0), (0.16, 0.22, 0.14), Skin, Fine);
            b.Tube([(OnFace(0.27, 0.34), 0.02), (OnFace(0.42, 0.36), 0.03), (OnFace(0.57, 0.27), 0.02)], Hair.Darker(0.3f), smooth: 3);
            using (b.Facing(OnFace(0.42, 0), (0.36, 0, 1)))
                b.Ball(default, (0.135, 0.19, 0.06), 0x3B2418, Fine);
        });

        // Holds to the end of the method, so the lips and teeth are drawn in this material too, as
        // would be anything added after them.
        using var unlit = b.In(Material.Glow);
        // The eyes are at -0.42 and 0.42, and both glints sit 0.04 towards positive x, as from one
        // light. Mirroring would make them point apart.
        foreach (double x in (double[])[-0.38, 0.46])
            b.Ball(OnFace(x, 0.07) + (0, 0, 0.06), 0.05, White, Fine);
        Lips(b, 0.27, -0.38, 0.26, 0.015, 0x8F2D2D);
        // Teeth go on the same curve as the mouth, but smaller and lifted by 0.03 instead of
        // 0.015, so that they lie in front of it.
        Lips(b, 0.2, -0.395, 0.075, 0.03, White);
    }

    /// <summary>A half moon lying on the face.</summary>
    static void Lips(MeshBuilder b, double halfWidth, double top, double depth, double lift, Rgba color)
    {
        // The square term raises the corners into a smile: at x 0.27 by about 0.04.
        Vec3 At(double x, double y) => OnFace(x, y + 0.6 * x * x) + (0, 0, lift);
        // Runs from one corner at i = 0, through the lowest point at i = 8, to the other corner at
        // i = 16.
        Vec3 Rim(int i) => At(halfWidth * double.CosPi((double)i / Fine), top - depth * double.SinPi((double)i / Fine));
        for (int i = 0; i < Fine; i++)
            b.Triangle(At(0, top), Rim(i), Rim(i + 1), color);
    }

    static void HairAndHat(MeshBuilder b)
    {
        b.Ball((0, 0.08, -0.25), (1.22, 1.06, 1), Hair, Smooth);
        using (b.Turned(default, pitch: -38))
            b.Dome(default, Skull * 1.05f, Hair, Smooth);
        b.Tube([(0.25, 0.72, 0.7, 0.2), (-0.4, 0.6, 0.72, 0.24), (-0.9, 0.25, 0.5, 0.18), (-1.05, -0.1, 0.35, 0.03)], Hair, Fine, 4);
        b.Tube([(0.2, 0.72, 0.7, 0.16), (0.68, 0.55, 0.58, 0.2), (1.03, 0.05, 0.38, 0.03)], Hair, Fine, 4);
        b.Mirror(() => b.Ball((0.92, 0.3, 0.22), (0.22, 0.4, 0.34), Hair, Fine));
        // A plait of shrinking balls, the last one coloured as its tie. The limb below carries on
        // from that ball at about (-0.83, -1.36, 0.44), so changing the steps or the count means
        // moving the limb.
        for (int i = 0; i < 4; i++)
            b.Ball((-0.92 + 0.03 * i, -0.55 - 0.27 * i, 0.05 + 0.13 * i), 0.27 - 0.03 * i, i == 3 ? Teal : Hair, Fine);
        b.Limb((-0.83, -1.4, 0.46), 0.16, (-0.8, -1.8, 0.55), 0.02, Hair, Fine);

        // Stays in force to the end of the method, so hair has to be drawn before it.
        using var tilt = b.Turned((0, 0.62, -0.08), pitch: -14);
        b.Lathe(default, [(0.9, 0), (1.62, -0.1), (1.66, -0.04), (1.08, 0.14)], Khaki, Smooth);
        b.Lathe(default, [(1.1, 0.1), (1.07, 0.36)], Jungle, Smooth);
        b.Dome((0, 0.3, 0), (1.04, 0.72, 1.04), Khaki, Smooth);
        b.Ball((0, 0.42, 1.05), (0.17, 0.14, 0.06), Sunflower, Fine);
        foreach (double toe in (double[])[-1.5, -0.5, 0.5, 1.5])
            b.Ball((0.13 * toe, 0.68 - 0.06 * Math.Abs(toe), 0.96), 0.06, Sunflower);
    }

    /// <summary>
    /// Solves the skull's ellipsoid for the front z. A point outside its outline makes the root
    /// negative and the result NaN. For (0.42, 0) it gives about 0.92.
    /// </summary>
    static Vec3 OnFace(double x, double y) => (x, y, Skull.Z * Math.Sqrt(1 - Math.Pow(x / Skull.X, 2) - Math.Pow(y / Skull.Y, 2)));

    /// <summary>
    /// Full strength up to a distance of 0.08, fading to nothing at 0.28; at 0.18 it is a half.
    /// </summary>
    static float Nearness(Vector3 a, Vector3 b) => Math.Clamp(1.4f - Vector3.Distance(a, b) * 5, 0, 1);
}
