/*
 * Turns the engine's colours, shapes, strokes, shadows and brushes into Skia objects; the paths
 * and paints are new on each call, and disposing them falls to the caller.
 */
using Engine.Drawing;
using SkiaSharp;

namespace Desktop.Painting;

/// <summary>The engine's descriptions of drawing, as Skia's types.</summary>
static class Inks
{
    public static SKColor ToSkia(this Rgba color) => new(color.R, color.G, color.B, color.A);

    public static SKRect ToSkia(this Rect area) => new(area.X, area.Y, area.Right, area.Bottom);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix takes its values row by row for column
    /// vectors, so M12 and M21 change places and the translation moves to the third column.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKPath ToSkia(this Shape shape) =>
        SKPath.ParseSvgPathData(shape.PathData) ?? throw new FormatException($"\"{shape.PathData}\" is not SVG path data.");

    public static SKPaint ToPaint(this Stroke stroke) => new()
    {
        IsAntialias = true,
        Color = stroke.Color.ToSkia(),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = stroke.Width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint ToPaint(this DropShadow shadow)
    {
        // Skia wants a standard deviation, taken here as half the blur: a blur of 8 gives 4. Zero
        // leaves the edge sharp.
        using var blur = shadow.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2) : null;
        return new SKPaint { IsAntialias = true, Color = shadow.Color.ToSkia(), MaskFilter = blur };
    }

    public static SKPaint ToPaint(this Brush brush, SKRect bounds)
    {
        SKColor[] colors = [brush.From.ToSkia(), brush.To.ToSkia()];
        // Only linear gradients use this; any that isn't vertical runs from left to right.
        var end = brush.Gradient == Gradient.Vertical ? new SKPoint(bounds.Left, bounds.Bottom) : new SKPoint(bounds.Right, bounds.Top);
        using var shader = brush.Gradient switch
        {
            Gradient.None => SKShader.CreateColor(colors[0]),
            Gradient.Radial => SKShader.CreateRadialGradient(
                new SKPoint(bounds.MidX, bounds.MidY), Math.Max(bounds.Width, bounds.Height) / 2, colors, SKShaderTileMode.Clamp),
            _ => SKShader.CreateLinearGradient(bounds.Location, end, colors, SKShaderTileMode.Clamp),
        };
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
