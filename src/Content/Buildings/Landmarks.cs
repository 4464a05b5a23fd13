/*
 * Builds one centrepiece per method, each in a new builder from Make. Most parts are drawn once in
 * a local frame and repeated by Mirror, Around or a loop, whose index varies colour, size or
 * place. A frame opened with a using declaration lasts to the end of its block, so the order of
 * statements decides which parts it moves.
 */
using Content.Kit;
using Content.Kit.Nature;
using static Content.Buildings.Furniture;

namespace Content.Buildings;

/// <summary>A sight of its own for each district. All fit a circle of <see cref="Radius"/> and face +z.</summary>
static class Landmarks
{
    /// <summary>
    /// Only the ground of Camp and FossilDig and the foot of Volcano follow this value; the other
    /// sizes are plain numbers and would have to be changed by hand.
    /// </summary>
    public const float Radius = 8;

    static readonly Rgba Ash = Palette.Basalt.Lighter(0.1f);

    public static MeshBuilder Camp() => Make(b =>
    {
        b.Disc((0, 0.05, 0), Radius, Palette.Earth.Mix(Palette.Sand, 0.5f));
        b.Mirror(side =>
        {
            using var tent = b.At((3.8, 0, -2), yaw: -20);
            b.Gable(default, (5.6, 4.4, 6), side == 0 ? Palette.Orange : Palette.Teal);
            // The tent ends at z = 3, so the dark opening sits 0.05 in front of it to stay
            // visible.
            b.Triangle((1.3, 0, 3.05), (0, 3.2, 3.05), (-1.3, 0, 3.05), Palette.Charcoal);
        });
        using var fire = b.At((0, 0, 4.4));
        b.Around(6, _ => b.Dome((0, 0, 1.4), 0.55, Palette.Stone, sides: 4));
        b.Cone(default, 0.9, 2.2, Paint.Gradient(0, Palette.Lava, 2, Palette.Lemon), sides: 5);
    });

    public static MeshBuilder Windmill() => Make(b =>
    {
        b.Lathe(default, [(4.4, 0), (2.9, 10)], Palette.Cream);
        b.Lathe((0, 10, 0), [(3.6, 0), (2.6, 2.2), (0, 3.8)], Palette.Brick);
        b.Block((0, 0, 4), (2, 3.4, 0.8), Palette.DarkWood);
        b.Limb((0, 10.6, 2), 0.6, (0, 11, 4.8), 0.6, Palette.DarkWood);
        for (int sail = 0; sail < 4; sail++)
        {
            // The frame's origin is the hub, so each 7.6 long arm, centred at 3.8, starts there.
            // The rolls are 35, 125, 215 and 305 degrees.
            using var arm = b.Turned((0, 11, 4.5), pitch: -10, roll: 35 + 90 * sail);
            b.Box((0, 3.8, 0), (0.35, 7.6, 0.35), Palette.DarkWood);
            b.Box((1.1, 4.7, 0), (1.9, 5.6, 0.15), Palette.White);
        }
    });

    public static MeshBuilder Huts() => Make(b => b.Mirror(side =>
    {
        // Side 0 stands at z = -1.5 in full size, side 1 at z = 1.5 and 0.8 of the size, so the
        // pair is not symmetrical.
        using var hut = b.At((4, 0, 3 * side - 1.5), yaw: -15, scale: 1 - 0.2 * side);
        b.Cylinder(default, 3.2, 4, Palette.Terracotta);
        b.Lathe((0, 3.8, 0), [(4.5, 0), (2.3, 2.2), (2.6, 2.2), (0, 5)], Palette.Straw);
        b.Block((0, 0, 2.9), (1.7, 3, 0.7), Palette.Bark);
    }));

    public static MeshBuilder Pagoda() => Make(b =>
    {
        b.Block(default, (9, 0.8, 9), Palette.Pebble);
        for (int storey = 0; storey < 3; storey++)
        {
            // The storeys stand at 0.8, 4.7 and 7.8. The square term draws them closer as they
            // shrink, so each sits sunk in the roof below: the first roof ends at 5.9.
            using var tier = b.At((0, 0.8 + 4.3 * storey - 0.4 * storey * storey, 0), scale: 1 - 0.22 * storey);
            b.Block(default, (5.6, 3.4, 5.6), Palette.Red);
            b.Around(4, _ => b.Block((0, 0.3, 2.8), (2.2, 2.2, 0.2), Palette.Cream));
            b.Block((0, 3.2, 0), (9.4, 1.9, 9.4), Palette.Teal, taper: storey == 2 ? 0 : 0.4);
        }
        b.Cone((0, 10.2, 0), 0.4, 3, Palette.Gold, sides: 4);
    });

    public static MeshBuilder LilyPond() => Make(b =>
    {
        b.Pond((0, 0.05, 0), (7.5, 6.5), seed: 6);
        b.Around(4, i => (i % 2 == 0 ? Shrubs.Lilies : Shrubs.Reeds).Plant(b, (1, 0.15, 3.6 + 2 * (i % 2))));
        using var bridge = b.At(default, yaw: 70);
        for (int step = -3; step <= 3; step++)
        {
            // Heights fall from 1.9 in the middle through 1.73 and 1.22 to 0.37 at both ends. The
            // planks are 2.3 long at a spacing of 2.2, so they overlap.
            double height = 1.9 - 0.17 * step * step;
            b.Box((0, height, 2.2 * step), (3, 0.5, 2.3), Palette.PaleWood);
            b.Mirror(() => b.Block((1.5, height, 2.2 * step), (0.4, 1.5, 0.4), Palette.Red));
        }
    });

    public static MeshBuilder FossilDig() => Make(b =>
    {
        b.Polygon(Outlines.Oval(default, (Radius + 1, Radius - 2), 10, wobble: 0.1), 0.05, Palette.Clay);
        b.Tube([(-8, 0.3, -2, 0.15), (-4, 1.6, 0, 0.4), (0, 4, 0, 0.5), (3.5, 3, 0, 0.45), (5.5, 1.4, 1, 0.4)],
            Palette.Ivory, sides: 5, smooth: 2);
        for (int rib = -2; rib <= 2; rib++)
        {
            // The ribs start at 3.9 in the middle, then 3.6 and 2.7 outward, to follow the bend of
            // the spine.
            double x = 1.3 * rib, top = 3.9 - 0.3 * rib * rib;
            foreach (int side in new[] { -1, 1 })
                b.Tube([(x, top, 0, 0.3), (x, top * 0.7, 2 * side, 0.3), (x, 0, 2.6 * side, 0.18)], Palette.Ivory, sides: 4);
        }
        b.Capsule((5.6, 1.3, 1.2), 1.3, (7, 0.8, 3.2), 0.8, Palette.Ivory);
        b.Ball((5.4, 2, 2.2), 0.45, Palette.Charcoal, sides: 4);
    });

    public static MeshBuilder Volcano() => Make(b =>
    {
        // The crater's inner wall lies above 7.9 and within 2.35 of the axis, while the rim begins
        // at 2.4, so only the inside glows. Changes to the last rings below need new limits here.
        var slopes = Paint.Faces((point, _) => point.Y > 7.9f && (point with { Y = 0 }).Length() < 2.35f ? Palette.Lava : Ash);
        var lava = Paint.Gradient(0, Palette.Lava, 9, Palette.Sunflower);
        using (b.Rough(0.35))
            b.Lathe((0, -0.4, 0), [(Radius + 1, 0), (5.6, 4), (3.2, 9.5), (2.4, 9.5), (2, 8.4)], slopes, sides: 9);
        b.Around(3, _ => b.Tube([(0, 8.9, 2.8, 0.7), (0.4, 3.8, 5.5, 0.6), (-0.3, 0, 8.7, 0.9)], lava, sides: 4));
    });
}
