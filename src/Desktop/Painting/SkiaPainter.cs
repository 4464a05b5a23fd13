/*
 * Paints the widgets with Skia on top of OpenGL. PaintWidgets is the way in: it renders the
 * running cameras, binds Skia to the target and hands itself to the Canvas, whose widgets are
 * drawn through Place, PushClip and the Draw methods. Place sets the matrix and opacity that later
 * calls use. Apart from plain rectangles and camera pictures, a draw looks up its stamp by size,
 * scale and looks in one of three caches, which makes it on a miss, and Print puts it on the
 * screen.
 */
using Desktop.Rendering;
using Desktop.Windowing;
using Engine.Drawing;
using Engine.Widgets;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Painting;

/// <summary>The widget pass. Everything is drawn as a cached stamp, pixel for pixel while it is at rest.</summary>
public sealed class SkiaPainter : IPainter
{
    const int Megabyte = 1 << 20;

    static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest), smooth = new(SKFilterMode.Linear);

    readonly GL gl;
    readonly SceneRenderer scene;
    readonly GRContext context;
    readonly Atlas atlas;
    readonly StampCache<PlateKey> plates;
    readonly StampCache<SpriteKey> sprites;
    readonly StampCache<TextKey> texts;
    readonly Dictionary<Camera, LivePicture> livePictures = [];
    readonly SKPaint paint = new();
    (Surface Target, SKSurface Skia)? bound;
    Matrix3x2 toScreen;
    float opacity;

    public SkiaPainter(GL gl, SceneRenderer scene)
    {
        (this.gl, this.scene) = (gl, scene);

        // On X11 the loader answers for EGL functions that don't exist, and Skia would call them.
        var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.GlFunction(name));
        context = GRContext.CreateGl(functions) ?? throw new GraphicsUnavailableException("OpenGL is too old to draw the pages");
        context.SetResourceCacheLimit(8 * Megabyte);

        atlas = new Atlas(gl, context);
        var maker = new StampMaker(gl, context, scene);
        (plates, sprites, texts) = (new(20 * Megabyte, maker.Make), new(12 * Megabyte, maker.Make), new(4 * Megabyte, maker.Make));
    }

    SKCanvas Output => bound?.Skia.Canvas ?? throw new InvalidOperationException("No widget pass is running.");

    /// <summary>Pixels to a unit of a stamp: the canvas's, or half-octave steps from it, so that a pulse reuses one stamp.</summary>
    float StampScale
    {
        get
        {
            // The floor keeps the logarithm finite when a widget is scaled down to nothing.
            float relative = Math.Max(new Vector2(toScreen.M11, toScreen.M12).Length() / Canvas.PixelsPerUnit, 1 / 16f);
            // A stamp is stretched by at most some 13% before the next step is taken: a relative
            // scale of 1.1 gives ceiling(-0.07) = 0 and keeps factor 1, while 1.2 gives
            // ceiling(0.18) = 1 and factor 1.41.
            return Canvas.PixelsPerUnit * float.Exp2(MathF.Ceiling(2 * float.Log2(relative) - 0.35f) / 2);
        }
    }

    public void PaintWidgets(Surface target)
    {
        // The scene changes OpenGL's state behind Skia's back, so this comes before ResetContext,
        // which makes Skia forget what it assumed.
        DrawLivePictures();
        context.ResetContext();
        Bind(target);
        Canvas.PaintAll(this);
        context.Flush();
        // The caches judge by the marks that painting has set, so they are trimmed only after the
        // last widget.
        plates.EndFrame();
        sprites.EndFrame();
        texts.EndFrame();
    }

    public void Place(in Matrix3x2 toScreen, float opacity) => (this.toScreen, this.opacity) = (toScreen, opacity);

    public void PushClip(Rect area)
    {
        // The clip stays where this matrix puts it, though later draws set their own. Each call
        // needs its PopClip, which brings back the clip before it.
        Output.Save();
        Output.SetMatrix(toScreen.ToSkia());
        Output.ClipRect(area.ToSkia());
    }

    public void PopClip() => Output.Restore();

    public void DrawPlate(Rect area, float radius, Brush fill, Stroke border, DropShadow shadow)
    {
        if (radius == 0 && fill.Gradient == Gradient.None && border == default && shadow == default)
        {
            // The fill's own alpha and the widget's opacity multiply: 128 at half opacity comes to
            // about a quarter.
            paint.Color = fill.From.WithAlpha(fill.From.A / 255f * opacity).ToSkia();
            Output.SetMatrix(toScreen.ToSkia());
            Output.DrawRect(area.ToSkia(), paint);
        }
        else if (MayShow(area))
        {
            Print(plates[new PlateKey(Vector2.Round(area.Size), StampScale, radius, fill, border, shadow)], area, opacity);
        }
    }

    public void DrawSprite(Sprite sprite, Rect area, Rgba tint, float fill = 1)
    {
        // The tint's alpha goes into the paint and not into the key, so a fading sprite keeps one
        // stamp.
        float alpha = opacity * tint.A / 255;
        if (sprite is not CameraSprite live)
        {
            if (MayShow(area))
                Print(sprites[new SpriteKey(Vector2.Round(area.Size), StampScale, sprite, tint with { A = 255 })], area, alpha, fill);
        }
        else if (livePictures.TryGetValue(live.Camera, out var picture))
        {
            paint.Color = Rgba.White.WithAlpha(alpha).ToSkia();
            Output.SetMatrix(toScreen.ToSkia());
            Output.DrawImage(picture.Image, area.ToSkia(), smooth, paint);
        }
    }

    public void DrawText(string text, Rect area, in TextStyle style, int shownLength)
    {
        // Lengths past the end share the stamp of the whole text.
        if (MayShow(area))
            Print(texts[new TextKey(Vector2.Round(area.Size), StampScale, text, style, Math.Min(shownLength, text.Length))], area, opacity);
    }

    /// <summary>Errs on the side of drawing, which also leaves room for shadows.</summary>
    bool MayShow(Rect area)
    {
        // Half the diagonal as it appears on screen: an area of 30 by 40 at double scale reaches
        // 50 pixels from its middle.
        float reach = Vector2.TransformNormal(area.Size, toScreen).Length() / 2;
        var middle = Vector2.Transform(area.Center, toScreen);
        return area is { Width: >= 1, Height: >= 1 } && new Rect(Vector2.Zero, Screen.Size).Grown(reach).Contains(middle);
    }

    void Print(Stamp stamp, Rect area, float alpha, float fill = 1)
    {
        // From stamp pixels to units, then to the area's corner, then to the screen.
        var placement = Matrix3x2.CreateScale(1 / StampScale) * Matrix3x2.CreateTranslation(area.Corner) * toScreen;
        // At rest one stamp pixel covers one screen pixel, so whole-pixel placement and nearest
        // sampling copy it unchanged.
        bool atRest = Math.Abs(placement.M11 - 1) + Math.Abs(placement.M22 - 1) + Math.Abs(placement.M12) < 0.001f;
        if (atRest)
            placement = Matrix3x2.CreateTranslation(Vector2.Round(placement.Translation));

        // The cut is measured from the area's left edge, but the stamp starts at Pixels.X, often
        // negative for spill. With width 100, scale 2, fill 0.5 and X = -17, 100 + 17 = 117 pixels
        // are shown.
        var shown = fill < 1 ? stamp.Pixels with { Width = area.Width * StampScale * fill - stamp.Pixels.X } : stamp.Pixels;
        var (image, corner) = Atlas.Takes(stamp.Pixels.Size) ? (atlas.Image, atlas.Place(stamp.Image)) : (stamp.Image, Vector2.Zero);

        // Smoothing at the very edge would draw in the stamp's neighbours in the atlas.
        float inset = atRest ? 0 : 0.5f;
        paint.Color = Rgba.White.WithAlpha(alpha).ToSkia();
        Output.SetMatrix(placement.ToSkia());
        // Source and destination shrink alike, so the scale stays the same.
        var source = new Rect(corner, shown.Size).Grown(-inset);
        Output.DrawImage(image, source.ToSkia(), shown.Grown(-inset).ToSkia(), atRest ? exact : smooth, paint);
    }

    void Bind(Surface target)
    {
        if (bound?.Target == target)
            return;
        bound?.Skia.Dispose();
        var framebuffer = new GRGlFramebufferInfo(target.Handle, (uint)InternalFormat.Rgba8);
        using var backend = new GRBackendRenderTarget(target.Width, target.Height, sampleCount: 0, stencilBits: 8, framebuffer);
        bound = (target, SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
    }

    // A camera that is switched off keeps its last picture, so that its page doesn't blink while it closes.
    void DrawLivePictures()
    {
        foreach (var (camera, picture) in livePictures)
        {
            // Dictionary allows Remove during enumeration.
            if (camera.IsDestroyed && livePictures.Remove(camera))
                picture.Dispose();
        }
        foreach (var camera in Camera.Running)
        {
            if (camera.TargetSize is not { } size)
                continue;
            if (!livePictures.TryGetValue(camera, out var picture))
                livePictures[camera] = picture = new LivePicture(gl, context, size);
            scene.Draw(camera, picture.Surface);
        }
    }
}
