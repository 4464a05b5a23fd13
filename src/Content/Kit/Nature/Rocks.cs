/*
 * Builds stones and dead wood as kinds whose lambdas run only on first planting, once for each of
 * three seeded specimens. Boulders makes a kind from two colours by drawing two Crag shapes, and
 * Crag also works on its own with any builder. Draws follow one another from one dice, so a draw
 * added early changes the later ones.
 */
using static Content.Kit.Palette;

namespace Content.Kit.Nature;

/// <summary>Stones and dead wood.</summary>
public static class Rocks
{
    public static readonly Species Grey = Boulders(Stone, Pebble), Mossy = Boulders(Rock, Grass), Snowy = Boulders(Rock, Snow);
    public static readonly Species Red = Boulders(Terracotta, Clay), Sandy = Boulders(0xCFA36B, Sand), Dark = Boulders(Basalt, Slate);

    public static readonly Species Pebbles = new(0.9, (b, dice) => b.Around(3, _ =>
        b.Block((0, 0, dice.Range(0.4f, 0.8f)), (Vec3)(0.8, 0.4, 0.6) * dice.Range(0.6f, 1.2f), Pebble.Mix(Stone, dice.Fraction()), 0.6)));

    public static readonly Species Log = new(2.4, (b, _) =>
    {
        b.Limb((0, 0.6, -2.2), 0.75, (0, 0.55, 2.2), 0.68, Paint.Faces((_, normal) => Math.Abs(normal.Z) > 0.9 ? PaleWood : DarkWood));
        b.Limb((0, 0.8, 0.5), 0.3, (0.6, 1.8, 0.9), 0.22, DarkWood, 4);
    });

    /// <summary>
    /// The flared foot faces up by about 0.604, so the default limit of 0.6 would paint it pale
    /// like the cut.
    /// </summary>
    public static readonly Species Stump = new(1.1, (b, _) =>
        b.Lathe(default, [(1.2, 0), (0.85, 0.4), (0.8, 1.2)], Paint.Topped(PaleWood, DarkWood, 0.9), 6));

    /// <summary>A boulder with a smaller one beside it.</summary>
    public static Species Boulders(Rgba sides, Rgba top) => new(1.9, (b, dice) =>
    {
        b.Crag(default, (1.7, dice.Range(1.5f, 2.2f), 1.4), sides, top, dice.Range(0, 1000), 5);
        b.Crag((1.6, 0, 0.7), (0.9, 0.8, 0.8), sides, top, dice.Range(0, 1000), 4);
    });

    /// <summary>A flat-topped rock of any size: <paramref name="size"/> is its radius in x, its height and its radius in z.</summary>
    public static void Crag(this MeshBuilder b, Vec3 foot, Vec3 size, Rgba sides, Rgba top, int seed = 0, int corners = 6)
    {
        using var placed = b.At(foot);
        using var stretched = b.Scaled(size);
        // Turned inside the stretch, the rock keeps its size along x and z whatever the seed.
        using var turned = b.At(default, 360 * Dice.Noise(seed));
        using var rough = b.Rough(0.09, seed);
        // Heights are shares of the unit shape: the lower band centres on 0.225 and stays plain,
        // the upper on 0.775 and takes the tint.
        var paint = Paint.Faces((point, normal) => normal.Y > 0.9 ? top : point.Y > 0.6 ? sides.Mix(top, 0.12f) : sides);
        b.Lathe(default, [(1, -0.1), (0.95, 0.55), (0.6, 1)], paint, corners);
    }
}
