/*
 * Fixes the look of groups 2 to 8 as one table of records. Extension.Build takes one record and
 * reads its Group for the seed, the place along x, the avenue and the node's name. It scatters the
 * woods first, then the undergrowth, then the flowers, so the later kinds only get the ground that
 * the earlier ones left. Landmark is a function because it is called again for each part length of
 * the group's ground.
 */
using Content.Buildings;
using Content.Kit;
using Content.Kit.Nature;

namespace Content.Scenes;

/// <summary>The character of one group's ground.</summary>
/// <param name="Accent">The colour of its banners and of the odd stones in its paving.</param>
sealed record District(
    int Group, Rgba Lawn, Rgba Accent, Func<MeshBuilder> Landmark, Species[] Woods, Species[] Undergrowth, Species[] Flowers)
{
    /// <summary>
    /// Group, not the place in this list, decides where the ground lies: group 4 starts at x 32
    /// less the ground sizes of groups 2 and 3. A species listed twice gets a larger share of the
    /// picks.
    /// </summary>
    public static IReadOnlyList<District> All { get; } =
    [
        new(2, Palette.Grass, Palette.Leaf, Landmarks.Camp,
            [Trees.Fir, Trees.Fir, Trees.Birch, Trees.Dark],
            [Shrubs.BerryBush, Shrubs.DarkBush, Rocks.Mossy, Rocks.Stump],
            [Shrubs.Toadstools, Shrubs.Fern, Shrubs.Daisies]),
        new(3, Palette.Meadow, Palette.Orange, Landmarks.Windmill,
            [Trees.Autumn, Trees.Maple, Trees.Golden, Trees.Gum],
            [Shrubs.GoldBush, Shrubs.Bush, Rocks.Red],
            [Shrubs.Poppies, Shrubs.Buttercups, Shrubs.Tuft]),
        new(4, Palette.Savanna, Palette.Terracotta, Landmarks.Huts,
            [Trees.Acacia, Trees.Acacia, Trees.Baobab],
            [Shrubs.DryBush, Rocks.Sandy],
            [Shrubs.DryTuft, Shrubs.DryTuft, Rocks.Pebbles]),
        new(5, Palette.Lawn, Palette.Rose, Landmarks.Pagoda,
            [Trees.Blossom, Trees.Blossom, Trees.Jacaranda, Trees.Cypress],
            [Shrubs.RoseBush, Shrubs.Bush],
            [Shrubs.Violets, Shrubs.Daisies, Shrubs.Poppies]),
        new(6, Palette.Lawn.Mix(Palette.Mint, 0.4f), Palette.Blue, Landmarks.LilyPond,
            [Trees.Willow, Trees.Birch, Trees.Light],
            [Shrubs.Bush, Shrubs.Reeds, Rocks.Grey],
            [Shrubs.Daisies, Shrubs.Buttercups, Shrubs.Tuft]),
        new(7, Palette.Leaf, Palette.Teal, Landmarks.FossilDig,
            [Trees.Palm, Trees.Cycad, Trees.Dark, Trees.BambooClump],
            [Shrubs.BigLeaf, Shrubs.DarkBush, Rocks.Mossy],
            [Shrubs.Fern, Shrubs.Tuft]),
        new(8, Palette.Moss, Palette.Lava, Landmarks.Volcano,
            [Trees.Cycad, Trees.Palm, Trees.Cycad, Trees.Dead],
            [Rocks.Dark, Rocks.Dark, Shrubs.BigLeaf],
            [Shrubs.Fern, Shrubs.Poppies, Rocks.Pebbles]),
    ];
}
