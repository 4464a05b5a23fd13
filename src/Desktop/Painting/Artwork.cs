/*
 * Renders the engine's plates, vector sprites and text blocks onto a Skia canvas. The three public
 * methods are independent and keep nothing between calls. Each paints from back to front: shadow
 * before body before edge, a sprite's border before its figures, an outline before its letters.
 * DrawSprite goes through DrawFigure and DrawText through DrawLetters, once for each of these
 * layers.
 */
using Engine.Drawing;
using SkiaSharp;

namespace Desktop.Painting;

/// <summary>Draws plates, drawings and texts in full quality. It is slow, so the painter keeps what it makes.</summary>
public static class Artwork
{
    /// <summary>How much letters are thickened, as a share of the text size: toy lettering is fatter than most faces.</summary>
    const float BoldSwell = 0.022f, RegularSwell = 0.032f;

    public static void DrawPlate(SKCanvas canvas, Rect area, float radius, Brush fill, Stroke border, DropShadow shadow)
    {
        // No corner may be rounder than half the shorter side: a radius of 30 on a 100 by 40 plate
        // becomes 20.
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        using SKPaint shade = shadow.ToPaint(), body = fill.ToPaint(area.ToSkia()), edge = border.ToPaint();
        if (shadow.Color.A > 0)
            canvas.DrawRoundRect(area.Moved(new Vector2(0, shadow.Drop)).ToSkia(), radius, radius, shade);
        canvas.DrawRoundRect(area.ToSkia(), radius, radius, body);
        // A stroke straddles its path, so the path moves in by half the width. A border of 4 then
        // covers the outermost 4 units and stays inside the area.
        float half = border.Width / 2;
        if (half > 0)
            canvas.DrawRoundRect(area.Grown(-half).ToSkia(), radius - half, radius - half, edge);
    }

    public static void DrawSprite(SKCanvas canvas, VectorSprite sprite)
    {
        if (sprite.Border.Width > 0)
        {
            // All borders come before any figure, so they merge into one rim round the whole
            // sprite and none crosses a neighbouring figure.
            foreach (var figure in sprite)
            {
                // Half of the stroke falls outside the shape. A border of 3 on a figure with a
                // stroke of 2 gives 8, which reaches 4 out; the figure's own stroke covers 1,
                // leaving 3 in view.
                var border = sprite.Border with { Width = 2 * sprite.Border.Width + figure.Stroke.Width };
                DrawFigure(canvas, figure with { Fill = default, Stroke = border, Shadow = default });
            }
        }
        foreach (var figure in sprite)
            DrawFigure(canvas, figure);
    }

    public static void DrawText(SKCanvas canvas, TextBlock block, in TextStyle style, int shownLength = int.MaxValue)
    {
        if (style.Outline.Width > 0)
            DrawLetters(canvas, block, shownLength, style.Outline.Color, style.Outline.Width, style.Drop);
        DrawLetters(canvas, block, shownLength, style.Color, 0, 0);
    }

    static void DrawFigure(SKCanvas canvas, Figure figure)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = figure.Shape.ToSkia();
        using var clip = figure.Clip?.ToSkia();
        using SKPaint shade = figure.Shadow.ToPaint(), body = figure.Fill.ToPaint(path.TightBounds), edge = figure.Stroke.ToPaint();
        // Comes before the clip and the shadow's shift, so both are in the figure's own
        // coordinates. The restore above undoes transform and clip for the next figure.
        canvas.Concat(figure.Transform.ToSkia());
        if (clip is not null)
            canvas.ClipPath(clip, antialias: true);
        if (figure.Shadow.Color.A > 0)
        {
            canvas.Translate(0, figure.Shadow.Drop);
            canvas.DrawPath(path, shade);
            canvas.Translate(0, -figure.Shadow.Drop);
        }
        if (figure.Fill.IsVisible)
            canvas.DrawPath(path, body);
        if (figure.Stroke.Width > 0)
            canvas.DrawPath(path, edge);
    }

    // Opaque into a layer that is then faded, or a translucent colour would darken wherever strokes overlap.
    static void DrawLetters(SKCanvas canvas, TextBlock block, int shownLength, Rgba color, float reach, float drop)
    {
        using var fade = new SKPaint { Color = color.ToSkia() };
        using var ink = new Stroke(color with { A = 255 }, 0).ToPaint();
        ink.Style = SKPaintStyle.StrokeAndFill;
        canvas.SaveLayer(fade);
        // Stops at the first letter past the limit, which relies on Placed being in order of
        // Index. A limit of 0 draws no letters.
        foreach (var (_, letter, origin) in block.Placed.TakeWhile(placed => placed.Index < shownLength))
        {
            letter.Font.Size = block.Size;
            // At size 50 a bold letter is stroked 1.1 wide; an outline of 3 makes that 7.1, so it
            // shows 3 beyond the letter on every side.
            ink.StrokeWidth = 2 * reach + block.Size * (letter.IsBold ? BoldSwell : RegularSwell);
            canvas.DrawText(letter.Text, origin.X, origin.Y, SKTextAlign.Left, letter.Font, ink);
            if (drop > 0)
                canvas.DrawText(letter.Text, origin.X, origin.Y + drop, SKTextAlign.Left, letter.Font, ink);
        }
        canvas.Restore();
    }
}
