using Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Draws one whole frame of the running game: the scene, then the widgets over it.</summary>
public sealed class FrameRenderer(GameWindow window)
{
    readonly GL gl = window.Gl;

    public SceneRenderer Scene { get; } = new(window.Gl);

    public void Draw(Surface target)
    {
        if (Camera.OnScreen is { } camera)
            Scene.Draw(camera, target);
        else
            Clear(target);

        // WIRE(widgets): the widget pass into target (GameWindow.GlFunction is the loader for Skia).
    }

    void Clear(Surface target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Handle);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0.62f, 0.86f, 0.95f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
