using System.Globalization;

namespace Engine.Drawing;

/// <summary>An outline in the plane, held as SVG path data. Angles are in degrees, clockwise from straight up.</summary>
public sealed record Shape(string PathData)
{
    /// <summary>Any SVG path, such as "M10 80 Q50 0 90 80 Z".</summary>
    public static Shape Path(string data) => new(data);

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        From($"M{x - radiusX} {y} A{radiusX} {radiusY} 0 0 1 {x + radiusX} {y} A{radiusX} {radiusY} 0 0 1 {x - radiusX} {y} Z");

    public static Shape Rectangle(float x, float y, float width, float height, float radius = 0)
    {
        float r = MathF.Min(radius, MathF.Min(width, height) / 2), right = x + width, bottom = y + height;
        return From($"""
            M{x + r} {y} H{right - r} A{r} {r} 0 0 1 {right} {y + r} V{bottom - r} A{r} {r} 0 0 1 {right - r} {bottom}
            H{x + r} A{r} {r} 0 0 1 {x} {bottom - r} V{y + r} A{r} {r} 0 0 1 {x + r} {y} Z
            """);
    }

    /// <summary>An open line through the points x1, y1, x2, y2 and so on.</summary>
    public static Shape Line(params float[] points) =>
        new("M" + string.Join(' ', points.Select(value => value.ToString("0.###", CultureInfo.InvariantCulture))));

    /// <summary>A closed line through the points x1, y1, x2, y2 and so on.</summary>
    public static Shape Polygon(params float[] points) => new(Line(points).PathData + " Z");

    public static Shape Star(float x, float y, float outerRadius, float innerRadius, int tips = 5) => Polygon(
    [
        .. Enumerable.Range(0, 2 * tips)
            .Select(i => OnCircle(x, y, i % 2 == 0 ? outerRadius : innerRadius, i * 180f / tips))
            .SelectMany(point => new[] { point.X, point.Y }),
    ]);

    /// <summary>An open arc of less than a full turn.</summary>
    public static Shape Arc(float x, float y, float radius, float start, float sweep)
    {
        Vector2 from = OnCircle(x, y, radius, start), to = OnCircle(x, y, radius, start + sweep);
        return From($"M{from.X} {from.Y} A{radius} {radius} 0 {(MathF.Abs(sweep) > 180 ? 1 : 0)} {(sweep > 0 ? 1 : 0)} {to.X} {to.Y}");
    }

    /// <summary>Both outlines as one shape, filled and stroked together.</summary>
    public static Shape operator +(Shape first, Shape second) => new($"{first.PathData} {second.PathData}");

    static Shape From(FormattableString data) => new(data.ToString(CultureInfo.InvariantCulture));

    static Vector2 OnCircle(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(x + radius * sin, y - radius * cos);
    }
}
