/*
 * Builds the entrance from two towers, a beam between them and a tilted name board. Tower and the
 * board's ornaments are drawn for one side and mirrored, while the lettering stays outside the
 * mirroring so that it reads properly. Arch shapes the board, and Bow gives its top and the
 * brambles the same curve.
 */
using Content.Kit;
using Content.Kit.Nature;

namespace Content.Buildings;

/// <summary>The entrance arch, with the zoo's name on it and brambles growing over it.</summary>
static class Gate
{
    public const float HalfWidth = 21.5f;

    const double TowerX = 17.4, TowerHeight = 14;

    public static MeshBuilder Build()
    {
        var b = new MeshBuilder();
        b.Mirror(() => Tower(b));
        b.Box((0, 10, 0), (2 * TowerX, 1.6, 1.6), Palette.DarkWood);
        // Stays in force to the end of the method, so all that follows is placed relative to the
        // tilted board. Towers and beam have to come before it.
        using var board = b.Turned((0, 13.4, 1.2), pitch: -24);
        b.Plate(Arch(14.6, -4.4, 4.2), 1.6, Palette.DarkWood);
        using (b.At((0, 0, 0.5)))
            b.Plate(Arch(13.7, -3.6, 3.6), 1.2, Palette.Cream);
        b.Text("BRAMBLE", (0, 5.2, 1.3), 3.2, [Palette.Jungle], sag: 2.2);
        b.Text("ZOO", (0, -0.4, 1.4), 4.3, [Palette.Coral, Palette.Orange, Palette.Teal]);
        b.Mirror(() =>
        {
            Paw(b, (9.6, -1.3, 1.15));
            Brambles(b);
        });
        return b;
    }

    /// <summary>A board with a level foot and a bowed top.</summary>
    static Vec2[] Arch(double halfWidth, double foot, double shoulder) =>
    [
        (halfWidth, foot), (-halfWidth, foot),
        .. Enumerable.Range(-4, 9).Select(i => (Vec2)(halfWidth * i / 4, shoulder + Bow(i / 4.0))),
    ];

    /// <summary>
    /// A parabola over -1 to 1: 4.6 in the middle, 3.45 halfway out and 0 at the ends.
    /// </summary>
    static double Bow(double across) => 4.6 * (1 - across * across);

    static void Tower(MeshBuilder b)
    {
        using var tower = b.At((TowerX, 0, 0));
        b.Lathe(default, [(4, 0), (3.7, 2.6)], Palette.Clay);
        b.Lathe(default, [(3.3, 2.6), (3, TowerHeight)], Palette.Sand.Mix(Palette.Orange, 0.15f));
        b.Lathe(default, [(3, TowerHeight - 1), (3.8, TowerHeight - 0.3), (3.8, TowerHeight + 0.4)], Palette.Wood);
        b.Lathe((0, TowerHeight + 0.4, 0), [(4.6, 0), (2.2, 2.8), (0, 7)], Paint.Spokes(default, 8, Palette.Coral, Palette.Red));
        // The roof's tip is at TowerHeight + 7.4, so the pole starts 0.4 inside it and shows no
        // gap.
        b.Flag((0, TowerHeight + 7, 0), 4, Palette.Sunflower);
        using (b.At((0, 6.5, 3.05)))
            b.Plate([(-1.3, 4.4), (1.3, 4.4), (1.3, 0), (0, -1.2), (-1.3, 0)], 0.5, Palette.Teal);
        Shrubs.BerryBush.Plant(b, (1.6, 0, 4), 1.1);
    }

    static void Paw(MeshBuilder b, Vec3 at)
    {
        b.Ball(at, (1.15, 0.95, 0.3), Palette.Wood, sides: 6);
        foreach (var (x, y) in new[] { (-1.35, 1.05), (-0.5, 1.7), (0.5, 1.7), (1.35, 1.05) })
            b.Ball(at + (x, y, 0), (0.45, 0.55, 0.3), Palette.Wood, sides: 5);
    }

    static void Brambles(MeshBuilder b)
    {
        // The fixed seed is set anew on each call, so both mirrored halves get the same brambles.
        var dice = new Dice(3);
        for (double across = 0.08; across < 1; across += 0.14)
        {
            // Follows the dark board's top edge, 0.7 above it. The 14.6 and 4.9 depend on the half
            // width and shoulder given to Arch in Build.
            Vec3 at = (14.6 * across, 4.9 + Bow(across), 0.2);
            b.Crown(at, dice.Range(1.3f, 1.7f), dice.Chance(0.5f) ? Palette.Leaf : Palette.Hedge, dice, sides: 6);
            var berry = at + (dice.Range(-0.6f, 0.6f), dice.Range(-0.5f, 0.5f), 1.4);
            b.Ball(berry, 0.6, dice.Chance(0.5f) ? Palette.Purple : Palette.Rose, sides: 5);
        }
    }
}
