using Silk.NET.OpenGL;

namespace Desktop.Rendering;

public enum Edges
{
    /// <summary>Several samples to a pixel: the best picture.</summary>
    Multisampled,

    /// <summary>One sample, blurred along edges afterwards: about half the work for a software renderer.</summary>
    Softened,
}

/// <summary>Lends the 3D pass a canvas to draw on, and copies it to the real target with its edges smoothed.</summary>
sealed class EdgeSmoother(GL gl)
{
    // Canvases are large: one for the screen, one for whichever picture was drawn last.
    const int CanvasesKept = 2;

    readonly int mostSamples = Math.Min(4, gl.GetInteger(GetPName.MaxColorTextureSamples));
    readonly uint noVertices = gl.GenVertexArray();
    readonly List<RenderTarget> canvases = [];

    ShaderProgram Soften => field ??= new ShaderProgram(gl, "Screen.vert", "Soften.frag");

    public RenderTarget CanvasFor(Surface target, Edges edges)
    {
        int samples = edges == Edges.Multisampled ? mostSamples : 1;
        var canvas = Take(target);
        if (canvas?.Samples != samples)
        {
            canvas?.Dispose();
            canvas = new RenderTarget(gl, target.Width, target.Height, samples);
        }
        canvases.Add(canvas);
        if (canvases.Count > CanvasesKept)
            Take(canvases[0].Surface)?.Dispose();
        return canvas;
    }

    public void Copy(RenderTarget canvas, Surface target)
    {
        var (handle, width, height) = target;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, handle);
        if (canvas.Samples > 1)
        {
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            return;
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, canvas.Texture);
        TextureFilter.SmoothAndClamped(gl);
        Soften.Use();
        Soften.Set("texel", Vector2.One / new Vector2(width, height));
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    RenderTarget? Take(Surface size)
    {
        foreach (var canvas in canvases)
        {
            if ((canvas.Surface.Width, canvas.Surface.Height) == (size.Width, size.Height) && canvases.Remove(canvas))
                return canvas;
        }
        return null;
    }
}
