using Desktop.Rendering;
using Engine.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Painting;

// In each of these the scale is pixels to a unit, and sizes are in units.
readonly record struct PlateKey(Vector2 Size, float Scale, float Radius, Brush Fill, Stroke Border, DropShadow Shadow);

readonly record struct SpriteKey(Vector2 Size, float Scale, Sprite Sprite, Rgba Tint);

readonly record struct TextKey(Vector2 Size, float Scale, string Text, TextStyle Style, int ShownLength);

/// <summary>Rasterises on the processor, so that the graphics card only ever copies rectangles.</summary>
sealed class StampMaker(GL gl, GRContext context, SceneRenderer scene)
{
    /// <summary>Share of its size by which a drawing's strokes and shadows may stray outside it.</summary>
    const float DrawingSpill = 0.08f;

    public Stamp Make(PlateKey key)
    {
        var area = new Rect(Vector2.Zero, key.Size);
        var shaded = area.Grown(1.3f * key.Shadow.Blur + key.Shadow.Drop);
        return Rasterise(shaded, key.Scale, canvas => Artwork.DrawPlate(canvas, area, key.Radius, key.Fill, key.Border, key.Shadow));
    }

    public Stamp Make(TextKey key)
    {
        var block = new TextBlock(key.Text, key.Size, key.Style);
        var inked = block.Bounds.Grown(key.Style.Outline.Width + key.Style.Drop + block.Size / 8);
        return Rasterise(inked, key.Scale, canvas => Artwork.DrawText(canvas, block, key.Style, key.ShownLength));
    }

    public Stamp Make(SpriteKey key)
    {
        var area = new Rect(Vector2.Zero, key.Size);
        float spill = key.Sprite is VectorSprite ? DrawingSpill * Math.Min(area.Width, area.Height) : 0;
        return Rasterise(area.Grown(spill), key.Scale, canvas =>
        {
            using var tint = SKColorFilter.CreateBlendMode(key.Tint.ToSkia(), SKBlendMode.Modulate);
            using var tinted = new SKPaint { ColorFilter = tint };
            canvas.SaveLayer(tinted);
            if (key.Sprite is VectorSprite drawing)
            {
                canvas.Scale(area.Width / drawing.Size.X, area.Height / drawing.Size.Y);
                Artwork.DrawSprite(canvas, drawing);
            }
            else
            {
                using var image = Photograph((ModelSprite)key.Sprite, key.Size * key.Scale);
                canvas.Scale(1, -1, 0, area.Height / 2);
                canvas.DrawImage(image, area.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear));
            }
            canvas.Restore();
        });
    }

    /// <summary>Upside down, and at twice the size: the 3D pass smooths its edges too little for a still picture.</summary>
    SKImage Photograph(ModelSprite sprite, Vector2 pixels)
    {
        var info = new SKImageInfo(2 * (int)MathF.Ceiling(pixels.X), 2 * (int)MathF.Ceiling(pixels.Y), SKColorType.Rgba8888);
        var (model, view) = sprite.Stage();
        context.Flush();
        using var target = new RenderTarget(gl, info.Width, info.Height);
        scene.Draw(model, view, target.Surface);
        var image = SKImage.FromPixelCopy(info, target.ReadPixels());
        context.ResetContext();
        return image;
    }

    Stamp Rasterise(Rect area, float scale, Action<SKCanvas> draw)
    {
        // A clear pixel all round keeps the edges smooth when the stamp is turned.
        var corner = Vector2.Round(area.Corner * scale) - Vector2.One;
        var size = Vector2.Round(area.Size * scale) + new Vector2(3);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888));
        surface.Canvas.Translate(-corner.X, -corner.Y);
        surface.Canvas.Scale(scale);
        draw(surface.Canvas);
        var pixels = new Rect(corner, size);
        if (Atlas.Takes(size))
            return new Stamp(surface.Snapshot(), pixels);
        using var image = surface.Snapshot();
        return new Stamp(image.ToTextureImage(context), pixels);
    }
}
