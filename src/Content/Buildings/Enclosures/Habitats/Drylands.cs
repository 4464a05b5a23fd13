/*
 * Defines four dry-country habitats as ready-made records: two ground colours, an accent, a layout
 * routine and lists of plants. Habitat.Of hands them out by enclosure id, so callers share one
 * instance and its arrays. The records are built when the class is initialised, while their layout
 * lambdas run later, when Lay is invoked with a yard. Pastures copies Lions, so the colours and
 * plants chosen there serve a second enclosure too.
 */
using Content.Kit.Nature;
using static Content.Buildings.Enclosures.Landforms;
using static Content.Buildings.Enclosures.Monuments;
using static Content.Buildings.Enclosures.Props;
using static Content.Buildings.Enclosures.Shelters;
using static Content.Kit.Palette;

namespace Content.Buildings.Enclosures;

/// <summary>Savanna, outback and desert.</summary>
static class Drylands
{
    public static readonly Habitat Lions = new(0xE8E184, 0xBCCA52, Terracotta, yard =>
    {
        yard.Clearing(0xF0D896, -9, -1, (7, 11));
        yard.Clearing(0x9FC456, 6, 7, (8, 9));
        // The pool shares the second clearing's centre and is 3.4 less in both sizes, so a ring of
        // green stays around the water. Move or resize the two together.
        yard.Pool(6, 7, (4.6, 5.6));
        yard.Put(Lookout, -13.6, -3);
        yard.Put(Meat, 17.2, -6, scale: 0.8);
        yard.Put(TermiteMound, 3.5, -16.8, from: 2);
        yard.Put(Ball, -3, -9.5, from: 2);
        yard.Put(RoundHut, -13.2, 13, from: 3, scale: 0.85);
        yard.Put(Torch, -9.5, 1.5, from: 4);
        yard.Put(Tower, -13, -15, from: 5, scale: 0.8);
    })
    {
        Bank = Clay,
        Rock = (0xC98F58, 0xF0CE8E),
        Trees = [Trees.Acacia],
        Undergrowth = [Shrubs.DryBush, Rocks.Sandy, Shrubs.Bush],
        Cover = [Shrubs.DryTuft],
    };

    public static readonly Habitat Kangaroos = new(0xF5C48C, 0xE08E55, Teal, yard =>
    {
        yard.Clearing(0xFADCAC, 6, 6, (9, 10));
        yard.Pool(-3, -9.5, (4, 4.4));
        yard.Put(Mesa, -15, 4);
        yard.Put(Hay, 3.5, 16.6, scale: 0.8);
        yard.Put(WindPump, -12.5, -6, from: 2);
        yard.Put(Fruit, 17, 6.5, from: 3, scale: 0.8);
        yard.Put(Awning, -14.5, -13, from: 4, scale: 0.85);
        yard.Put(TermiteMound, -3, 9.5, from: 5);
    })
    {
        // Mesa paints its walls in the first colour, with a band mixed half with cream, and its
        // flat tops in the second.
        Rock = (0xCF5B35, 0xE98A52),
        Trees = [Trees.Gum],
        Undergrowth = [Rocks.Red, Shrubs.BushOf(0x86B884), Shrubs.BushOf(Olive, Lemon)],
        Cover = [Shrubs.TuftOf(Olive), Shrubs.TuftOf(Olive), Rocks.Pebbles],
    };

    public static readonly Habitat Rhinoceroses = new(0xD8E278, 0xA6C650, Orange, yard =>
    {
        yard.Clearing(0xD2AC72, 5, -17, (10, 10));
        // Starts at the clearing's centre and repeats its colour, so the two join into one stretch
        // of bare ground. A new colour has to go into both lines.
        yard.Trail(0xD2AC72, 4, (5, -17), (2, -4), (4, 8), (-6, 22), (-14, 22));
        yard.Pool(8, 12, (7, 8));
        yard.Put(Den, -15.8, -14);
        yard.Put(Hay, 17, -11);
        yard.Put(RoundHut, -15.5, 2);
        yard.Put(TermiteMound, -3, -27.5, from: 2);
        yard.Put(RoundHut, -15.5, 11, from: 3, scale: 0.8, turn: 20);
        yard.Put(Tower, -15, 25, from: 4);
        yard.Put(Awning, -3, 28, from: 5, scale: 0.9);
    })
    {
        Bank = Earth,
        Rock = (Stone.Mix(Clay, 0.3f), Sand),
        Trees = [Trees.Baobab, Trees.Acacia, Trees.Acacia],
        Undergrowth = [Shrubs.DryBush, Rocks.Grey, Shrubs.Bush, Rocks.Sandy],
        Cover = [Shrubs.DryTuft, Shrubs.Tuft],
        HasLilies = true,
    };

    public static readonly Habitat Ostriches = new(0xF8E2A4, 0xEBC47A, Blue, yard =>
    {
        yard.Clearing(Meadow, -2, 16, (11, 13));
        yard.Pool(-2, 15, (6.5, 8.5));
        yard.Put(Pyramid, -15.6, -8);
        yard.Put(Nest, 16.8, -11);
        yard.Put(Pyramid, -15.8, -21, from: 2, scale: 0.72);
        yard.Put(Awning, -16, 7, from: 3);
        yard.Put(Obelisk, -10.5, -1.5, from: 4);
        yard.Put(Obelisk, -10.8, -26, from: 4);
        yard.Put(Ruin, -3, -28, from: 5);
    })
    {
        // No piece from Landforms stands here, so Rock keeps its default, and the banks stay sand.
        Trees = [Trees.Palm],
        Undergrowth = [Cactus, Rocks.Sandy, Cactus, Shrubs.DryBush],
        Cover = [Shrubs.DryTuft, Rocks.Pebbles],
    };
}
