/*
 * Builds the checkpoint slab, the cage and the finishing farmyard, each as a fresh node.
 * CrossingScenes registers all three as resources and also puts a checkpoint at the start. Goal
 * assembles the yard from a flat ground mesh and a mesh of standing things, with BalloonArch and
 * Trim adding to the latter.
 */
using Content.Buildings;
using Content.Buildings.Enclosures;
using Content.Effects;
using Content.Kit;
using Content.Kit.Nature;
using static Content.Kit.Palette;

namespace Content.Scenes.Course;

/// <summary>What stands on the footpath itself.</summary>
static class Waymarks
{
    const double ArchZ = -5.2, ArchRadius = 3.6, BarnZ = 6;

    /// <summary>The slab on which the head of the queue waits.</summary>
    public static Node Checkpoint()
    {
        var b = new MeshBuilder();
        // Both blocks start at -0.1, so the teal top ends at 0.06, above the white at 0.03, and
        // leaves a white rim of 0.2.
        b.Block((0, -0.1, 0), (2.2, 0.13, 2), White);
        b.Block((0, -0.1, 0), (1.8, 0.16, 1.6), Teal);
        return b.ToNode("checkpoint", Shadow.None);
    }

    public static Node Cage()
    {
        var b = new MeshBuilder();
        b.Cylinder(default, 1.5, 0.2, Wood);
        // The bars stand on the floor at 0.2 and end at 2.2, where the roof begins.
        b.Around(10, _ => b.Cylinder((0, 0.2, 1.3), 0.07, 2, Steel, sides: 4));
        b.Cone((0, 2.2, 0), 1.6, 0.8, Coral);
        return b.ToNode("longzi_01");
    }

    /// <summary>The calves' farmyard, decked out for their return. The head of the queue stops on its origin.</summary>
    public static Node Goal()
    {
        var (ground, things) = (new MeshBuilder(), new MeshBuilder());
        ground.Disc((0, 0.03, 1), (9.5, 8.5), Sand, sides: 18);
        // Nine columns by three rows. The odd column count makes the parity of the running number
        // alternate down the rows too: square 0 is dark, and 9, directly behind it, is white.
        for (int square = 0; square < 27; square++)
            ground.Tile((0.8 * (square % 9 - 4), 0.07, ArchZ + 0.8 * (square / 9 - 1)), 0.8, square % 2 == 0 ? Charcoal : White);

        BalloonArch(things);
        using (things.At((0, 0, BarnZ), yaw: 180, scale: 0.95))
            things.RedBarn();
        // Trim places things on the +x side only; Mirror supplies the other side.
        things.Mirror(() => Trim(things));

        return new Node("zhongdian01")
        {
            ground.ToNode("yard", Shadow.None),
            things.ToNode("farm"),
            Celebration.Shower(new Vector3(9, 12, 10)),
            new BoxCollider { Center = new(0, 0, 2), Size = new(17, 1, 17) },
        };
    }

    static void BalloonArch(MeshBuilder b)
    {
        const int balloons = 17;
        for (int i = 0; i < balloons; i++)
        {
            // Dividing by 16.0 keeps the fraction from being cut to a whole number. Balloon 0 sits
            // at x 3.6, number 8 at the crown, 5.5 high, and number 16 at x -3.6.
            var (sin, cos) = double.SinCosPi(i / (balloons - 1.0));
            b.Ball((ArchRadius * cos, 0.5 + 5 * sin, ArchZ), 0.62, Furniture.PartyColors[i % Furniture.PartyColors.Length]);
        }
    }

    static void Trim(MeshBuilder b)
    {
        // Coordinates inside are halved and then shifted: the last bunting's end (5.6, 7.5, 4.4)
        // lands at (2.8, 3.75, -5), on the curve of the arch.
        using (b.At((0, 0, ArchZ - 2), scale: 0.5))
        {
            Furniture.Flag(b, (16, 0, 6), 10, Coral);
            Furniture.Flag(b, (16, 0, 23), 10, Sunflower);
            Furniture.Bunting(b, new(16, 8, 6), new(16, 8, 23), Furniture.PartyColors);
            Furniture.Bunting(b, new(16, 8, 23), new(7, 7.5f, 21.5f), Furniture.PartyColors);
            Furniture.Bunting(b, new(16, 8, 6), new(5.6f, 7.5f, 4.4f), Furniture.PartyColors);
        }

        foreach (Vec3 foot in (Vec3[])[(5.4, 0, 0.4), (5.6, 0, 1.6), (5.5, 0.9, 1)])
            b.Block(foot, (1.8, 0.9, 1.1), Paint.Topped(Lemon, Straw), taper: 0.94);
        Shrubs.RoseBush.Plant(b, (5.4, 0, ArchZ), 0.6);
        Trees.Blossom.Plant(b, (7, 0, BarnZ + 2), 0.65);
        Trees.Round.Plant(b, (1.6, 0, BarnZ + 6), 0.7);
    }
}
