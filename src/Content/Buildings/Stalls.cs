/*
 * Builds small shops and shelters from simple solids, with the ground at y = 0. The three food
 * stalls share one kiosk and differ in its colour and in the emblem on its roof, which each passes
 * as a callback. Kiosk runs that callback with the origin moved up to the roof, so an emblem is
 * drawn as if it stood on the ground. Stalls without parameters are built once and shared, while
 * House and Gazebo build a new mesh on each call.
 */
using Content.Kit;
using static Content.Buildings.Furniture;

namespace Content.Buildings;

/// <summary>Little shops and shelters. They stand on the origin and face +z.</summary>
static class Stalls
{
    public static MeshBuilder IceCream { get; } = Kiosk(Palette.Rose, b =>
    {
        b.Lathe(default, [(0.2, 0), (1.2, 2.6)], Palette.Straw, sides: 6);
        // The scoops overlap the cone and one another, so that no gap shows: this one reaches down
        // to 1.75, inside a cone that ends at 2.6.
        b.Ball((0, 3.1, 0), 1.35, Palette.Pink, sides: 7);
        b.Ball((0, 4.5, 0), 1.05, Palette.Mint, sides: 7);
        b.Ball((0, 5.7, 0), 0.35, Palette.Red, sides: 4);
    });

    public static MeshBuilder Burgers { get; } = Kiosk(Palette.Orange, b =>
    {
        // Each layer starts at the height where the one below ends: 0, 0.6, 1.15, 1.3, 1.6. The
        // square slice is 3.5 wide, so its corners, about 2.47 from the middle, stick out over the
        // round layers of 2.1 and 2.2.
        b.Cylinder(default, 1.9, 0.6, Palette.PaleWood);
        b.Cylinder((0, 0.6, 0), 2.1, 0.55, Palette.Bark);
        b.Block((0, 1.15, 0), (3.5, 0.15, 3.5), Palette.Sunflower);
        b.Cylinder((0, 1.3, 0), 2.2, 0.3, Palette.Leaf);
        b.Dome((0, 1.6, 0), (2, 1.4, 2), Palette.Clay);
    });

    public static MeshBuilder Drinks { get; } = Kiosk(Palette.Teal, b =>
    {
        b.Lathe(default, [(1, 0), (1.45, 3.2)], Paint.Spokes(default, 8, Palette.Red, Palette.White));
        b.Cylinder((0, 3.2, 0), 1.6, 0.35, Palette.White);
        b.Tube([(0, 3.3, 0, 0.22), (0.2, 4.8, 0, 0.22), (1.2, 5.3, 0, 0.22)], Palette.Sunflower, sides: 4);
    });

    public static MeshBuilder BalloonCart { get; } = Make(b =>
    {
        b.Block((0, 0.7, 0), (3.4, 1.6, 2), Palette.Blue);
        b.Block((0, 2.3, 0), (3.8, 0.25, 2.4), Palette.White);
        b.Mirror(() => b.Limb((1, 0.8, -1.2), 0.8, (1, 0.8, 1.2), 0.8, Palette.Sunflower));
        b.Around(7, i =>
        {
            // The remainder puts the balloons in three tiers, and the higher ones are nearer the
            // middle: i = 0 hangs at height 5.6 and 1.7 out, i = 5 at 7.4 and 0.7 out. Around
            // turns each to its own direction.
            Vec3 balloon = (0, 5.6 + 0.9 * (i % 3), 1.7 - 0.5 * (i % 3));
            b.Limb((0, 2.4, 0), 0.05, balloon, 0.05, Palette.White, sides: 3);
            b.Ball(balloon, (0.9, 1.1, 0.9), PartyColors[i % PartyColors.Length], sides: 6);
        });
    });

    /// <summary>A house with a door and two windows: a shop, a ticket office, a beach hut.</summary>
    public static MeshBuilder House(Vec3 size, Rgba walls, Rgba roof) => Make(b =>
    {
        var (half, front) = (size.X / 2, size.Z / 2);
        b.Block(default, size, walls);
        using (b.At((0, size.Y, 0)))
        {
            b.Plate([(-half, 0), (half, 0), (0, half * 0.7)], size.Z, walls);
            // The roof slabs reach past the walls and lie just over the gable, whose rise is 0.7
            // of half the width. For a house 10 wide the gable is 3.5 high and the slabs meet at
            // 3.7.
            b.Mirror(() => b.Beam((half + 0.8, -0.4, 0), (0, half * 0.7 + 0.2, 0), (size.Z + 1.4, 0.45), roof));
        }
        b.Block((0, 0, front), (2, 3.7, 0.3), roof.Darker(0.15f));
        b.Ball((0, size.Y + half * 0.2, front), (0.6, 0.6, 0.2), Palette.White, sides: 6);
        b.Mirror(() =>
        {
            b.Box((half, size.Y * 0.55, 0), (0.2, 1.8, size.Z * 0.5), Palette.Glass);
            // The side walls have their windows at any size, but the front gets a pair only if the
            // house is wider than 8. At that width they begin 1.5 from the middle, clear of the
            // door, which ends at 1.
            if (half > 4)
                b.Box((half * 0.6, size.Y * 0.55, front), (half * 0.45, 1.8, 0.2), Palette.Glass);
        });
    });

    public static MeshBuilder Gazebo(Rgba roof) => Make(b =>
    {
        b.Cylinder(default, 4.6, 0.6, Palette.PaleWood, sides: 6);
        // The posts end at 5.6, which is 0.2 above the eaves, so that they run into the roof.
        b.Around(6, _ => b.Cylinder((0, 0.6, 3.9), 0.28, 5, Palette.White, sides: 4));
        b.Lathe((0, 5.4, 0), [(5.4, 0), (2.2, 1.6), (0, 4)], Paint.Spokes(default, 6, roof, roof.Lighter(0.2f)), sides: 6);
        b.Ball((0, 9.5, 0), 0.5, Palette.Gold, sides: 4);
    });

    static MeshBuilder Kiosk(Rgba color, Action<MeshBuilder> emblem) => Make(b =>
    {
        b.Block((0, 0, -0.6), (6, 5.2, 3.6), Palette.Cream);
        b.Box((0, 3.2, 1.2), (5, 2.4, 0.2), color.Darker(0.5f));
        b.Block((0, 0, 1.9), (6, 1.8, 1.4), color);
        b.Block((0, 1.8, 2), (6.4, 0.25, 1.7), Palette.PaleWood);
        b.Block((0, 5.2, -0.6), (6.7, 0.6, 4.3), color);
        b.Awning((0, 5.3, 1.5), 6.7, 1.6, color, stripes: 7);
        // The roof slab goes from 5.2 to 5.8, so the emblem's y = 0 is its upper face.
        using (b.At((0, 5.8, -0.6)))
            emblem(b);
    });
}
