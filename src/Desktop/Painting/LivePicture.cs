/*
 * Wraps a render target's texture as a Skia image, so that what the 3D scene draws into Surface
 * can be painted as Image without a copy.
 */
using Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Painting;

/// <summary>The texture that a camera draws into for a page.</summary>
sealed class LivePicture : IDisposable
{
    readonly RenderTarget target;

    public LivePicture(GL gl, GRContext context, Vector2 size)
    {
        target = new RenderTarget(gl, (int)size.X, (int)size.Y);
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, target.Texture, (uint)InternalFormat.Rgba8);
        using var texture = new GRBackendTexture(Surface.Width, Surface.Height, mipmapped: false, info);
        // OpenGL's first row is the bottom one; this origin shows the picture upright.
        Image = SKImage.FromTexture(context, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public Surface Surface => target.Surface;

    public SKImage Image { get; }

    public void Dispose()
    {
        // The image only borrows the target's texture, so it goes first.
        Image.Dispose();
        target.Dispose();
    }
}
