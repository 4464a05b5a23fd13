/*
 * Draws a frame in two layers on one target: the 3D scene, or a flat colour when no camera is on
 * screen, and then the widgets. Both passes share one GL context and one scene renderer.
 */
using Desktop.Painting;
using Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Draws one whole frame of the running game: the scene, then the widgets over it.</summary>
public sealed class FrameRenderer
{
    readonly GL gl;
    readonly SkiaPainter painter;

    public FrameRenderer(GameWindow window)
    {
        gl = window.Gl;
        Scene = new SceneRenderer(gl);
        painter = new SkiaPainter(gl, Scene);
    }

    public SceneRenderer Scene { get; }

    public void Draw(Surface target, Edges edges = Edges.Multisampled)
    {
        if (Camera.OnScreen is { } camera)
            Scene.Draw(camera, target, edges);
        else
            Clear(target);
        painter.PaintWidgets(target);
    }

    void Clear(Surface target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Handle);
        // The scissor box limits clears too, so one left on would keep part of the old picture.
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0.62f, 0.86f, 0.95f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
