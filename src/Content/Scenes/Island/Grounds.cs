using Content.Buildings;
using Content.Kit;
using Content.Kit.Nature;
using Game.Layout;

namespace Content.Scenes;

/// <summary>
/// One part of the island while it is being laid out, in world coordinates. It remembers what is taken, so that whatever is
/// planted last fills the gaps and keeps off the walks.
/// </summary>
sealed class Grounds
{
    public static readonly Rgba KerbColor = Palette.Cream;

    const float KerbWidth = 0.7f;
    const float StoneSpacing = 2.6f;
    const float TileSize = 53;

    /// <summary>The share of its radius that a plant keeps to itself: crowns may touch.</summary>
    const float Crowding = 0.8f;

    readonly Crossing[] crossings;
    readonly List<Node> moving = [];
    readonly Footprints taken = new(), paved = new(), asphalt = new();

    public Grounds(IEnumerable<Crossing> coast, int seed, Func<Vector2, Rgba>? lawnAt = null)
    {
        crossings = [.. coast];
        Dice = new Dice(seed);
        Terrain.Draw(Floor, crossings, lawnAt ?? (_ => Palette.Lawn));
    }

    /// <summary>What lies flat and throws no shadow.</summary>
    public MeshBuilder Floor { get; } = new();

    /// <summary>What stands.</summary>
    public MeshBuilder Things { get; } = new();

    public Dice Dice { get; }

    public float MinX => crossings[0].North.X;

    public float MaxX => crossings[^1].North.X;

    public void Walk(float width, params Vector2[] line)
    {
        Strip(line, width, Level.Paving, Palette.Path);
        paved.Add(line, width);
    }

    public void Road(float width, params Vector2[] line)
    {
        Strip(line, width, Level.Road, Palette.Asphalt);
        asphalt.Add(line, width);
    }

    public void Square(Outline outline)
    {
        Floor.Polygon(Outlines.Grown([.. outline.Points], KerbWidth), Level.Kerb, KerbColor);
        Floor.Polygon([.. outline.Points], Level.Paving, Palette.Path);
        paved.Add(outline);
        taken.Add(outline);
    }

    public void Circus(Vector2 centre, float radius)
    {
        Floor.Disc(centre.At(Level.Kerb), radius + KerbWidth, KerbColor, sides: 24);
        Floor.Disc(centre.At(Level.Paving), radius, Palette.Path, sides: 24);
        paved.Add(centre, radius);
        taken.Add(centre, radius);
    }

    /// <summary>A trail of painted paw prints, left and right in turn.</summary>
    public void PawPrints(params Vector2[] line)
    {
        const float stride = 4.4f;
        int step = 0;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            using var along = Floor.Facing(from.At(Level.Marking), (to - from).At());
            for (float z = stride / 2; z < Vector2.Distance(from, to) - 1; z += stride)
            {
                using var print = Floor.At((step++ % 2 == 0 ? 1.5 : -1.5, 0, z));
                Floor.Disc(default, (1, 0.85), Palette.Clay, sides: 7);
                foreach (var (x, ahead) in new[] { (-1.15, 0.95), (-0.45, 1.5), (0.45, 1.5), (1.15, 0.95) })
                    Floor.Disc((x, 0, ahead), (0.36, 0.45), Palette.Clay, sides: 5);
            }
        }
    }

    public void Reserve(Outline outline, Vector2 origin = default) => taken.Add(outline, origin);

    public void Reserve(Vector2 centre, float radius) => taken.Add(centre, radius);

    public void Reserve(float width, params Vector2[] line) => taken.Add(line, width);

    /// <summary>Stands a shape on the lawn, facing the camera's side unless turned, and keeps later planting off it.</summary>
    public void Put(MeshBuilder shape, Vec2 at, float radius, double yaw = 90, double scale = 1)
    {
        Things.Stamp(shape, at.AtHeight(Level.Lawn), yaw, scale);
        taken.Add(at.Value, radius);
    }

    /// <summary>The same for something that moves, and so cannot be merged with the rest.</summary>
    public void Put(Node node, Vec3 at, float radius)
    {
        (node.LocalPosition, node.LocalRotation) = (at, Space.Yaw(90));
        moving.Add(node);
        taken.Add(at.Value.OnGround(), radius);
    }

    public void FlowerBed(Outline outline, params Rgba[] colors)
    {
        Things.FlowerBed(outline, colors);
        taken.Add(outline);
    }

    public void Hedge(Vector2 from, Vector2 to)
    {
        Things.Hedge(from, to);
        taken.Add([from, to], 2);
    }

    public void Plant(Species species, Vec2 at, float scale = 1)
    {
        species.Plant(Things, at.AtHeight(Level.Lawn), scale);
        taken.Add(at.Value, species.Radius * scale * Crowding);
    }

    /// <summary>Fills the free lawn with plants, about <paramref name="spacing"/> apart.</summary>
    public void Scatter(IReadOnlyList<Species> kinds, float spacing, Func<Vector2, bool>? where = null, float scale = 1)
    {
        for (float x = MinX + spacing / 2; x < MaxX; x += spacing)
        {
            var (south, north) = LawnAt(x);
            for (float z = south + Dice.Range(0, spacing); z < north; z += spacing)
            {
                var point = new Vector2(x, z) + new Vector2(Dice.Range(-0.4f, 0.4f), Dice.Range(-0.4f, 0.4f)) * spacing;
                var species = Dice.Pick(kinds);
                if (IsOnLawn(point) && where?.Invoke(point) != false && IsFree(point, species.Radius * scale * Crowding))
                    Plant(species, point, scale);
            }
        }
    }

    /// <summary>Points along both shores, about <paramref name="spacing"/> apart, with the way to the sea from each.</summary>
    public IEnumerable<(Vector2 Point, Vector2 Seaward)> Shore(float spacing)
    {
        var north = crossings.Select(crossing => (Point: crossing.North, crossing.Seaward));
        var south = crossings.Select(crossing => (Point: crossing.South, Seaward: crossing.Seaward with { Y = -crossing.Seaward.Y }));
        return new[] { north, south }.SelectMany(side => side.Zip(side.Skip(1))
            .Where(pair => Dice.Chance(Vector2.Distance(pair.First.Point, pair.Second.Point) / spacing))
            .Select(pair => pair.First));
    }

    public bool IsFree(Vector2 point, float radius) => !taken.Reaches(point, radius);

    /// <param name="stones">The colour of the odd stones that are set in the paving.</param>
    public Node ToNode(string name, Rgba stones)
    {
        SetStones(stones);
        return new Node(name)
        {
            Children = [Floor.ToTiles("floor", Shadow.None, 2 * TileSize), Things.ToTiles("things", Shadow.Cast, TileSize), .. moving],
        };
    }

    // On one grid, each part within its own length, so that no two stones overlap.
    void SetStones(Rgba color)
    {
        for (float x = MinX + StoneSpacing / 2; x < MaxX - StoneSpacing / 2; x += StoneSpacing)
        {
            var (south, north) = LawnAt(x);
            for (float z = MathF.Floor(south / StoneSpacing) * StoneSpacing; z < north; z += StoneSpacing)
            {
                var point = new Vector2(x, z);
                if (Dice.Chance(0.3f) && paved.Reaches(point, -1.5f) && !asphalt.Reaches(point, 1.5f))
                    Floor.Tile(point.At(Level.Road), StoneSpacing - 0.4, Palette.Path.Mix(Dice.Chance(0.5f) ? color : Palette.Cream, 0.3f));
            }
        }
    }

    void Strip(Vector2[] line, float width, float level, Rgba color)
    {
        taken.Add(line, width + 2 * KerbWidth);
        Layer(width + 2 * KerbWidth, Level.Kerb, KerbColor);
        Layer(width, level, color);

        void Layer(float across, float y, Rgba paint)
        {
            foreach (var (from, to) in line.Zip(line.Skip(1)))
                Floor.Ribbon([from, to], across, y, paint);
            foreach (var joint in line)
                Floor.Disc(joint.At(y), across / 2, paint);
        }
    }

    bool IsOnLawn(Vector2 point) =>
        point.X > MinX + 1 && point.X < MaxX - 1 && LawnAt(point.X) is var (south, north) && point.Y > south + 1 && point.Y < north - 1;

    (float South, float North) LawnAt(float x)
    {
        int next = Math.Max(1, Array.FindIndex(crossings, crossing => crossing.North.X >= x));
        var (west, east) = (crossings[next - 1], crossings[next]);
        float share = (x - west.North.X) / (east.North.X - west.North.X);
        return (float.Lerp(west.South.Y, east.South.Y, share), float.Lerp(west.North.Y, east.North.Y, share));
    }
}
