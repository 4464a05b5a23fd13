/*
 * Builds rock formations as Piece values, each a radius and a lambda that draws into a MeshBuilder
 * when a yard is laid out. Colours come from the yard's habitat, so one piece suits red desert and
 * grey mountain alike. Den, Waterfall, Lookout, Mesa, Peak and Volcano also take their heights
 * from the yard's growth, while Arch, Islet and Geyser keep a fixed size. Position, scale,
 * roughness and material are scopes on the builder: they hold until disposed, so the order of
 * drawing inside a lambda matters.
 */
using Content.Kit;
using Content.Kit.Nature;
using static Content.Kit.Palette;

namespace Content.Buildings.Enclosures;

/// <summary>Cliffs, caves and mountains, in their habitat's rock. They rise with every stage.</summary>
static class Landforms
{
    public static readonly Piece Den = new(5, (b, yard) =>
    {
        double rise = yard.Growing(0.85, 1.25);
        b.Rock(yard, (0, 0, -0.6), (4.6, 5.4 * rise, 3.4), 1, 7);
        b.Rock(yard, (4, 0, 0.4), (2.4, 3 * rise, 2.3), 2);
        b.Rock(yard, (-3.9, 0, 0), (2.6, 3.9 * rise, 2.5), 3);
        // The extra boulder's foot is at 5 * rise, under the main rock's 5.4 * rise, so it stays
        // bedded in the top however far the den has grown.
        if (yard.Stage >= 3)
            b.Rock(yard, (-0.6, 5 * rise, -0.9), (2.3, 2.2, 1.8), 4);
        // The mouth is not multiplied by rise, so the opening keeps its size while the rock grows
        // around it.
        using var mouth = b.At((0, 0, 2.2));
        b.Doorway(default, 3.4, 3.2, Ink, 1.5);
        b.Tube([(-2.1, -0.2, 0.5, 0.8), (-1.7, 2.6, 0.4, 0.7), (0, 3.6, 0.3, 0.8), (1.7, 2.6, 0.4, 0.7), (2.1, -0.2, 0.5, 0.8)],
            Paint.Topped(yard.Habitat.Rock.Top, yard.Habitat.Rock.Side.Lighter(0.12f), 0.85), 5);
    });

    public static readonly Piece Waterfall = new(5, (b, yard) =>
    {
        double height = yard.Growing(4.2, 8), width = yard.Growing(2, 3.2);
        b.Rock(yard, (0, 0, -1.2), (4, height, 2.8), 5, 7);
        b.Mirror(side =>
        {
            // The side index enters both the height and the seed, so the two flanks differ instead
            // of mirroring each other exactly.
            b.Rock(yard, (3, 0, -0.3), (2.2, height * (1.12 - 0.3 * side), 2.4), 6 + side);
            b.Rock(yard, (3.7, 0, 1.9), (1.7, height * (0.3 + 0.12 * side), 1.5), 8 + side, 5);
        });

        // A side view of the water: X is the depth and Y the height. It starts at 1.1 of the
        // height, above the main rock, and lands in front at depth 2.6.
        Vec2[] fall = [(-2.4, height * 1.1), (0.6, height * 1.1), (1.7, height * 0.8), (2.1, height * 0.4), (2.6, 0)];
        using (b.In(Material.Water))
        {
            for (int strand = 0; strand < 5; strand++)
            {
                var color = yard.Habitat.Water.Mix(Foam, strand % 2 == 0 ? 0.25f : 0.55f);
                // Dividing by 5.0 keeps the fraction. With a width of 2, strand 0 spans -1 to -0.6
                // and strand 4 spans 0.6 to 1, so the strands meet edge to edge.
                double left = width * (strand / 5.0 - 0.5), right = left + width / 5;
                foreach (var (upper, lower) in fall.Zip(fall.Skip(1)))
                    b.Quad((left, upper.Y, upper.X), (left, lower.Y, lower.X), (right, lower.Y, lower.X), (right, upper.Y, upper.X), color);
            }
        }
        yard.Attach(Motion.Froth((float)width), (0, 0, 2.5));
    });

    /// <summary>A slab that juts out over a cave, for a king to look down from.</summary>
    public static readonly Piece Lookout = new(5.5, (b, yard) =>
    {
        var (side, top) = yard.Habitat.Rock;
        // Lasts to the end of the lambda, so the doorway and the slab stretch with the rocks and
        // stay in line with them.
        using var grown = b.Scaled((1, yard.Growing(0.75, 1.2), 1));
        b.Rock(yard, (3, 0, -0.8), (3.2, 9, 2.8), 11);
        b.Rock(yard, (5.6, 0, 0.8), (2.2, 4.6, 2.2), 12);
        b.Rock(yard, (-0.8, 0, -0.2), (3.4, 4, 3), 13);
        b.Rock(yard, (-4.4, 0, 1), (1.8, 1.8, 1.7), 14, 5);
        b.Doorway((0.2, 0, 2.3), 2.8, 2.7, Ink, 1.2);
        using (b.Turned((2.5, 3.2, 0.6), roll: -17))
            b.Extrude([(1, -2.2), (1.4, 2.2), (-4, 2.4), (-9, 0.9), (-9.2, -0.2), (-4, -2)], 0, 1.3, Paint.Topped(top, side), 0.25);
    });

    /// <summary>Banded, flat-topped desert rock.</summary>
    public static readonly Piece Mesa = new(5.5, (b, yard) =>
    {
        var (side, top) = yard.Habitat.Rock;
        double rise = yard.Growing(0.7, 1.25);
        Butte((0.6, 0, -0.4), (5.4, 6.5 * rise, 3.5), 1);
        Butte((-4.8, 0, 0.8), (2.3, 3.6 * rise, 2.2), 2);
        // At 7.4 against 6.5, this late stack overtops the main butte at any rise.
        if (yard.Stage >= 3)
            Butte((5.4, 0, 1), (1.7, 7.4 * rise, 1.6), 3);

        // Draws a profile of height 1 and lets size stretch it, so the limits in the paint below
        // are fractions of the butte's height.
        void Butte(Vec3 foot, Vec3 size, int seed)
        {
            using var placed = b.At(foot);
            using var stretched = b.Scaled(size);
            using var rough = b.Rough(0.04, seed);
            // The pale band matches the profile's rings at 0.5 and 0.66; move the rings and the
            // limits together. The test for upward faces comes first, so flat tops keep their own
            // colour.
            var bands = Paint.Faces((at, normal) => normal.Y > 0.9 ? top : at.Y is > 0.5f and < 0.66f ? side.Mix(Cream, 0.5f) : side);
            b.Lathe(default, [(1.05, -0.05), (0.82, 0.25), (0.78, 0.5), (0.76, 0.66), (0.7, 1)], bands, 7);
        }
    });

    public static readonly Piece Peak = new(5, (b, yard) =>
    {
        double rise = yard.Growing(0.75, 1.15);
        Summit((0, 0, -0.3), (4.6, 13 * rise, 3.9), 1);
        Summit((4.2, 0, 0.6), (3.2, 8.4 * rise, 2.9), 2);
        Summit((-3.9, 0, 1), (2.8, 6.2 * rise, 2.6), 3);

        void Summit(Vec3 foot, Vec3 size, int seed)
        {
            using var placed = b.At(foot);
            using var stretched = b.Scaled(size);
            using var rough = b.Rough(0.06, seed);
            // Snow starts at the ring at 0.66, a fraction of each summit and not a common
            // altitude: with a rise of 1 that is about 8.6 on the tallest and 4.1 on the lowest.
            b.Lathe(default, [(1, -0.06), (0.75, 0.32), (0.42, 0.66), (0, 1)],
                Paint.Faces((at, _) => at.Y > 0.66 ? Snow : yard.Habitat.Rock.Side));
        }
    });

    public static readonly Piece Volcano = new(9, (b, yard) =>
    {
        double height = yard.Growing(9, 15);
        var rock = yard.Habitat.Rock.Side;
        // Pairs of radius and height from foot to rim, used for the cone and again for the lava,
        // so the flows follow any change of slope.
        Vec2[] slope = [(10, -0.3), (6.8, height * 0.3), (4.4, height * 0.68), (3.3, height)];
        using (b.Rough(0.3, 4))
            b.Lathe(default, [.. slope, (2.3, height - 0.9)],
                Paint.Gradient(0, rock.Mix(yard.Habitat.Verge, 0.3f), height, rock.Darker(0.3f)), 10);
        b.Rock(yard, (9, 0, 1), (3.4, 4.2, 3), 2);
        b.Rock(yard, (-9, 0, 2), (3, 3, 2.6), 3);
        // Stays in force to the end of the lambda, so plain rock has to be drawn before this line.
        using var glowing = b.In(Material.Glow);
        // The lava tops out 0.1 below the rim, and its radius of 2.7 is wider than the crater at
        // that depth, about 2.5, so no gap shows at the edge.
        b.Dome((0, height - 0.7, 0), (2.7, 0.6, 2.7), Paint.Gradient(height - 0.7, Lava, height - 0.1, Lemon));
        // Integer division gives one flow at stages 1 and 2, two at 3 and 4, and three at 5.
        for (int flow = 0; flow < (yard.Stage + 1) / 2; flow++)
        {
            using var turned = b.At(default, flow switch { 0 => 0, 1 => -55, _ => 42 });
            // Reversed, the slope runs from the rim down. The first flow takes all four points and
            // reaches the ground; the others stop at 0.3 of the height. Each is sunk 0.15 into the
            // slope, sways by 0.6 at every other point, and is thinner than the last: 0.9, 0.7,
            // 0.5.
            var course = slope.Reverse().Take(flow == 0 ? 4 : 3)
                .Select((point, i) => (Knot)(i % 2 * 0.6, point.Y, point.X - 0.15, 0.9 - 0.2 * flow));
            b.Tube([.. course], Paint.Gradient(0, Lava, height, Sunflower), 4, smooth: 2);
        }
        yard.Attach(Motion.Smoke(Pebble, 2), (0, height, 0));
    });

    /// <summary>A natural bridge of rock.</summary>
    public static readonly Piece Arch = new(6, (b, yard) =>
    {
        var (side, top) = yard.Habitat.Rock;
        b.Mirror(i => b.Rock(yard, (4.6, 0, 0), (2.6, 3.4, 2.4), 20 + i));
        // The span's ends, at height 1, are buried in the footings, which are 3.4 high.
        using (b.Rough(0.3))
            b.Tube([(-4.6, 1, 0, 1.9), (-3.8, 5.6, 0, 1.5), (0, 8, 0, 1.3), (3.8, 6, 0, 1.6), (4.6, 1, 0, 1.9)],
                Paint.Topped(top, side, 0.8), 5, 2);
    });

    public static readonly Piece Islet = new(3, (b, yard) =>
    {
        using (b.Rough(0.1))
            b.Lathe(default, [(3.2, 0), (2.6, 0.5), (1.6, 0.8)], Paint.Band(0, 0.45, yard.Habitat.Bank, yard.Habitat.Ground), 9);
        // Drawn after the roughness has ended, and set a little below the surface so that no roots
        // show above the uneven ground.
        Shrubs.RoseBush.Plant(b, (0.6, 0.6, -0.4), 0.85);
        Shrubs.Reeds.Plant(b, (-1.8, 0.3, 0.8), 0.8);
    });

    public static readonly Piece Geyser = new(3, (b, yard) =>
    {
        // Tested from the top down: the pool at 1.5 and its lip pass 1.45, while the skirt ends at
        // 0.6 and so stays straw.
        b.Lathe(default, [(3.2, 0), (2.8, 0.6), (2, 0.7), (1.5, 1.6), (1, 1.5)],
            Paint.Faces((at, _) => at.Y > 1.45 ? Shallows : at.Y > 0.62 ? Ivory : Straw));
        yard.Attach(Motion.Jet(5, 1.6f), (0, 1.5, 0));
    });

    /// <summary>
    /// Gives a crag the habitat's two rock colours. Neighbouring rocks in a piece pass different
    /// seeds so that their shapes vary.
    /// </summary>
    static void Rock(this MeshBuilder b, Yard yard, Vec3 foot, Vec3 size, int seed, int corners = 6) =>
        b.Crag(foot, size, yard.Habitat.Rock.Side, yard.Habitat.Rock.Top, seed, corners);
}
