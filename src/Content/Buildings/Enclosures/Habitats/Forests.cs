/*
 * Defines five woodland and mountain habitats, each pairing colours and plant lists with a lambda
 * that lays out water, clearings and buildings. The records are built together when the class is
 * initialised; the lambdas run later, once a yard is passed to them. Field order matters, because
 * three of the records put the private sapling into their undergrowth while they are being built.
 * Pastures derives a further habitat from Monkeys.
 */
using Content.Kit.Nature;
using static Content.Buildings.Enclosures.Landforms;
using static Content.Buildings.Enclosures.Props;
using static Content.Buildings.Enclosures.Shelters;
using static Content.Kit.Palette;

namespace Content.Buildings.Enclosures;

/// <summary>Woods and mountains.</summary>
static class Forests
{
    /// <summary>
    /// Must stay above the habitats: static fields are initialised from top to bottom, and Wolves,
    /// Bears and Eagles copy this value into their arrays at once. Placed below them, it would
    /// still be unset when they read it. It plants the ordinary fir at 0.42 with its foot 0.4 below
    /// the ground.
    /// </summary>
    static readonly Species sapling = new(1.3, (b, _) => Trees.Fir.Plant(b, (0, -0.4, 0), 0.42));

    public static readonly Habitat Wolves = new(0xDAEAFA, 0xB0CEEC, Red, yard =>
    {
        yard.Pool(-2, -6.5, (6.5, 7.5));
        yard.Clearing(Snow, 9, 6, (8, 11));
        yard.Clearing(Snow, -5, 13, (7, 6));
        yard.Put(Den, -13.8, 2);
        yard.Put(Meat, 17.3, 8.3, scale: 0.8);
        yard.Put(Snowman, 4, 18.3, from: 2);
        yard.Put(Cabin, -13.4, -10.5, from: 3, scale: 0.8);
        yard.Put(Igloo, -13, 15.5, from: 4, scale: 0.85);
    })
    {
        Water = 0x8FD6F2,
        Bank = Rgba.White,
        Rock = (0x7F8AA0, Snow),
        Trees = [Trees.SnowyFir],
        Undergrowth = [Rocks.Snowy, sapling, Shrubs.BerryBush, Shrubs.SnowyBush, sapling, Rocks.Stump],
        Cover = [Rocks.Pebbles, Shrubs.TuftOf(0x7FA8A0)],
    };

    public static readonly Habitat Bears = new(0x96D160, 0x5AAB52, Terracotta, yard =>
    {
        yard.Pool(-7.5, -0.5, (5.5, 5.5));
        // The first point lies inside the pool above and the last is the centre of the pool below,
        // so the stream joins both without a gap. Moving either pool means moving that end.
        yard.Stream(5, (-7, 0), (1, -3), (7, -11), (13, -13));
        yard.Pool(13, -13, (5.5, 5));
        yard.Pool(10, 22.5, (6.5, 7));
        yard.Clearing(0xC9A56C, -5, -16, (7, 8));
        yard.Put(Waterfall, -15, -0.5);
        yard.Put(Den, -15, -16);
        yard.Put(Fish, 17, 11);
        yard.Put(Beehives, -5, -30, from: 2);
        yard.Put(Cabin, -15, 15, from: 3);
        yard.Put(Totem, -11.5, 22.5, from: 4);
        yard.Put(TyreSwing, -2, 28, from: 4);
        yard.Put(Peak, -14, -28, from: 5, scale: 0.8);
    })
    {
        Bank = Pebble,
        Trees = [Trees.Fir, Trees.Fir, Trees.Birch],
        Undergrowth = [Shrubs.BerryBush, Rocks.Mossy, sapling, Shrubs.Bush, Rocks.Log],
        Cover = [Shrubs.Tuft, Shrubs.Violets, Shrubs.Tuft, Shrubs.Toadstools],
    };

    /// <summary>
    /// Pastures.Gorillas is a copy of this record with its own Accent and Lay, so a change to the
    /// ground colours or plants here reaches it too, while a change to the layout does not.
    /// </summary>
    public static readonly Habitat Monkeys = new(0x8CD455, 0x4AAC4E, Orange, yard =>
    {
        yard.Clearing(Sand, 6, 0, (9, 12));
        yard.Pool(-1, -10, (4, 4.5));
        yard.Put(TreeHouse, -14.6, 0);
        yard.Put(Fruit, 17, 6.5, scale: 0.8);
        yard.Put(TyreSwing, -3, 9.5, from: 2, scale: 0.9);
        yard.Put(RopeBridge, -15, -8.5, from: 3, scale: 0.9);
        yard.Put(Tower, -14.5, -14.5, from: 4, scale: 0.85);
        yard.Put(Tower, -14.5, 13, from: 5, scale: 0.85);
    })
    {
        Trees = [Trees.Palm, Trees.Palm, Trees.Jacaranda],
        Undergrowth = [Shrubs.BigLeaf, Shrubs.Fern, Shrubs.GoldBush],
        Cover = [Shrubs.Tuft, Shrubs.Tuft, Shrubs.Poppies],
        HasLilies = true,
    };

    public static readonly Habitat Deer = new(0xC2DD68, 0x96C04A, Pine, yard =>
    {
        yard.Clearing(0xE8B04A, -9, -10, (8, 8));
        yard.Clearing(0xE8B04A, -9, 13, (8, 5));
        yard.Stream(3.2, (-14, 4), (-5, 1), (4, 5), (10, 7));
        // Reaches from x 6 to 16, so the stream's last point at (10, 7) ends in the water.
        yard.Pool(11, 7, (5, 4));
        yard.Put(Waterfall, -16, 4, scale: 0.7);
        yard.Put(Hay, 3.5, -16.5, scale: 0.8);
        yard.Put(Cabin, -14.6, -6.5, from: 2, scale: 0.85);
        yard.Put(Fruit, 17, -6, from: 3, scale: 0.8);
        yard.Put(Tower, -14, 14, from: 4, scale: 0.85);
    })
    {
        Bank = Pebble,
        Trees = [Trees.Maple, Trees.Golden, Trees.Autumn, Trees.Birch],
        Undergrowth = [Shrubs.BushOf(Orange), Rocks.Stump, Shrubs.BerryBush, Shrubs.Fern, Rocks.Mossy],
        Cover = [Shrubs.Toadstools, Shrubs.DryTuft, Shrubs.DryTuft, Shrubs.Daisies],
    };

    public static readonly Habitat Eagles = new(0xAAD87C, 0x7DB86C, Navy, yard =>
    {
        yard.Clearing(Pebble, -11, 0, (8, 17));
        yard.Pool(5, 3, (4.5, 6));
        yard.Put(Peak, -14.8, -5);
        yard.Put(Nest, -3, -9.5, scale: 0.9);
        // Peak uses fixed seeds, so both mountains have the same shape; the smaller scale and the
        // turn of 160 keep them from looking like twins.
        yard.Put(Peak, -14.8, 9, from: 2, scale: 0.75, turn: 160);
        yard.Put(Fish, 17, 6.5, from: 2, scale: 0.8);
        yard.Put(NestPole, -3, 9.5, from: 3, scale: 0.85);
        yard.Put(Totem, -10.5, -16, from: 4);
    })
    {
        Water = Sky,
        Bank = Pebble,
        Rock = (0x8791A3, Snow),
        Trees = [Trees.Fir],
        Undergrowth = [Rocks.Grey, sapling, Rocks.Grey, Shrubs.BushOf(Moss, Lilac)],
        Cover = [Shrubs.Daisies, Rocks.Pebbles, Shrubs.Tuft, Shrubs.Violets],
    };
}
