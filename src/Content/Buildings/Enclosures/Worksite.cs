/*
 * Dresses a plot that isn't open yet. Lay digs a pit and sets out the hoarding, crane, digger,
 * timber and cones, with places and sizes scaled to the plot's area and optionally mirrored in z.
 * The hoarding carries a flattened copy of the yard's mascot made by Portray, and the crane's Jib
 * swings as a separate node from Motion. Padlock stands apart from this and returns a node of its
 * own.
 */
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Buildings.Enclosures;

/// <summary>A closed plot: the builders have arrived, and a hoarding shows who is going to move in.</summary>
static class Worksite
{
    const float SmallPlotArea = 1600;

    static readonly Vector2 reach = new(12.5f, 14);

    static readonly Piece hoarding = new(6, (b, yard) =>
    {
        b.Mirror(() => b.Beam((5, 0, 0), (5, 7, -2.9), 0.6, DarkWood));
        b.Mirror(() => b.Beam((5, 0, -4.2), (5, 6, -2.6), 0.4, DarkWood));
        using var leaning = b.Turned((0, 6, -2), pitch: -24);
        b.RoundedBox(default, (13.6, 9.2, 0.7), 0.3, yard.Habitat.Accent);
        b.Box((0, 0, 0.2), (12.4, 8, 0.5), Cream);
        b.Box((0, -3.3, 0.25), (12.4, 1.4, 0.5), yard.Habitat.Verge);
        using var onBoard = b.At((0, -3.2, 0.9));
        using var flattened = b.Scaled((1, 1, 0.16));
        // The innermost turn acts first: the animal is turned side-on, then pressed flat against
        // the board. In the other order it would be squashed along its own axis instead.
        using var sideways = b.At(default, yaw: -58);
        Portray(b, yard.Mascot, 11.5, 6.8);
    });

    static readonly Piece crane = new(3, (b, yard) =>
    {
        b.Block(default, (3.6, 0.8, 3.6), Concrete);
        b.Around(4, _ =>
        {
            b.Beam((0.7, 0.8, 0.7), (0.7, 10, 0.7), 0.3, Sunflower);
            for (int i = 0; i < 4; i++)
                b.Limb((0.7 - i % 2 * 1.4, 0.8 + 2.2 * i, 0.7), 0.14, (i % 2 * 1.4 - 0.7, 3 + 2.2 * i, 0.7), 0.14, Gold, 3);
        });
        // The Jib is drawn round its pivot, so its zero height is the top of the mast at 10.
        yard.Attach(Motion.Swivel(14, 40, Jib), (0, 10, 0));
    });

    static readonly Piece digger = new(4, (b, _) =>
    {
        b.Mirror(() => b.RoundedBox((1.4, 0.6, 0), (1, 1.2, 4.6), 0.4, Charcoal));
        b.RoundedBox((0, 1.8, -0.3), (3.2, 1.4, 3.8), 0.25, Orange);
        b.Block((0.4, 2.5, 0), (2, 1.5, 2), Glass, 0.9);
        b.Block((0.4, 4, 0), (2.2, 0.3, 2.2), Orange);
        b.Beam((-1, 2.2, 0.8), (-1, 5, 3.4), (0.6, 0.8), Orange);
        b.Beam((-1, 5.1, 3.2), (-1, 2.4, 5.4), 0.55, Orange);
        using (b.Turned((-1, 2.6, 5.3), pitch: 165))
            b.Block(default, (1.7, 1.3, 1.2), Slate, 1.25);
        using (b.Rough(0.25))
            b.Lathe((-1, 0, 6.6), [(2.7, -0.1), (1.5, 1.2), (0, 1.9)], Mud, 7);
    });

    static readonly Piece timber = new(4, (b, _) =>
    {
        for (int i = 0; i < 6; i++)
            b.Block((i % 2 * 0.4, i / 3 * 0.55, i % 3 * 1.05 - 1), (6, 0.5, 0.9), i % 2 == 0 ? Sand : PaleWood);
        Props.Crate(b, (-5, 0, -0.6), 2.2);
        Props.Crate(b, (-4.6, 0, 1.8), 1.5);
    });

    static readonly Piece cone = new(1, (b, _) =>
    {
        b.Block(default, (1.3, 0.25, 1.3), Coral);
        b.Lathe(default, [(0.55, 0.2), (0.4, 0.8), (0.28, 1.3), (0.1, 1.9)], Paint.Band(0.8, 1.3, White, Coral), 6);
    });

    /// <summary>
    /// Expects the fence to be set, since everything is measured from it. The pieces go in from
    /// stage 0.
    /// </summary>
    public static void Lay(Yard yard, bool mirrored)
    {
        var size = yard.Fence.Max - yard.Fence.Min;
        // The 0.4 draws the centre towards z 0 and leaves x alone.
        var middle = (yard.Fence.Min + yard.Fence.Max) / 2 * new Vector2(1, 0.4f);
        // The cube root lets the props grow more slowly than the plot: 40 by 40 gives 1, and 80 by
        // 80 gives about 1.59 instead of 2.
        float scale = MathF.Cbrt(size.X * size.Y / SmallPlotArea), side = mirrored ? -1 : 1;
        yard.Dig(middle.X + 1, middle.Y, reach * scale, [Place(-5, -3), Place(-3, 3), Place(2, 7.5f), Place(7, 9)]);
        Put(hoarding, Place(-6, -7.5f), turn: -8);
        // Mirroring changes the turn from 0 to -30, while the hoarding and timber keep theirs on
        // either side.
        Put(crane, Place(-8, 9), turn: 15 * side - 15);
        Put(digger, Place(7, 10), turn: 65 * side);
        Put(timber, Place(10, -8), turn: -15);
        for (int i = 0; i < 3; i++)
            Put(cone, Place(14 + i % 2, 3.4f * i - 3));

        Vector2 Place(float x, float z) => middle + new Vector2(x, z * side) * scale;

        void Put(Piece piece, Vector2 place, double turn = 0) => yard.Put(piece, place.X, place.Y, from: 0, scale, turn);
    }

    /// <summary>Stands on the plot until the player has the stars to open it.</summary>
    public static Node Padlock()
    {
        var b = new MeshBuilder();
        using (b.Turned((4, 2.3, 0), pitch: -18, yaw: 78))
        {
            b.RoundedBox(default, (5, 4, 1.8), 0.5, Sunflower);
            b.Tube(
                [(-1.5, 1.8, 0, 0.45), (-1.35, 3.5, 0, 0.45), (0, 4.4, 0, 0.45), (1.35, 3.5, 0, 0.45), (1.5, 1.8, 0, 0.45)], Steel, 6, 2);
            b.Limb((0, 0.4, 0), 0.6, (0, 0.4, 0.96), 0.6, Bark, 8);
            // A depth of 1.92 reaches 0.96 from the middle, level with the round part of the
            // keyhole and just proud of the body's face at 0.9.
            b.Plate([(-0.2, 0.2), (0.2, 0.2), (0.42, -1.1), (-0.42, -1.1)], 1.92, Bark);
        }
        b.Cylinder((4, 0, 0), 2.8, 0.5, Paint.Topped(Pebble, Stone));
        return b.ToNode("close");
    }

    static void Jib(MeshBuilder b)
    {
        b.Block((0, -0.6, 0), (2, 1.7, 2), Coral);
        b.Box((0, 0.4, 0.9), (1.6, 0.8, 0.3), Glass);
        b.Beam((0, 1.4, -3.6), (0, 1.4, 8.5), (0.9, 0.6), Sunflower);
        b.Block((0, 1.6, 0), (0.9, 2.2, 0.9), Sunflower, 0.2);
        b.Limb((0, 3.7, 0), 0.09, (0, 1.7, 7.5), 0.09, Charcoal, 3);
        b.Limb((0, 3.7, 0), 0.09, (0, 1.7, -3.2), 0.09, Charcoal, 3);
        b.Box((0, 0.7, -3), 1.5, Stone);
        b.Limb((0, 1.2, 7.5), 0.09, (0, -3, 7.5), 0.09, Charcoal, 3);
        // The crate is 2 high, so its top meets the end of the rope at -3.
        Props.Crate(b, (0, -5, 7.5), 2);
    }

    /// <summary>A copy of an animal at rest, fitted into a length and a height.</summary>
    static void Portray(MeshBuilder b, Mesh animal, double length, double height)
    {
        var size = animal.Bounds.Size;
        // The tighter limit wins, so the animal keeps its proportions. A size of (2, 3, 6) fitted
        // into 11.5 by 6.8 scales by 11.5 / 6, about 1.92, because height would allow 2.27.
        double scale = Math.Min(length / Math.Max(size.X, size.Z), height / size.Y);
        // Centres the animal in z only, so its feet stay at the height they had. The offset is
        // multiplied by scale because it is given in the units outside the placement.
        using var fitted = b.At((0, 0, -animal.Bounds.Center.Z * scale), scale: scale);
        // Three indices make a triangle, so their number must divide by 3. The first corner's
        // colour is used for the whole triangle.
        foreach (int[] corners in animal.Indices.ToArray().Chunk(3))
        {
            var (p, q, r) = (animal.Vertices[corners[0]], animal.Vertices[corners[1]], animal.Vertices[corners[2]]);
            b.Triangle(p.Position, q.Position, r.Position, p.Color);
        }
    }
}
