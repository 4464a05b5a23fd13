/*
 * Defines three ornamental habitats, whose layouts are built around a palace or a castle. Each
 * record holds its colours and plants as data and its layout as a lambda, which runs when a yard
 * is passed to Lay. The layouts rely on features meeting at shared coordinates, so a pool, path or
 * building seldom moves alone.
 */
using Content.Kit.Nature;
using static Content.Buildings.Enclosures.Landforms;
using static Content.Buildings.Enclosures.Monuments;
using static Content.Buildings.Enclosures.Props;
using static Content.Buildings.Enclosures.Shelters;
using static Content.Kit.Palette;

namespace Content.Buildings.Enclosures;

/// <summary>Palace grounds and parkland.</summary>
static class Gardens
{
    public static readonly Habitat Elephants = new(0xA6D560, 0x66B34C, Rose, yard =>
    {
        yard.Clearing(Sand, -4, 0, (12, 11));
        // Sets out from the clearing's centre in the same sand, so the path and the clearing
        // merge.
        yard.Trail(Sand, 5, (-4, 0), (6, -10), (13, -21), (21, -24));
        yard.Pool(2, 17, (12, 10));
        yard.Put(Palace, -16, -2, scale: 1.05);
        yard.Put(Waterfall, -15, 19, scale: 0.9);
        // Carries the water on from near the waterfall at (-15, 19) to a point inside the large
        // pool.
        yard.Stream(4, (-14, 19), (-6, 18));
        yard.Put(Fruit, 17.5, -11.5);
        yard.Put(Ball, 3, -25, from: 2, scale: 1.4);
        yard.Put(Hay, -5, -28, from: 3);
        yard.Put(Awning, -15.5, -19, from: 4);
    })
    {
        Rock = (0xC79C6E, Grass),
        Trees = [Trees.Palm, Trees.Round, Trees.Palm, Trees.Maple],
        Undergrowth = [Shrubs.BigLeaf, Shrubs.GoldBush, Shrubs.Fern, Rocks.Sandy],
        Cover = [Shrubs.Tuft, Shrubs.Buttercups, Shrubs.Tuft],
        HasLilies = true,
    };

    public static readonly Habitat Peacocks = new(0x94D65C, 0x62B84E, Teal, yard =>
    {
        yard.Trail(Cream, 4.5, (-14, 0), (20, 0));
        yard.Trail(Cream, 3, (3.5, -20), (3.5, 20));
        // Covers the crossing of the two trails at (3.5, 0), in their own cream, so they open into
        // a round court.
        yard.Clearing(Cream, 3.5, 0, 5.5);
        yard.Put(Palace, -15.4, 0, scale: 0.92);
        yard.Put(Fountain, 2, 0, from: 2, scale: 0.95);
        yard.Put(Gazebo, -13.5, 14, from: 3, scale: 0.85);
        yard.Put(Gazebo, -13.5, -14, from: 4, scale: 0.85);
    })
    {
        Trees = [Trees.Jacaranda, Trees.Cypress, Trees.Blossom, Trees.Cypress],
        Undergrowth = [Topiary, Shrubs.RoseBush, Shrubs.BushOf(Hedge, White)],
        Cover = [Shrubs.Violets, Shrubs.Poppies, Shrubs.Daisies],
    };

    public static readonly Habitat Swans = new(Lawn, Grass, Blue, yard =>
    {
        // The swans never leave the water, so the lake reaches the fence wherever they swim.
        yard.Pool(6, 15, (20, 24));
        yard.Pool(4, -14, (19, 20));
        // Fills the waist on the castle's side. At z -4 the two larger pools reach west only to
        // about x -6 and -12, while this one reaches -14.5.
        yard.Pool(-3, -4, (11.5, 13));
        yard.Put(Castle, -16.4, -3);
        // The islets, the boat and the fountain all stand within the pools above, so reshaping the
        // lake means checking their positions again.
        yard.Put(Islet, 14.5, -10);
        yard.Put(Islet, -9, 12.5, scale: 0.7, turn: 120);
        yard.Put(Boat, 14, -18.5, from: 2, turn: 30);
        yard.Put(Gazebo, -15.5, -24, from: 3);
        yard.Put(Fountain, 3.5, 12.5, from: 4);
    })
    {
        Trees = [Trees.Blossom, Trees.Willow, Trees.Blossom],
        Undergrowth = [Shrubs.RoseBush, Shrubs.Bush],
        Cover = [Shrubs.Daisies, Shrubs.Violets],
        HasLilies = true,
    };
}
