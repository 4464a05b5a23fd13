/*
 * Lays the floor of a yard and the clearings, tracks, digs, water and lava on it. LayFloor runs
 * first. The public methods then shape an outline with Blob or Band, pull it inside with Fenced
 * and stack it as polygons in the shared ground builder. Trails and shores keep the outlines that
 * planting must respect; it reads them through Distance, so all ground has to be laid before
 * PlantAround runs.
 */
using Content.Kit;
using Game.Layout;

namespace Content.Buildings.Enclosures;

// The ground is flat layers of one colour each, so that shapes of a kind can overlap and read as one.
sealed partial class Yard
{
    /// <summary>
    /// Steps of 0.025 keep the layers from flickering through each other, and their order settles
    /// what covers what: water over its bank, a bank over a clearing. Lilies are planted at DeepY
    /// too.
    /// </summary>
    const double FloorY = 0.03, MottleY = 0.055, ClearingY = 0.08, BankY = 0.105, ShallowsY = 0.13, DeepY = 0.155;
    const float VergeWidth = 7, AreaPerMottle = 170;

    /// <summary>
    /// A Clearing enters neither list, so plants may still grow on it. Lava counts as a shore, like
    /// water.
    /// </summary>
    readonly List<Vec2[]> shores = [], trails = [];

    /// <summary>A patch of other ground: sand, mud, bare rock.</summary>
    public void Clearing(Rgba color, double x, double z, Vec2 radii) => ground.Polygon(Fenced(Blob(x, z, radii), 0.5f), ClearingY, color);

    /// <summary>A trodden track through the points (x, z), on which nothing grows.</summary>
    public void Trail(Rgba color, double width, params ReadOnlySpan<Vec2> course)
    {
        trails.Add(Fenced(Band(course, width), 0.5f));
        ground.Polygon(trails[^1], ClearingY, color);
    }

    /// <summary>Bare earth, on which nothing grows, rutted by wheels that have followed a course.</summary>
    public void Dig(double x, double z, Vec2 radii, ReadOnlySpan<Vec2> course)
    {
        trails.Add(Fenced(Blob(x, z, radii, 11), 2));
        ground.Polygon(Outlines.Grown(trails[^1], 1), ClearingY, Palette.Clay.Mix(Habitat.Ground, 0.45f));
        ground.Polygon(trails[^1], BankY, Palette.Clay.Mix(Palette.PaleWood, 0.3f));
        // Band goes up one side of the course and back down the other, so a ribbon along it leaves
        // a rut 1.4 to each side.
        ground.Ribbon(Band(course, 2.8), 0.8, ShallowsY, Palette.Clay.Mix(Palette.Earth, 0.6f));
    }

    public void Pool(double x, double z, Vec2 radii) => Flood(Blob(x, z, radii));

    public void Stream(double width, params ReadOnlySpan<Vec2> course) => Flood(Band(course, width));

    public void Lava(double width, int from, params ReadOnlySpan<Vec2> course) =>
        Fill(Band(course, width), from, Material.Glow, Palette.Ink.Mix(Palette.Brick, 0.3f), Palette.Lava, Palette.Sunflower);

    void LayFloor()
    {
        var rim = Outlines.Clockwise([.. Fence.Points]);
        var middle = (Fence.Min + Fence.Max) / 2;
        // On a fence 70 wide this is 1 - 14 / 70 = 0.8, which takes a point from 35 to 28 off the
        // middle and leaves a verge of 7. The fence must be more than 14 across each way.
        var shrink = Vector2.One - new Vector2(2 * VergeWidth) / (Fence.Max - Fence.Min);
        Vector3[] edge = [.. rim.Select(point => point.AtHeight(FloorY))];
        Vector3[] inner = [.. rim.Select(point => ((Vec2)(middle + (point.Value - middle) * shrink)).AtHeight(FloorY))];
        ground.Loft([.. edge, .. inner], rim.Length,
            Paint.Corners(point => edge.Contains(point) ? Habitat.Verge : Habitat.Ground), Caps.End);

        for (int i = 0; i < Area / AreaPerMottle; i++)
        {
            var (x, z) = (dice.Range(Fence.Min.X + 5, Fence.Max.X - 5), dice.Range(Fence.Min.Y + 5, Fence.Max.Y - 5));
            ground.Polygon(
                Fenced(Blob(x, z, (dice.Range(2f, 4), dice.Range(2.5f, 5)), 5), 3), MottleY, Habitat.Ground.Mix(Habitat.Verge, 0.2f));
        }
    }

    float Area => (Fence.Max.X - Fence.Min.X) * (Fence.Max.Y - Fence.Min.Y);

    void Flood(Vec2[] shape) => Fill(shape, from: 1, Material.Water, Habitat.Bank, Habitat.Water.Mix(Palette.Foam, 0.42f), Habitat.Water);

    void Fill(Vec2[] shape, int from, Material material, Rgba bank, Rgba shallows, Rgba deep)
    {
        var shore = Fenced(shape, 1.6f);
        // Recorded before the stage test, so that plants already keep off water or lava that a
        // later stage will draw.
        shores.Add(shore);
        if (stage < from)
            return;

        ground.Polygon(Outlines.Grown(shore, 0.9), BankY, bank);
        using (ground.In(material))
        {
            ground.Polygon(shore, ShallowsY, shallows);
            ground.Polygon(Outlines.Grown(shore, -0.8), DeepY, deep);
        }
    }

    /// <summary>
    /// Draws from the yard's shared dice, so an added, dropped or stage-dependent call shifts all
    /// later random choices, plants included.
    /// </summary>
    Vec2[] Blob(double x, double z, Vec2 radii, int lobes = 9) =>
        Outlines.Rounded(Outlines.Oval((x, z), radii, lobes, 0.14, dice.Range(0, 1000)));

    static Vec2[] Band(ReadOnlySpan<Vec2> course, double width)
    {
        var spine = Curves.Smooth([.. course.ToArray().Select(point => new Knot(point.AtHeight(0), 0))], 3);
        Vec2[] line = [.. spine.Select(knot => new Vector2(knot.Point.X, knot.Point.Z))];
        return [.. Outlines.Beside(line, width / 2), .. Outlines.Beside(line, -width / 2).Reverse()];
    }

    /// <summary>Draws the points of a shape in until they are <paramref name="margin"/> inside the fence.</summary>
    Vec2[] Fenced(Vec2[] shape, float margin) => Array.ConvertAll(shape, point =>
    {
        var inside = point.Value;
        for (int i = 0; i < Fence.Points.Count; i++)
        {
            var along = (Fence.Points[(i + 1) % Fence.Points.Count] - Fence.Points[i]).Normalized();
            // The cross product is the distance to the inner side of this edge, given fence points
            // ordered so that inside is positive. With an edge from (0, 0) along +x and a margin
            // of 2, (4, 0.5) falls short by 1.5 and moves to (4, 2).
            float shortfall = margin - Vector2.Cross(along, inside - Fence.Points[i]);
            inside += new Vector2(-along.Y, along.X) * Math.Max(shortfall, 0);
        }
        return (Vec2)inside;
    });

    /// <summary>How far a place is from the nearest of some shapes; negative inside one.</summary>
    static float Distance(List<Vec2[]> shapes, Vector2 place)
    {
        // With no shapes this is also the result, so nothing counts as near a trail, and without
        // shores no reeds, pebbles or lilies find a spot.
        float nearest = float.MaxValue;
        foreach (var shape in shapes)
        {
            var (distance, isInside) = (float.MaxValue, false);
            for (int i = 0; i < shape.Length; i++)
            {
                var (from, to) = (shape[i].Value, shape[(i + 1) % shape.Length].Value);
                distance = Math.Min(distance, Ground.DistanceToSegment(place, from, to));
                // Flips for each edge that crosses the place's height on its +x side; an odd
                // number of crossings means inside.
                isInside ^= from.Y > place.Y != to.Y > place.Y && Vector2.Cross(to - from, place - from) > 0 == to.Y > from.Y;
            }
            nearest = Math.Min(nearest, isInside ? -distance : distance);
        }
        return nearest;
    }
}
