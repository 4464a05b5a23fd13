/*
 * Defines three habitats for small paddocks, with pieces no further than about 10 from the centre
 * on either axis. Two are copies of larger habitats with a new accent and layout, and Calves is
 * written out in full.
 */
using Content.Kit.Nature;
using static Content.Buildings.Enclosures.Landforms;
using static Content.Buildings.Enclosures.Props;
using static Content.Buildings.Enclosures.Shelters;
using static Content.Kit.Palette;

namespace Content.Buildings.Enclosures;

/// <summary>The small paddocks by the plaza.</summary>
static class Pastures
{
    /// <summary>
    /// The copy is shallow: ground colours, banks, rock and the plant arrays are those of Lions.
    /// Lay has to be replaced, since the lions' pieces stand as far out as x 17.
    /// </summary>
    public static readonly Habitat Zebras = Drylands.Lions with
    {
        Accent = Teal,
        Lay = yard =>
        {
            yard.Clearing(0xF0D896, 2, 0, (8, 9));
            yard.Pool(-6, 6.5, (3.4, 3.8));
            yard.Put(Awning, -9, -2.5, scale: 0.75);
            yard.Put(Hay, 10, 9, scale: 0.7);
        },
    };

    public static readonly Habitat Gorillas = Forests.Monkeys with
    {
        Accent = Coral,
        Lay = yard =>
        {
            // The same sand as the clearing in Monkeys, at a smaller size.
            yard.Clearing(Sand, 3, 0, (6.5, 8));
            yard.Put(Den, -8, -1, scale: 0.8);
            yard.Put(TyreSwing, -3, 7.5, scale: 0.9);
            yard.Put(Fruit, 10, 6, scale: 0.7);
        },
    };

    public static readonly Habitat Calves = new(Meadow, Grass, Red, yard =>
    {
        yard.Clearing(Straw, -3, -2, (5, 6));
        yard.Pool(-5, 7.5, (3.2, 2.8));
        yard.Put(Barn, -8, -3, scale: 0.8);
        yard.Put(Hay, 9.5, 8, scale: 0.7);
    })
    {
        Trees = [Trees.Blossom],
        Undergrowth = [Shrubs.BerryBush, Shrubs.GoldBush],
        Cover = [Shrubs.Daisies, Shrubs.Buttercups, Shrubs.Poppies, Shrubs.Violets],
    };
}
