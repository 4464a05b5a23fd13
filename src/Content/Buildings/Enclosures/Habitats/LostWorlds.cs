/*
 * Defines four dinosaur habitats on far larger ground than the other parks, with pieces placed as
 * far as 38 from the centre. The pieces are the same ones that smaller enclosures use, so the
 * layouts pass scales of up to 2.2 to suit the ground. Each record is built once with its colours
 * and plants, and its lambda lays out a yard when Lay is invoked.
 */
using Content.Kit.Nature;
using static Content.Buildings.Enclosures.Landforms;
using static Content.Buildings.Enclosures.Props;
using static Content.Buildings.Enclosures.Shelters;
using static Content.Kit.Palette;

namespace Content.Buildings.Enclosures;

/// <summary>The dinosaurs' valleys, where everything is half as large again.</summary>
static class LostWorlds
{
    public static readonly Habitat Sauropods = new(0x84CB5C, 0x45A058, Teal, yard =>
    {
        yard.Pool(-17, 0, (13, 13));
        // Runs from inside the western pool to inside the eastern one, so the water is continuous
        // across the valley.
        yard.Stream(8, (-14, 0), (2, 8), (16, 2), (30, 3));
        yard.Pool(30, 2, (9, 9));
        yard.Put(Waterfall, -34, 0, scale: 1.75);
        yard.Put(Nest, 38, -3.5, scale: 1.3);
        yard.Put(Fruit, 6, -28, from: 2, scale: 1.6);
        yard.Put(Arch, -35, -20, from: 3, scale: 1.2);
        yard.Put(Tower, -34, 22, from: 4, scale: 1.4);
        yard.Put(Fossil, 5, 27, from: 5, scale: 1.1, turn: 70);
    })
    {
        Trees = [Trees.Palm, Trees.Fir, Trees.Cycad, Trees.Palm],
        Undergrowth = [Shrubs.Fern, Shrubs.BigLeaf, Rocks.Mossy, Shrubs.Fern],
        Cover = [Shrubs.Tuft, Shrubs.Tuft, Shrubs.Violets],
        HasLilies = true,
    };

    public static readonly Habitat Ceratopsians = new(0xEDBE7E, 0xD6915A, Purple, yard =>
    {
        yard.Clearing(0xB5C662, 16, -10, (18, 17));
        yard.Pool(14, -12, (9, 9));
        yard.Put(Mesa, -35, -14, scale: 1.7);
        yard.Put(Fossil, -28, 1, scale: 1.2);
        yard.Put(Nest, 37, 0, from: 2, scale: 1.4);
        yard.Put(Arch, -35, 17, from: 2, scale: 1.4);
        // A second Mesa has the same seeds and so the same shape as the first; the turn of 80 and
        // less than half the scale disguise it.
        yard.Put(Mesa, 4, -27, from: 3, scale: 0.8, turn: 80);
        yard.Put(Awning, 5, 27, from: 4, scale: 1.3);
        yard.Put(Geyser, -4, 19, from: 5);
    })
    {
        Rock = (0xD2673E, 0xEFA868),
        Trees = [Trees.Cycad, Trees.Palm, Trees.Cycad, Trees.Dead],
        Undergrowth = [Rocks.Red, Shrubs.Fern, Rocks.Red, Shrubs.DryBush],
        Cover = [Shrubs.DryTuft, Rocks.Pebbles],
    };

    public static readonly Habitat Stegosaurs = new(0x8FD39A, 0x4FA888, Rose, yard =>
    {
        // The pale ground takes in the geyser at (-29, 1) and most of the first pool, so they
        // stand on one terrace.
        yard.Clearing(Ivory, -24, 0, (14, 20));
        yard.Pool(-16, -3, (8, 9));
        yard.Pool(6, 18, (8, 7));
        yard.Pool(20, -4, (7, 8));
        yard.Put(Den, -35, -14, scale: 1.7);
        yard.Put(Geyser, -29, 1, scale: 1.3);
        yard.Put(Crystals, 37, 0, scale: 1.1);
        yard.Put(Crystals, -29, -27, from: 2, scale: 1.5);
        yard.Put(Peak, -35, 17, from: 3, scale: 1.3);
        yard.Put(Nest, 5, -27, from: 3, scale: 1.4);
        yard.Put(Geyser, 4, 27.5, from: 4);
        yard.Put(Crystals, -37, 3, from: 5, scale: 2.2);
    })
    {
        Water = 0x45D6D0,
        Bank = Straw,
        Rock = (0x8C84A8, Mint),
        Trees = [Trees.Cycad, Trees.Jacaranda, Trees.Cycad, Trees.Fir],
        Undergrowth = [Shrubs.Fern, Rocks.Boulders(0x8C84A8, Mint), Shrubs.Fern, Shrubs.BushOf(Teal, Pink)],
        Cover = [Shrubs.Toadstools, Shrubs.Tuft, Shrubs.Tuft],
    };

    public static readonly Habitat Ankylosaurs = new(0xA89A90, 0x76696C, Orange, yard =>
    {
        yard.Clearing(0x8DB45A, 24, 13, (15, 16));
        yard.Clearing(0x8DB45A, -10, -20, (14, 10));
        yard.Clearing(0x8DB45A, 27, -18, (10, 10));
        // Both lava courses begin beneath the volcano, whose foot has a radius of 10 around (-32,
        // 0): this one starts 8 from its centre and the next about 8.2. If the volcano moves or
        // shrinks, their first points must follow, or the lava will spring from open ground.
        yard.Lava(3, 1, (-24, 0), (-19, 1), (-15, -1), (-11, 0));
        yard.Lava(3, 3, (-30, 8), (-31, 17), (-28, 25), (-20, 29), (-6, 28));
        yard.Put(Volcano, -32, 0);
        yard.Put(Nest, 37, 0, scale: 1.4);
        yard.Put(Fossil, -33, -21, from: 2, scale: 1.2);
        yard.Put(Geyser, 5, -26, from: 3, scale: 1.2);
        yard.Put(Arch, -37, 21, from: 4);
        yard.Put(Crystals, 6, 26, from: 5, scale: 1.4);
    })
    {
        Rock = (0x6A5C66, 0x8F8188),
        Trees = [Trees.Cycad, Trees.Dead, Trees.Palm],
        Undergrowth = [Rocks.Dark, Shrubs.Fern, Rocks.Dark, Shrubs.BigLeaf],
        Cover = [Rocks.Pebbles, Shrubs.Tuft],
    };
}
