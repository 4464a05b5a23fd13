/*
 * Builds the ground of the course as one long strip along z, which CrossingScenes registers as the
 * terrain resource. Build makes three different stretches, lays clones of them end to end in
 * rotation and adds the plants of Verges over the same length. Each stretch draws its meadow,
 * bluffs and woods from one seeded Dice, so adding, removing or reordering a draw changes what
 * comes after it in that stretch.
 */
using Content.Kit;
using Content.Kit.Nature;
using static Content.Kit.Palette;

namespace Content.Scenes.Course;

/// <summary>The terrain of the course: a meadow with a footpath, between wooded bluffs that the roads tunnel through.</summary>
static class Valley
{
    /// <summary>From the path to the foot of a bluff.</summary>
    public const float HalfWidth = 17;

    /// <summary>
    /// Highway builds its tunnel portals 0.8 higher than this, at 4.0, which is also the top of the
    /// tallest crag: 3.2 * 1.25.
    /// </summary>
    public const float BluffHeight = 3.2f;

    /// <summary>
    /// 14 stretches of 40 make 560, centred on the origin, so the land runs from z -280 to 280.
    /// </summary>
    const float StretchLength = 40, Length = 14 * StretchLength;
    const float WoodsEdge = 78, Horizon = 400;

    /// <summary>The game puts the terrain this far below the roads.</summary>
    const float SurfaceHeight = 4.5f;

    /// <summary>How far ornaments keep from the path.</summary>
    const float OrnamentClearance = 3.4f;

    static readonly Species[] woods =
        [Trees.Round, Trees.Light, Trees.Dark, Trees.Fir, Trees.Fir, Trees.Blossom, Trees.Light, Trees.Golden, Trees.Autumn, Trees.Round];

    static readonly Species[] brink = [Shrubs.RoseBush, Shrubs.GoldBush, Shrubs.Bush, Shrubs.Daisies];

    public static Node Build()
    {
        Node[] stretches = [Stretch(1), Stretch(2), Stretch(3)];
        // Raising the land by SurfaceHeight cancels the drop that the game applies. Children count
        // z from 0 at the near end, as Verges.Build does too.
        var land = new Node("land") { LocalPosition = new(0, SurfaceHeight, -Length / 2), Children = [Verges.Build(Length)] };
        // With three stretches for 14 places each one recurs, so a clone is placed and the pattern
        // repeats every 120 units.
        for (int i = 0; i < Length / StretchLength; i++)
            land.Add(stretches[i % stretches.Length].Clone()).LocalPosition = new(0, 0, i * StretchLength);

        var extent = new BoxCollider { Size = new(OrnamentClearance, 1, Length) };
        return new Node("Little_scene01") { new Node("Little_scene01_a") { extent }, land };
    }

    static Node Stretch(int seed)
    {
        var (ground, things, dice) = (new MeshBuilder(), new MeshBuilder(), new Dice(seed));
        LayMeadow(ground, dice);
        foreach (int side in (int[])[-1, 1])
        {
            RaiseBluff(ground, things, side, dice);
            PlantWoods(ground, things, side, dice);
        }

        return new Node("stretch") { ground.ToNode("ground", Shadow.None), things.ToTiles("woods", tileSize: 20) };
    }

    static void LayMeadow(MeshBuilder b, Dice dice)
    {
        const float mownWidth = 4;
        // Ten strips fit a stretch. The number has to stay even, or two strips of the same green
        // meet at each seam.
        for (int i = 0; i < StretchLength / mownWidth; i++)
            b.Tile((0, -0.09, (i + 0.5) * mownWidth), (2 * HalfWidth + 6, mownWidth), i % 2 == 0 ? Lawn : Lawn.Mix(Meadow, 0.55f));

        // Verge, path and stones each lie 0.03 above the layer below, which keeps flat surfaces
        // from sharing a height.
        b.Tile((0, -0.06, StretchLength / 2), (3.1, StretchLength), Lawn.Mix(Sand, 0.5f));
        b.Tile((0, -0.03, StretchLength / 2), (2.3, StretchLength), Palette.Path);
        for (float z = 1; z < StretchLength; z += 1.3f)
        {
            Vec2 radii = (dice.Range(0.12f, 0.3f), dice.Range(0.1f, 0.2f));
            b.Disc((dice.Range(-0.85f, 0.85f), 0, z), radii, dice.Chance(0.5f) ? Cream : PaleWood, sides: 6);
        }
    }

    static void RaiseBluff(MeshBuilder ground, MeshBuilder things, int side, Dice dice)
    {
        // The block's inner face comes out at x 18.3, while the lawn reaches 20, so no gap opens
        // at the foot.
        Vec3 middle = (side * (HalfWidth + 1.3 + Horizon / 2), 0, StretchLength / 2);
        ground.Block(middle, (Horizon, BluffHeight, StretchLength), Paint.Topped(Grass, Clay));
        // Crags 2.2 deep every 2 units overlap and cover the block's flat face. The one at z 0
        // also closes the seam with the stretch before.
        for (float z = 0; z < StretchLength; z += 2)
        {
            Vec3 foot = (side * (HalfWidth + dice.Range(0.9f, 1.4f)), -0.1, z);
            Vec3 size = (1.9, BluffHeight * dice.Range(1.08f, 1.25f), 2.2);
            things.Crag(foot, size, Clay.Mix(Sand, dice.Range(0.2f, 0.6f)), Grass.Mix(Lawn, dice.Fraction()), dice.Range(0, 999));
            if (dice.Chance(0.6f))
                dice.Pick(brink).Plant(things, (side * (HalfWidth + dice.Range(2.8f, 3.8f)), BluffHeight, z), 0.7);
        }
    }

    static void PlantWoods(MeshBuilder ground, MeshBuilder things, int side, Dice dice)
    {
        const float spacing = 4.2f, lakeRoom = 7.5f;
        // The margin of 10 keeps a pond of radius 6.5 inside its own stretch.
        var lake = new Vector3(side * dice.Range(32f, 50), BluffHeight, dice.Range(10, StretchLength - 10));
        ground.Pond(lake, (6, 6.5), dice.Range(0, 999));
        for (float x = HalfWidth + 5.5f; x < WoodsEdge; x += spacing)
        {
            for (float z = spacing / 2; z < StretchLength; z += spacing)
            {
                // Place and lake share the height BluffHeight, so the distance below is measured
                // purely across the ground.
                var place = new Vector3(side * (x + dice.Range(-1.2f, 1.2f)), BluffHeight, z + dice.Range(-1.5f, 1.5f));
                if (Vector3.Distance(place, lake) > lakeRoom)
                    (dice.Chance(0.2f) ? Shrubs.RoseBush : dice.Pick(woods)).Plant(things, place, dice.Range(0.5f, 0.72f));
            }
        }
    }
}
