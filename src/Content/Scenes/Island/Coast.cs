using Config;

namespace Content.Scenes;

/// <summary>A line across the island from shore to shore, and the way to the sea from its north end (mirrored at the south end).</summary>
readonly record struct Crossing(Vector2 South, Vector2 North, Vector2 Seaward);

/// <summary>
/// The edge of the lawn. Its bays and points die away wherever two parts of the island can meet, so the end part fits after any group.
/// </summary>
static class Coast
{
    /// <summary>The x at which the scene's own ground ends and the first extension begins.</summary>
    public const float FirstSeam = 32;

    const float North = 104, South = -98;

    /// <summary>The north shore draws in east of the gate, to leave the ship its channel.</summary>
    const float HarbourNorth = 87, HarbourFrom = 138, HarbourTo = 182;

    const int CrossingsPerPart = 10;
    const int CrossingsPerCape = 14;

    public static readonly float PartLength = globalConfig.getInstace().ZooPartResLen;

    public static float NorthAt(float x)
    {
        float harbour = Smooth((x - HarbourFrom) / (HarbourTo - HarbourFrom));
        return float.Lerp(North, HarbourNorth, harbour) + Wobble(x, 1) * (1 - 0.7f * harbour);
    }

    public static float SouthAt(float x) => South + Wobble(x, 2);

    /// <summary>How far the sand reaches beyond the lawn.</summary>
    public static float BeachAt(Vector2 shore) => 9 + 0.6f * Wobble(shore.X, shore.Y > 0 ? 3 : 4);

    /// <summary>In order of rising x.</summary>
    public static IEnumerable<Crossing> Stretch(float minX, float maxX)
    {
        int steps = (int)MathF.Round((maxX - minX) / PartLength * CrossingsPerPart);
        return from step in Enumerable.Range(0, steps + 1)
               let x = float.Lerp(minX, maxX, (float)step / steps)
               select new Crossing(new(x, SouthAt(x)), new(x, NorthAt(x)), Vector2.UnitY);
    }

    /// <summary>A rounded end of the island that reaches <paramref name="length"/> along x (or against it), in order of rising x.</summary>
    public static IEnumerable<Crossing> Cape(float fromX, float length)
    {
        var (middle, half) = ((NorthAt(fromX) + SouthAt(fromX)) / 2, (NorthAt(fromX) - SouthAt(fromX)) / 2);
        return from step in Enumerable.Range(1, CrossingsPerCape)
               let turn = float.SinCosPi(0.5f * step / CrossingsPerCape)
               let x = fromX + length * turn.SinPi
               let seaward = new Vector2(MathF.Sign(length) * turn.SinPi, turn.CosPi)
               orderby x
               select new Crossing(new(x, middle - half * turn.CosPi), new(x, middle + half * turn.CosPi), seaward);
    }

    static float Wobble(float x, int seed)
    {
        float parts = (x - FirstSeam) / PartLength;
        float swell = float.SinPi(parts);
        return swell * swell * (Dice.Noise((int)MathF.Floor(parts), seed) * 12 - 5) + float.SinPi(2 * parts) * swell * swell * 2;
    }

    static float Smooth(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
