using Content.Buildings;
using Content.Kit;
using Game.Layout;
using Game.Path.StraightLine;

namespace Content.Scenes;

/// <summary>Paves the walks that the visitors' routes follow among the enclosures.</summary>
static class Avenues
{
    public const float WalkWidth = 7;

    const float StreetWidth = 5.4f;
    const float FurnitureSpacing = 13.25f;

    /// <summary>How far the paving reaches in under a fence, so that no sliver of lawn shows at the visitors' feet.</summary>
    const float UnderFence = 0.5f;

    /// <summary>The longest way home, drawn out westward past the last group.</summary>
    static readonly Vector2[] NorthWalk = [new(-1000, Avenue.NorthWalkZ), .. Line("path_1008_1000")[2..6]];

    public static Vector2[] Line(string pathName) => [.. PathManager.GetInstance().GetPath(pathName)!.Select(point => point.OnGround())];

    /// <summary>The avenue with its standing room, the streets, and this part's lengths of the south and north walks.</summary>
    public static void Pave(Grounds grounds, Avenue avenue)
    {
        foreach (var site in avenue.Sites)
            grounds.Reserve(site.Plot.Fence, site.Centre);

        float fenceX = avenue.Sites.Min(site => site.Max.X) - UnderFence;
        float northZ = MathF.Max(At(NorthWalk, fenceX).Y, Avenue.NorthWalkZ);
        grounds.Square(new Outline(1, new(fenceX, Avenue.SouthWalkZ), avenue.South, avenue.At(northZ), new(fenceX, northZ)));
        grounds.Walk(WalkWidth, avenue.South, avenue.At(MathF.Max(avenue.North.Y, Avenue.NorthWalkZ)));
        float eastX = MathF.Min(grounds.MaxX, Avenue.Of(1).South.X);
        grounds.Walk(WalkWidth, new(eastX, Avenue.SouthWalkZ), new(grounds.MinX, Avenue.SouthWalkZ));
        foreach (float z in avenue.Streets)
            grounds.Walk(StreetWidth, avenue.At(z), new(grounds.MinX, z));
        grounds.Walk(WalkWidth, Clipped(NorthWalk, grounds.MinX, MathF.Min(grounds.MaxX, NorthWalk[^1].X)));
    }

    /// <summary>Lamps and benches along the outer walks, and bunting over the mouth of each street.</summary>
    public static void Furnish(Grounds grounds, Avenue avenue, IReadOnlyList<Rgba> bunting)
    {
        const float verge = WalkWidth / 2 + 1.9f;
        float east = MathF.Min(grounds.MaxX, Avenue.Of(1).North.X);
        for (int i = 0; grounds.MinX + (i + 0.5f) * FurnitureSpacing < east; i++)
        {
            float x = grounds.MinX + (i + 0.5f) * FurnitureSpacing;
            Place(new(x, Avenue.SouthWalkZ - verge), yaw: 0);
            Place(At(NorthWalk, x) + Vector2.UnitY * (verge + 0.4f), yaw: 180);

            void Place(Vector2 at, float yaw)
            {
                if (grounds.IsFree(at, 0.5f))
                    grounds.Put(i % 2 == 0 ? Furniture.Lamp : Furniture.Bench, at, i % 2 == 0 ? 1.5f : 3, yaw);
            }
        }

        foreach (var (south, north) in avenue.Sites.Zip(avenue.Sites.Skip(1)))
        {
            float x = MathF.Min(south.Min.X, north.Min.X) + 3;
            var (left, right) = (new Vector2(x, south.Max.Y + 0.4f), new Vector2(x, north.Min.Y - 0.4f));
            grounds.Put(Furniture.Lamp, left, 1);
            grounds.Put(Furniture.Lamp, right, 1);
            grounds.Things.Bunting(left.At(Furniture.LampHeight), right.At(Furniture.LampHeight), bunting);
        }
    }

    /// <summary>The part between two values of x of a line that runs toward +x.</summary>
    static Vector2[] Clipped(Vector2[] line, float minX, float maxX) =>
        [At(line, minX), .. line.Where(point => point.X > minX && point.X < maxX), At(line, maxX)];

    static Vector2 At(Vector2[] line, float x)
    {
        int next = Array.FindIndex(line, point => point.X >= x);
        var (from, to) = (line[next - 1], line[next]);
        return new Vector2(x, float.Lerp(to.Y, from.Y, (to.X - x) / (to.X - from.X)));
    }
}
