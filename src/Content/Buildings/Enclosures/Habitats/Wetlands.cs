/*
 * Defines three habitats shaped by their water: a jungle, a swamp and a marsh. In each layout a
 * stream links separate pools, and its end points lie inside them, so pools and streams have to be
 * moved together. The records are created with the class, and a layout lambda runs when a yard is
 * passed to Lay.
 */
using Content.Kit.Nature;
using static Content.Buildings.Enclosures.Landforms;
using static Content.Buildings.Enclosures.Monuments;
using static Content.Buildings.Enclosures.Props;
using static Content.Buildings.Enclosures.Shelters;
using static Content.Kit.Palette;

namespace Content.Buildings.Enclosures;

/// <summary>Jungle, swamp and marsh.</summary>
static class Wetlands
{
    public static readonly Habitat Tigers = new(0x8CCF55, 0x4FA84A, Red, yard =>
    {
        yard.Trail(Sand, 3.6, (-14, 3), (-4, 4), (6, 2), (13, -9), (21, -19));
        yard.Clearing(Sand, -5, 16, (7, 4.5));
        yard.Pool(-9.5, -16, (5.5, 6.5));
        // Begins inside the pool at (-9.5, -16) and ends inside the one at (10, -23).
        yard.Stream(3.6, (-9, -17), (-2, -21), (6, -19.5), (10, -24));
        yard.Pool(10, -23, (5, 3.6));
        yard.Put(Temple, -17, 3.5);
        yard.Put(Waterfall, -17, -16);
        yard.Put(Meat, 17.5, 5, turn: -20);
        yard.Put(Ball, 13.5, 10.5, from: 2);
        yard.Put(Ruin, -18, 18, from: 2);
        // The two torches stand about 7 to either side of the temple at z 3.5, and share a from
        // value so that they arrive as a pair. They need to follow the temple if it moves.
        yard.Put(Torch, -15.5, 10.4, from: 3);
        yard.Put(Torch, -15.5, -3.6, from: 3);
        yard.Put(Awning, -2, 19.8, from: 4, scale: 0.72, turn: 15);
    })
    {
        Trees = [Trees.Palm, Trees.BambooClump, Trees.Dark, Trees.Palm, Trees.BambooClump],
        Undergrowth = [Shrubs.BigLeaf, Shrubs.Fern, Shrubs.DarkBush, Rocks.Mossy, Shrubs.Fern, Shrubs.RoseBush],
        Cover = [Shrubs.Tuft, Shrubs.Tuft, Shrubs.Poppies],
        HasLilies = true,
    };

    public static readonly Habitat Crocodiles = new(0xC2CB78, 0x74A650, Teal, yard =>
    {
        yard.Pool(3, -14, (13, 13));
        // Overlaps the first pool between z -27 and -20, which makes one long, bent lake of the
        // two.
        yard.Pool(-5, -31, (10, 11));
        yard.Stream(8, (0, -8), (4, 2), (10, 10));
        yard.Pool(10, 11, (6, 7));
        yard.Clearing(Sand, 10, -37, (8, 9));
        yard.Put(StiltHouse, -15, -15.5);
        yard.Put(Nest, 15.5, -25.5);
        yard.Put(Boat, -11, -21, from: 2, turn: 25);
        yard.Put(Fish, 16.3, -2, from: 2);
        yard.Put(Tower, -15, -41, from: 3);
        yard.Put(RopeBridge, -16.5, -30, from: 4);
        yard.Put(Tower, -15.5, 2, from: 5, scale: 0.9);
    })
    {
        Water = 0x62D2D0,
        Trees = [Trees.Mangrove, Trees.Palm, Trees.Mangrove, Trees.Willow],
        Undergrowth = [Shrubs.Fern, Shrubs.Reeds, Rocks.Mossy, Shrubs.BigLeaf, Shrubs.DarkBush, Rocks.Log],
        Cover = [Shrubs.Tuft],
        HasLilies = true,
    };

    public static readonly Habitat Storks = new(0xA5D862, 0x6FB84C, Blue, yard =>
    {
        yard.Pool(-2, 8, (7.5, 8));
        // Starts at the first pool's centre and ends inside the next pool, at (12, -12).
        yard.Stream(4.5, (-2, 8), (5, 1), (7, -7), (12, -12));
        yard.Pool(11, -11, (5.5, 5.5));
        yard.Put(Windmill, -14.5, -7);
        yard.Put(NestPole, -14, 3);
        yard.Put(Fish, 17, 6.5, from: 2, scale: 0.8);
        yard.Put(Cabin, -14.8, 11.5, from: 3, scale: 0.85);
        // Floats within the first pool, so it must move with it.
        yard.Put(Boat, -2.5, 9.5, from: 4, scale: 0.75, turn: 30);
        yard.Put(NestPole, -11, -16, from: 4);
    })
    {
        Trees = [Trees.Willow, Trees.Birch, Trees.Cypress],
        Undergrowth = [Shrubs.Reeds, Shrubs.Bush, Shrubs.GoldBush, Shrubs.Reeds],
        Cover = [Shrubs.Poppies, Shrubs.Tuft, Shrubs.Buttercups],
        HasLilies = true,
    };
}
