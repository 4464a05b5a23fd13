using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Painting;

/// <summary>
/// One texture for all the small stamps, so that a run of them is a single draw: on a software renderer every change of texture
/// costs more than the pixels do. It is filled shelf by shelf, and starts again when it is full.
/// </summary>
sealed unsafe class Atlas
{
    const int Side = 2048;
    const int LargestWidth = Side / 2, LargestHeight = Side / 8;
    const int ShelfStep = 16;

    readonly GL gl;
    readonly GRContext context;
    readonly uint texture;
    readonly Dictionary<uint, Vector2> cornerOf = [];

    /// <summary>By its height, where the shelf that is being filled goes on.</summary>
    readonly Dictionary<int, Vector2> shelves = [];

    int usedHeight;

    public Atlas(GL gl, GRContext context)
    {
        (this.gl, this.context, texture) = (gl, context, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Side, Side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, texture, (uint)InternalFormat.Rgba8);
        using var backend = new GRBackendTexture(Side, Side, mipmapped: false, info);
        Image = SKImage.FromTexture(context, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public SKImage Image { get; }

    public static bool Takes(Vector2 size) => size is { X: <= LargestWidth, Y: <= LargestHeight };

    /// <summary>Where a picture in main memory lies in <see cref="Image"/>; it is copied there if need be.</summary>
    public Vector2 Place(SKImage picture)
    {
        if (cornerOf.TryGetValue(picture.UniqueId, out var corner))
            return corner;
        corner = Reserve(picture.Width, picture.Height);
        using var pixels = picture.PeekPixels();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, (int)corner.X, (int)corner.Y, (uint)picture.Width, (uint)picture.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        context.ResetContext(GRGlBackendState.TextureBinding);
        return cornerOf[picture.UniqueId] = corner;
    }

    Vector2 Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(height, out var corner) || corner.X + width > Side)
        {
            if (usedHeight + height > Side)
                StartAgain();
            corner = new Vector2(0, usedHeight);
            usedHeight += height;
        }
        shelves[height] = corner with { X = corner.X + width };
        return corner;
    }

    void StartAgain()
    {
        // What this frame has drawn so far is only queued, and still needs the old contents.
        context.Flush();
        cornerOf.Clear();
        shelves.Clear();
        usedHeight = 0;
    }
}
