/*
 * Builds the island's surface as strips between neighbouring crossings. Draw fills each strip with
 * lawn and then calls Shore once for the north side and once for the south. Shore walks through
 * the Section table, in which each Step turns a point of the shore into a point farther out, and
 * joins neighbouring steps with bands. Crossings have to come in order from west to east, and
 * fewer than two draw nothing.
 */
using Content.Kit;
using Game.Layout;

namespace Content.Scenes;

/// <summary>Draws a length of the island: the lawn, and on both sides the beach and the sea out to the horizon.</summary>
static class Terrain
{
    const int LawnRows = 30;
    const float Horizon = 2000;

    /// <summary>The shore in section. A step lies a share of the beach's width plus a distance beyond the lawn.</summary>
    static readonly Step[] Section =
    [
        new(0, 0, Level.Lawn, Palette.Grass),
        new(0, 0.7f, -0.55f, Palette.Grass.Darker(0.15f)),
        new(0, 0.7f, -0.55f, Palette.Sand),
        new(0.75f, 0, -0.8f, Palette.Sand.Lighter(0.15f)),
        new(1, 0, Level.Sea, Palette.Sand.Mix(Palette.Clay, 0.22f)),
        new(1, 0, Level.Sea, Palette.Foam),
        new(1, 1.1f, Level.Sea, Palette.Foam),
        new(1, 1.1f, Level.Sea, Palette.Shallows.Lighter(0.3f), Material.Water),
        new(1.3f, 3, Level.Sea, Palette.Shallows, Material.Water),
        new(1.3f, 3, Level.Sea, Palette.Foam.Mix(Palette.Shallows, 0.4f), Material.Water),
        new(1.3f, 3.6f, Level.Sea, Palette.Shallows, Material.Water),
        new(1.6f, 11, Level.Sea, Palette.Water, Material.Water),
        new(1, 42, Level.Sea, Palette.Sea, Material.Water),
        new(0, 130, Level.Sea, Palette.Sea.Mix(Palette.DeepSea, 0.6f), Material.Water),
        new(0, Horizon, Level.Sea, Palette.DeepSea, Material.Water),
    ];

    public static void Draw(MeshBuilder b, IReadOnlyList<Crossing> crossings, Func<Vector2, Rgba> lawnAt)
    {
        var lawn = Paint.Faces((point, _) => Mottled(lawnAt(point.OnGround()), point));
        foreach (var (west, east) in crossings.Zip(crossings.Skip(1)))
        {
            for (int row = 0; row < LawnRows; row++)
                b.Quad(Across(east, row + 1), Across(east, row), Across(west, row), Across(west, row + 1), lawn);
            Shore(b, west.North, west.Seaward, east.North, east.Seaward);
            // The south side swaps west and east, which keeps the corners turning the same way and
            // the faces upward. Its seaward direction is the northern one mirrored in Y.
            Shore(b, east.South, east.Seaward with { Y = -east.Seaward.Y }, west.South, west.Seaward with { Y = -west.Seaward.Y });
        }
    }

    static Vector3 Across(Crossing crossing, int row) => Vector2.Lerp(crossing.South, crossing.North, (float)row / LawnRows).At(Level.Lawn);

    /// <summary>
    /// Truncating to whole units gives points in the same unit square the same noise.
    /// </summary>
    static Rgba Mottled(Rgba color, Vector3 point) => color.Mix(Palette.Grass, 0.22f * Dice.Noise((int)point.X, (int)point.Z));

    static void Shore(MeshBuilder b, Vector2 left, Vector2 leftSeaward, Vector2 right, Vector2 rightSeaward)
    {
        foreach (var (inner, outer) in Section.Zip(Section.Skip(1)))
        {
            var (p, q) = (inner.At(right, rightSeaward), inner.At(left, leftSeaward));
            using (b.In(inner.Material))
            {
                // Corners are told apart by exact comparison, so the quad must receive these very
                // p and q.
                b.Quad(p, q, outer.At(left, leftSeaward), outer.At(right, rightSeaward),
                    Paint.Corners(corner => corner == p || corner == q ? inner.Color : outer.Color));
            }
        }
    }

    readonly record struct Step(float BeachShare, float Beyond, float Height, Rgba Color, Material Material = Material.Matte)
    {
        public Vector3 At(Vector2 shore, Vector2 seaward) => (shore + seaward * (BeachShare * Coast.BeachAt(shore) + Beyond)).At(Height);
    }
}
