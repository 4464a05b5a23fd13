/*
 * Draws the stone buildings that can stand in an enclosure. A Piece here pairs a number with a
 * callback that takes the mesh builder and the yard, and adds shapes in local axes with y upward.
 * The yard's stage decides how much is built, and its habitat gives the accent colour. Spires,
 * domes and turrets are local functions that share the captured builder and yard. Doorway comes
 * from Shelters and Flag from Trimmings, both as extensions of MeshBuilder.
 */
using Content.Kit;
using Content.Kit.Nature;
using static Content.Kit.Palette;

namespace Content.Buildings.Enclosures;

/// <summary>Buildings of stone, which gain storeys, towers and gilding.</summary>
static class Monuments
{
    static readonly Rgba oldStone = 0xD2C3A0;

    public static readonly Piece Temple = new(6, (b, yard) =>
    {
        var mossy = Paint.Topped(oldStone.Lighter(0.2f), oldStone);
        b.Block(default, (11.5, 0.8, 7.4), mossy);
        b.Block((0, 0.8, -0.3), (9.6, 0.8, 6), mossy);
        b.Wedge((0, 0, 3.5), (3.2, 1.6, 1.8), oldStone.Darker(0.15f));
        b.Block((0, 1.6, -0.7), (5.4, 3.4, 4.2), oldStone);
        b.Doorway((0, 1.6, 1.4), 2.3, 2.8, Ink);
        b.Mirror(() => b.Block((2.1, 1.6, 1.6), (0.7, 3.4, 0.7), yard.Habitat.Accent));
        // The foot at 5 is the top of the hall, 1.6 + 3.4. Whole-number division adds a tier at
        // odd stages: stages 1 and 2 give two tiers, stages 3 and 4 give three.
        Spire((0, 5, -0.6), 6.6, 1 + (yard.Stage + 1) / 2);
        Shrubs.Fern.Plant(b, (5, 0.8, 2.8), 0.8);
        if (yard.Stage < 2)
            return;
        b.Mirror(() =>
        {
            b.Block((4.1, 1.6, 0.6), (1.7, 2, 1.7), oldStone);
            Spire((4.1, 3.6, 0.6), 2.6, yard.Stage / 2 + 1);
        });

        void Spire(Vec3 foot, double width, int tiers)
        {
            var roof = yard.Stage == EnclosureModels.LastStage ? Sunflower : yard.Habitat.Accent;
            // A tier is 0.15 + 0.13 = 0.28 of its width tall, and foot climbs by that before the
            // loop narrows the width. From 6.6 wide at height 5, the next tier is 4.752 wide and
            // starts at 6.848.
            for (int tier = 0; tier < tiers; tier++, width *= 0.72)
            {
                b.Block(foot, (width, width * 0.15, width * 0.85), roof, 0.66);
                b.Block(foot + (0, width * 0.15, 0), (width * 0.55, width * 0.13, width * 0.45), oldStone);
                foot += (0, width * 0.28, 0);
            }
            b.Cone(foot, width * 0.3, width * 0.7, Sunflower, 4);
        }
    });

    public static readonly Piece Ruin = new(2.8, (b, _) =>
    {
        var mossy = Paint.Topped(Grass, oldStone, 0.9);
        b.Block(default, (5.6, 0.5, 2.4), oldStone);
        b.Cylinder((1.7, 0.5, 0), 0.65, 4, oldStone, 6);
        b.Cylinder((-0.4, 0.5, 0), 0.65, 4, oldStone, 6);
        b.Cylinder((-2.1, 0.5, 0.2), 0.65, 1.7, mossy, 6);
        // Spans x -1.3 to 2.7 and rests at 4.5 on the two tall columns, clear of the broken one,
        // whose edge is at -1.45.
        b.Box((0.7, 4.9, 0), (4, 0.8, 1.6), mossy);
    });

    /// <summary>A hall under an onion dome, which gains wings and minarets.</summary>
    public static readonly Piece Palace = new(6, (b, yard) =>
    {
        var dome = yard.Stage == EnclosureModels.LastStage ? Sunflower : yard.Habitat.Accent;
        // The wings that come at stage 2 reach x 6, past the 3.8 of the narrow base, so both stage
        // checks must change together.
        b.Block(default, (yard.Stage < 2 ? 7.6 : 14, 0.6, 6.6), Paint.Topped(Cream, Pink));
        b.Block((0, 0.6, 0), (5.6, 4.6, 4.6), White);
        b.Block((0, 5.2, 0), (6.4, 0.4, 5.4), Paint.Topped(Cream, Gold));
        b.Doorway((0, 0.6, 2.3), 3.4, 4.1, yard.Habitat.Accent);
        // Stands 0.1 in front of the larger doorway, which is left showing as a frame.
        b.Doorway((0, 0.6, 2.4), 2.5, 3.5, Navy);
        Onion((0, 5.6, 0), yard.Growing(2, 2.7), 10);
        b.Mirror(() =>
        {
            if (yard.Stage >= 2)
            {
                b.Block((4.4, 0.6, -0.3), (3.2, 3.2, 3.6), Paint.Topped(Cream, White));
                b.Doorway((4.3, 0.6, 1.5), 1.5, 2.4, Navy);
            }
            if (yard.Stage >= 3)
                Onion((4.5, 3.8, -0.3), 1.35, 7);
            if (yard.Stage >= 4)
            {
                b.Lathe((6.5, 0.6, 2.2), [(0.65, 0), (0.5, 6), (1, 6.4), (0.5, 6.6)], White, 6);
                Onion((6.5, 7.2, 2.2), 0.85, 6);
            }
        });

        void Onion(Vec3 foot, double radius, int sides)
        {
            // The profile is written for a radius of 1 and scaled here, so the domes keep their
            // proportions at any size.
            using var placed = b.At(foot, scale: radius);
            b.Lathe(default, [(0.72, 0), (1, 0.45), (0.88, 0.95), (0.3, 1.45), (0.06, 1.8)],
                Paint.Spokes(default, sides, dome, dome.Lighter(0.15f)), sides);
            b.Cone((0, 1.7, 0), 0.12, 0.6, Gold, 3);
        }
    });

    public static readonly Piece Castle = new(6, (b, yard) =>
    {
        b.Block(default, (7, 4.4, 4.4), White);
        using (b.At((0, 4.4, 0), yaw: 90))
            b.Gable(default, (5, 2.4, 7), yard.Habitat.Accent, 0.7);
        b.Doorway((0, 0, 2.2), 2.3, 3.1, DarkWood);
        Turret((3.9, 0, 1.2), 1.4, 5.6);
        // The right turret stands from the start, so its twin is added alone instead of through
        // Mirror.
        if (yard.Stage >= 2)
            Turret((-3.9, 0, 1.2), 1.4, 5.6);
        if (yard.Stage >= 3)
            Turret((0.4, 4, -0.8), 1.6, yard.Growing(2, 4.6));
        if (yard.Stage >= 4)
            b.Mirror(() => Turret((6.3, 0, -0.4), 1.1, 3.8));

        void Turret(Vec3 foot, double radius, double height)
        {
            b.Lathe(foot, [(radius, 0), (radius, height - 0.8), (radius * 1.2, height)], Ivory, 7);
            b.Cone(foot + (0, height, 0), radius * 1.4, radius * 2.4, yard.Habitat.Accent, 7);
            b.Box(foot + (0, height - 1.8, radius - 0.1), (0.55, 1.1, 0.3), Navy);
            // The pole starts just below the tip of the cone: for a radius of 1.4 and a height of
            // 5.6, at 8.68 under a tip at 8.96.
            if (yard.Stage == EnclosureModels.LastStage)
                b.Flag(foot + (0, height + radius * 2.2, 0), 1.6, Rose, 0.5);
        }
    });

    public static readonly Piece Gazebo = new(3.2, (b, yard) =>
    {
        b.Cylinder(default, 3, 0.5, Cream, 6);
        b.Around(6, _ => b.Tube([(0, 0.5, 2.4, 0.25), (0, 4, 2.4, 0.25)], White, 4, caps: Caps.None));
        b.Lathe((0, 4, 0), [(3.3, 0), (1.4, 1), (0, 2.8)], Paint.Spokes(default, 6, yard.Habitat.Accent, White), 6);
        b.Ball((0, 6.8, 0), 0.4, Sunflower, 4);
    });

    public static readonly Piece Fountain = new(2.6, (b, yard) =>
    {
        b.Lathe(default, [(2.5, 0), (2.6, 0.9), (2.1, 0.9), (2.1, 0.7)], Paint.Band(0.69, 0.75, Water, White));
        b.Lathe(default, [(0.6, 0.7), (0.3, 1.9), (1.2, 2.4)], Paint.Topped(Shallows, White, 0.95), 6);
        yard.Attach(Motion.Jet(2, 1.7f), (0, 2.4, 0));
    });

    public static readonly Piece Pyramid = new(5.4, (b, yard) =>
    {
        double width = yard.Growing(8, 10), height = width * 0.85;
        for (int course = 0; course < 5; course++)
        {
            // Dividing by 5.0 matters, as course / 5 would be 0 throughout. A width of 8 gives
            // feet of 8, 6.4, 4.8, 3.2 and 1.6.
            double foot = width * (1 - course / 5.0);
            var stone = course == 4 && yard.Stage >= 3 ? Sunflower : course % 2 == 0 ? Straw.Mix(Clay, 0.35f) : Straw.Mix(Sand, 0.4f);
            // The last argument is the top's share of the foot, chosen so that a course ends as
            // wide as the next begins: 0.8 for the lowest, about 0 for the last, which makes a
            // point.
            b.Block((0, height * course / 5, 0), (foot, height / 5, foot * 0.85), stone, 1 - width / 5 / foot);
        }
        b.Block((0, 0, width * 0.34), (3, 3, 2), Paint.Topped(yard.Habitat.Accent, Sand), 0.85);
        b.Doorway((0, 0, width * 0.34 + 0.9), 1.4, 2.3, Ink);
    });

    public static readonly Piece Obelisk = new(1.3, (b, yard) =>
    {
        b.Block(default, (2.1, 0.8, 2.1), yard.Habitat.Accent);
        b.Block((0, 0.8, 0), (1.4, 5.4, 1.4), Ivory, 0.65);
        // The foot of 0.91 is the shaft's top, 1.4 * 0.65, so the gilded point continues its
        // edges.
        b.Block((0, 6.2, 0), (0.91, 1, 0.91), Sunflower, 0);
    });
}
