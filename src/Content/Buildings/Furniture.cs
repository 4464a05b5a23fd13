/*
 * Builds small props from primitive shapes. Make runs a drawing action at once on a new builder
 * and returns that builder. The properties do this a single time, when the class is initialised,
 * so their users share one builder, while Tub and CafeTable build afresh on each call. The
 * extension methods draw into the builder they are called on, so that larger pieces can include
 * them.
 */
using Content.Kit;
using Content.Kit.Nature;

namespace Content.Buildings;

/// <summary>The small things that line the walks. Finished pieces stand on the origin and face +z.</summary>
static class Furniture
{
    /// <summary>
    /// The height of the post, where the lantern starts. Lantern and cap add 1.2 and 0.7, so the
    /// whole lamp reaches 8.9.
    /// </summary>
    public const float LampHeight = 7;

    /// <summary>
    /// Must stay above Signpost: static initialisers run in textual order, and Signpost reads the
    /// first three colours while it is being initialised.
    /// </summary>
    public static readonly Rgba[] PartyColors = [Palette.Coral, Palette.Sunflower, Palette.Teal, Palette.Pink, Palette.Blue];

    public static MeshBuilder Lamp { get; } = Make(b =>
    {
        b.Lathe(default, [(0.6, 0), (0.22, 1.2), (0.18, LampHeight)], Palette.Pine, sides: 4);
        b.Lathe((0, LampHeight, 0), [(0.4, 0), (0.8, 1.2)], Palette.Lemon, sides: 4);
        b.Cone((0, LampHeight + 1.2, 0), 0.85, 0.7, Palette.Pine, sides: 4);
    });

    public static MeshBuilder Bench { get; } = Make(b =>
    {
        b.Mirror(() => b.Block((1.8, 0, 0), (0.35, 1.5, 1.5), Palette.Pine));
        b.Block((0, 0.9, 0.1), (4.4, 0.3, 1.5), Palette.Wood);
        b.Block((0, 1.4, -0.75), (4.4, 1, 0.3), Palette.PaleWood);
    });

    public static MeshBuilder TrafficCone { get; } = Make(b =>
    {
        b.Block(default, (1.4, 0.25, 1.4), Palette.Orange);
        // The rings at 0.9 and 1.3 match the limits in Banded, so the white band ends cleanly on
        // them. Move both together.
        b.Lathe(default, [(0.55, 0.25), (0.4, 0.9), (0.3, 1.3), (0.12, 1.9)], Paint.Faces(Banded), sides: 5);

        static Rgba Banded(Vector3 point, Vector3 _) => point.Y is > 0.9f and < 1.3f ? Palette.White : Palette.Orange;
    });

    public static MeshBuilder Signpost { get; } = Make(b =>
    {
        b.Cylinder(default, 0.28, 6.4, Palette.DarkWood, sides: 5);
        for (int i = 0; i < 3; i++)
        {
            using (b.At((0, 5.6 - 1.2 * i, 0), yaw: 15 + 160 * i))
                b.Plate([(-0.9, -0.45), (1.9, -0.45), (2.6, 0), (1.9, 0.45), (-0.9, 0.45)], 0.65, PartyColors[i]);
        }
    });

    public static MeshBuilder Tub(Species plant) => Make(b =>
    {
        b.Lathe(default, [(1.2, 0), (1.7, 1.1)], Paint.Topped(Palette.Mud, Palette.White), sides: 6);
        plant.Plant(b, (0, 1.1, 0), 0.8);
    });

    public static MeshBuilder CafeTable(Rgba color) => Make(b =>
    {
        b.Lathe(default, [(0.3, 0), (0.3, 1.4), (1.5, 1.5), (1.5, 1.75)], Palette.White);
        b.Around(3, _ => b.Cylinder((0, 0, 2.5), 0.65, 1, Palette.Wood, sides: 5));
        b.Parasol(color);
    });

    public static MeshBuilder PicnicTable { get; } = Make(b =>
    {
        b.Block((0, 1.5, 0), (2.2, 0.3, 5), Palette.PaleWood);
        b.Block(default, (0.8, 1.5, 3.6), Palette.DarkWood);
        b.Mirror(() => b.Block((2, 0, 0), (0.9, 1, 4.6), Palette.Wood));
    });

    public static MeshBuilder Make(Action<MeshBuilder> draw)
    {
        var b = new MeshBuilder();
        draw(b);
        return b;
    }

    extension(MeshBuilder b)
    {
        public void Parasol(Rgba color)
        {
            // The pole ends at 5, inside the canopy, which spans 4.4 to 6.
            b.Cylinder(default, 0.14, 5, Palette.White, sides: 4);
            b.Lathe((0, 4.4, 0), [(3, 0), (2.9, 0.4), (0, 1.6)], Paint.Spokes(default, 8, color, Palette.White));
        }

        /// <summary>A striped blind that hangs out toward +z from the middle of its top edge.</summary>
        public void Awning(Vec3 top, double width, double reach, Rgba color, int stripes = 5)
        {
            var stripe = width / stripes;
            for (int i = 0; i < stripes; i++)
            {
                // An odd number of stripes gives both outer ones the main colour. Five over a
                // width of 5 start at -2.5 and are 1 wide each.
                var (left, paint) = (top + (stripe * i - width / 2, 0, 0), i % 2 == 0 ? color : Palette.White);
                var (edge, across) = (left + (0, -reach * 0.4, reach), (Vec3)(stripe, 0, 0));
                b.Sheet(left, left + across, edge + across, edge, paint);
                // The flap below each stripe narrows to its middle 0.6, which gives the front edge
                // its teeth.
                b.Sheet(edge, edge + across, edge + (stripe * 0.8, -0.55, 0), edge + (stripe * 0.2, -0.55, 0), paint);
            }
        }

        /// <summary>A sagging string of pennants.</summary>
        public void Bunting(Vector3 from, Vector3 to, IReadOnlyList<Rgba> colors)
        {
            // Rounds down, so ends 10 apart get 6 pennants of about 1.67 each, and ends less than
            // 1.5 apart get none. Otherwise colors must hold at least one entry.
            int count = (int)(Vector3.Distance(from, to) / 1.5f);
            for (int i = 0; i < count; i++)
            {
                var (left, right) = (At(i), At(i + 1));
                var tip = (left + right) / 2 + new Vector3(0.5f, -1.5f, 0);
                b.Sheet(left, right, tip, tip, colors[i % colors.Count]);
            }

            // The sine is 0 at both ends and 1 halfway, so the string meets its end points and
            // sags by 1 in the middle.
            Vector3 At(float step) => Vector3.Lerp(from, to, step / count) - Vector3.UnitY * float.SinPi(step / count);
        }

        public void Flag(Vec3 foot, double height, Rgba color)
        {
            b.Cylinder(foot, 0.16, height, Palette.White, sides: 4);
            var top = foot + (0, height, 0);
            // Giving the far corner twice folds the four-cornered sheet into a triangle that
            // streams toward -x.
            b.Sheet(top, top + (-3.2, -0.8, -0.3), top + (-3.2, -0.8, -0.3), top + (0, -1.9, 0.3), color);
        }
    }
}
