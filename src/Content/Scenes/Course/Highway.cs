using Content.Buildings;
using Content.Kit;
using static Content.Kit.Palette;
using static LittleGame.LittleGameDefine;

namespace Content.Scenes.Course;

/// <summary>A road across the valley, from a tunnel in one bluff to a tunnel in the other.</summary>
static class Highway
{
    /// <summary>The road lies this far beyond its place in the course, which keeps the first waiting animal out of the traffic.</summary>
    const float Setback = 1.2f;

    /// <summary>The game spaces roads by their colliders. This much beyond the lanes leaves the tail of a queue clear of them.</summary>
    const float SpareDepth = 4;

    const float PortalX = Valley.HalfWidth - 1.9f, CarStartX = PortalX + 2.6f;
    const double TarmacY = 0.06, PaintY = 0.1, KerbWidth = 0.5, CrossingWidth = 2.6;

    public static Node Build(int lanes)
    {
        float depth = lanes * RoadWidth, firstLane = Setback - (depth - RoadWidth) / 2;
        var (surface, things) = (new MeshBuilder(), new MeshBuilder());
        using (surface.At((0, 0, Setback)))
            Pave(surface, lanes);
        using (things.At((0, 0, Setback)))
            things.Mirror(() => Roadside(things, depth));

        // The game reads the number of lanes from the name.
        return new Node(FormattableString.Invariant($"chedao_0{lanes}"))
        {
            new BoxCollider { Center = new(0, 0, Setback), Size = new(2 * CarStartX, 1, depth + SpareDepth) },
            surface.ToNode("surface", Shadow.None),
            things.ToNode("roadside"),
            new Node("CarStartPos")
            {
                new Node("LeftPos") { LocalPosition = new(-CarStartX, 0, firstLane) },
                new Node("RightPos") { LocalPosition = new(CarStartX, 0, firstLane) },
            },
        };
    }

    static void Pave(MeshBuilder b, int lanes)
    {
        double half = lanes * RoadWidth / 2 + 0.15;
        b.Tile((0, TarmacY, 0), (2 * CarStartX, 2 * half), Asphalt);
        for (double z = RoadWidth / 4 + 0.15 - half; z < half; z += RoadWidth / 2)
            b.Tile((0, PaintY, z), (CrossingWidth, 0.4), White);

        b.Mirror(() =>
        {
            for (int line = 1; line < lanes; line++)
            {
                for (double x = 2.9; x < PortalX; x += 2.2)
                    b.Tile((x, PaintY, (line - lanes / 2.0) * RoadWidth), (1.1, 0.11), Cream);
            }

            foreach (int side in (int[])[-1, 1])
            {
                b.Tile((0.75, PaintY, side * (half + KerbWidth / 2)), (1.5, KerbWidth), Sunflower);
                for (int i = 0; i < 10; i++)
                    b.Block((2.25 + 1.5 * i, -0.1, side * (half + KerbWidth / 2)), (1.5, 0.29, KerbWidth), i % 2 == 0 ? White : Coral);
            }
        });
    }

    static void Roadside(MeshBuilder b, double depth)
    {
        using (b.At((PortalX, 0, 0), yaw: -90))
            Portal(b, depth / 2 + 0.15);

        // On the far side only, where it hides no car.
        using (b.At((2, 0, depth / 2 + 1.1)))
            Beacon(b);
        b.Stamp(Furniture.Lamp, (9, 0, depth / 2 + 1.2), scale: 0.45);
    }

    static void Portal(MeshBuilder b, double half)
    {
        const double height = Valley.BluffHeight + 0.8, clear = 2.7;
        b.Block((0, 0, -1.6), (2 * half + 1.8, height - 0.1, 3), Paint.Topped(Grass, Pebble));
        b.Block((0, 0, -0.3), (2 * half + 2.2, height, 0.6), Pebble);
        b.Block((0, height, -0.3), (2 * half + 2.6, 0.4, 1), Terracotta);
        b.Plate(Mouth(half + 0.35, clear + 0.35), 0.1, Brick);
        b.Plate(Mouth(half, clear), 0.2, Ink);

        static Vec2[] Mouth(double x, double y) =>
            [(-x, 0), (x, 0), (x, y - 0.8), (x - 0.2, y - 0.25), (x - 0.7, y), (0.7 - x, y), (0.2 - x, y - 0.25), (-x, y - 0.8)];
    }

    static void Beacon(MeshBuilder b)
    {
        for (int band = 0; band < 4; band++)
            b.Cylinder((0, band * 0.45, 0), 0.11, 0.45, band % 2 == 0 ? Charcoal : White, sides: 6);
        b.Ball((0, 2.05, 0), 0.34, Orange);
    }
}
