using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A framebuffer to draw a frame into; handle 0 is the window's.</summary>
public readonly record struct Surface(uint Handle, int Width, int Height);

/// <summary>A picture on the graphics card, with depth and stencil. Its rows run bottom up and its alpha is premultiplied.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint depth;

    /// <param name="samples">More than one makes a multisampled target, which can only be resolved into another.</param>
    public RenderTarget(GL gl, int width, int height, int samples = 1)
    {
        (this.gl, Samples) = (gl, samples);
        Surface = new Surface(gl.GenFramebuffer(), width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Surface.Handle);

        var kind = samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        Texture = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, PixelFormat.DepthStencil, PixelType.UnsignedInt248);

        uint Attach(FramebufferAttachment attachment, InternalFormat format, PixelFormat layout, PixelType type)
        {
            uint texture = gl.GenTexture();
            gl.BindTexture(kind, texture);
            if (samples > 1)
                gl.TexImage2DMultisample(kind, (uint)samples, format, (uint)width, (uint)height, true);
            else
                gl.TexImage2D(kind, 0, format, (uint)width, (uint)height, 0, layout, type, null);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, kind, texture, 0);
            return texture;
        }
    }

    public Surface Surface { get; }

    public int Samples { get; }

    public uint Texture { get; }

    /// <summary>RGBA bytes, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var (handle, width, height) = Surface;
        byte[] pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Handle);
        gl.DeleteTextures([Texture, depth]);
    }
}
