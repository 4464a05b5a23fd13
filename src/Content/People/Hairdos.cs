using Content.Kit;

namespace Content.People;

/// <summary>Hair and hats, which are most of what is seen of a person from above.</summary>
static class Hairdos
{
    // Undoes the tilt of the cap and of the raised chin, so that the peak lies about level.
    const double PeakDroop = 16;

    public static void Short(MeshBuilder b, Rgba hair)
    {
        using (b.Turned((0, 0.02, -0.04), pitch: -27))
            b.Lathe(default, [(1.18, -0.12), (1.03, 0.6), (0, 1.1)], hair);
    }

    public static void Long(MeshBuilder b, Rgba hair)
    {
        Short(b, hair);
        b.Block((0, -1.05, -0.55), (2.3, 1.35, 1.3), hair, taper: 0.88);
    }

    public static void Curls(MeshBuilder b, Rgba hair)
    {
        using (b.Rough(0.06))
            b.Ball((0, 0.5, -0.36), (1.36, 1.1, 1.22), hair);
    }

    public static void Bun(MeshBuilder b, Rgba hair)
    {
        Short(b, hair);
        b.Ball((0, 1.1, -0.45), 0.5, hair, sides: 5);
    }

    public static void Pigtails(MeshBuilder b, Rgba hair)
    {
        Short(b, hair);
        b.Mirror(() => b.Tube([(0.85, 0.6, -0.2, 0.1), (1.4, 0.3, -0.2, 0.42), (1.5, -0.6, -0.2, 0)], hair, sides: 4, caps: Caps.None));
    }

    public static Action<MeshBuilder, Rgba> Cap(Rgba color, Rgba peak) => (b, hair) =>
    {
        Nape(b, hair);
        using var tilt = b.Turned((0, 0.3, 0), pitch: -12);
        b.Lathe(default, [(1.1, 0), (0.88, 0.56), (0, 0.82)], color);

        // Tipped up with the cap and the chin, the peak met the camera edge on, a mere sliver; level, and thick
        // enough to show its edge, it reads as a peak. Its root stays hidden in the crown.
        using (b.Turned((0, 0.1, 0.9), pitch: PeakDroop))
            b.Extrude([(-0.8, -0.3), (-0.64, 0.45), (0, 0.6), (0.64, 0.45), (0.8, -0.3)], -0.06, 0.06, peak);
    };

    public static Action<MeshBuilder, Rgba> SunHat(Rgba color, Rgba band) => (b, hair) =>
    {
        Nape(b, hair);
        using var tilt = b.Turned((0, 0.36, -0.05), pitch: -15);
        var paint = Paint.Faces((at, _) => at.Y is > 0.14f and < 0.5f ? band : color);
        b.Lathe(default, [(1.55, -0.04), (0.95, 0.14), (0.88, 0.42), (0.68, 0.85)], paint);
    };

    public static Action<MeshBuilder, Rgba> Beanie(Rgba color) => (b, _) =>
    {
        Short(b, color);
        b.Ball((0, 1.1, -0.55), 0.36, Palette.White, sides: 5);
    };

    static void Nape(MeshBuilder b, Rgba hair) => b.Tube([(0, -0.45, -0.36, 0.95), (0, 0.3, -0.16, 1.1)], hair, caps: Caps.None);
}
