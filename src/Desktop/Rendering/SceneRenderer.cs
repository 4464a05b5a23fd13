/*
 * Draws a collected list of batches, material by material, and copies the smoothed result to a
 * target. Both public Draw methods fill the one shared list and end in the private Draw, which
 * resets the GL state, brings the shadow map up to date if asked, uploads the instances, draws on
 * a borrowed canvas and copies it. The shaders find their instances by an offset into one buffer,
 * so UploadInstances and DrawAll must walk the batches in the same order.
 */
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>The 3D pass: draws a <see cref="DrawList"/>, lit and with smooth edges, one instanced draw for each mesh.</summary>
public sealed unsafe class SceneRenderer
{
    const int ShadowUnit = 0, InstanceUnit = 1;
    const int TrianglesPerFlush = 20_000;

    readonly GL gl;
    readonly MeshBuffers meshes;
    readonly ShadowMap shadows;
    /// <summary>
    /// Lighting is part of the key because its values are compiled into the shader as constants.
    /// </summary>
    readonly Dictionary<(Material, Lighting), ShaderProgram> programs = [];
    readonly uint instanceBuffer, instanceTexture;
    readonly EdgeSmoother smoother;
    readonly DrawList list = new();

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        // Shared with the shadow map, so that a mesh drawn in both passes is sent once.
        meshes = new MeshBuffers(gl);
        shadows = new ShadowMap(gl, meshes);
        smoother = new EdgeSmoother(gl);

        gl.BindBuffer(BufferTargetARB.TextureBuffer, instanceBuffer = gl.GenBuffer());
        gl.BindTexture(TextureTarget.TextureBuffer, instanceTexture = gl.GenTexture());
        // The texture is a view of the buffer, so later uploads show through it without attaching
        // it again.
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, instanceBuffer);
    }

    /// <summary>Of the latest view drawn.</summary>
    public int Triangles { get; private set; }

    /// <inheritdoc cref="Triangles"/>
    public int DrawCalls { get; private set; }

    /// <summary>Draws what a camera sees. Only the screen's camera gets sun shadows: there is one map, kept for it.</summary>
    public void Draw(Camera camera, Surface target, Edges edges = Edges.Multisampled)
    {
        list.Collect(camera);
        Draw(target, camera.Background ?? Rgba.Clear, shadowed: camera.TargetSize is null, edges);
    }

    /// <summary>Draws a tree of nodes, in the scene or not, by itself.</summary>
    public void Draw(Node model, View view, Surface target, Rgba background = default, bool shadowed = false)
    {
        list.Collect(model, view);
        Draw(target, background, shadowed, Edges.Multisampled);
    }

    void Draw(Surface target, Rgba background, bool shadowed, Edges edges)
    {
        // This comes before the shadow map, whose drawing also needs depth testing and depth
        // writes on.
        ResetState();
        if (shadowed)
            shadows.Cover(list);
        var canvas = smoother.CanvasFor(target, edges);
        UploadInstances();

        // Bound only now, because Cover and CanvasFor can each leave another framebuffer bound,
        // and Cover another viewport.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, canvas.Surface.Handle);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        var clear = background.ToVector();
        // The canvas holds premultiplied alpha, so (1, 1, 1, 0.5) is cleared to (0.5, 0.5, 0.5,
        // 0.5).
        gl.ClearColor(clear.X * clear.W, clear.Y * clear.W, clear.Z * clear.W, clear.W);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        BindTexture(ShadowUnit, TextureTarget.Texture2D, shadows.Texture);
        BindTexture(InstanceUnit, TextureTarget.TextureBuffer, instanceTexture);

        (Triangles, DrawCalls) = (0, 0);
        gl.Enable(EnableCap.CullFace);
        DrawAll(Material.Matte, shadowed);
        DrawAll(Material.Water, shadowed);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Glow comes last and writes no depth: solid surfaces still hide it, but glowing ones
        // don't hide each other.
        gl.DepthMask(false);
        DrawAll(Material.Glow, shadowed);
        // The canvas must still be bound here, since Copy rebinds only the drawing side and its
        // blit reads from the other.
        smoother.Copy(canvas, target);
        gl.BindVertexArray(0);
    }

    void DrawAll(Material material, bool shadowed)
    {
        var program = ProgramFor(material, shadowed ? Lighting.Daylight : Lighting.Portrait);
        program.Use();
        program.Set("toClip", list.View.ToClip);
        program.Set("toLight", shadowed ? shadows.ToSun : Lighting.ToLamp(list.View));
        program.Set("shadowMap", ShadowUnit);
        program.Set("instances", InstanceUnit);
        // Wrapping at 20π, about 62.8, keeps the float precise. A sine whose rate is a multiple of
        // 0.1 runs on without a jump, as 0.1 × 20π is one full turn.
        program.Set("time", (float)(Time.RealNow % (20 * Math.PI)));

        // Triangles already counts the earlier materials, so the distance to the next flush is
        // measured from its present value.
        int first = 0, flushedAt = Triangles;
        foreach (var batch in list.Batches)
        {
            if (batch.Mesh.Material == material)
            {
                program.Set("firstInstance", first);
                program.Set("instanceStride", batch.Stride);
                meshes.Draw(batch.Mesh, batch.Count);
                Triangles += batch.Mesh.TriangleCount * batch.Count;
                DrawCalls++;
            }
            // Batches of other materials are counted too, because the buffer holds them all: after
            // batches of 8 and 12 vectors, the third starts at 20.
            first += batch.Data.Length;

            // A software renderer places vertices on this thread, and its pixel threads idle until they are handed some.
            if (Triangles - flushedAt > TrianglesPerFlush)
            {
                gl.Flush();
                flushedAt = Triangles;
            }
        }
    }

    /// <summary>
    /// The constants go first because GLSL needs a name declared before its use.
    /// </summary>
    ShaderProgram ProgramFor(Material material, Lighting lighting) => programs.TryGetValue((material, lighting), out var known)
        ? known
        : programs[(material, lighting)] = new(gl, "Mesh.vert", $"{material}.frag", lighting.Glsl + ShaderProgram.Read("Light.glsl"));

    void UploadInstances()
    {
        // Starts at one so that an empty list still gets a buffer of some size.
        int vectors = 1;
        foreach (var batch in list.Batches)
            vectors += batch.Data.Length;
        gl.BindBuffer(BufferTargetARB.TextureBuffer, instanceBuffer);
        // Asking for new storage lets the driver leave the old one to draws still reading it,
        // instead of waiting for them.
        gl.BufferData(BufferTargetARB.TextureBuffer, (nuint)(vectors * sizeof(Vector4)), null, BufferUsageARB.StreamDraw);

        int first = 0;
        foreach (var batch in list.Batches)
        {
            gl.BufferSubData(BufferTargetARB.TextureBuffer, first * sizeof(Vector4), batch.Data);
            first += batch.Data.Length;
        }
    }

    void BindTexture(uint unit, TextureTarget kind, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)unit);
        gl.BindTexture(kind, texture);
        // A sampler object left on the unit would override the texture's own filtering and depth
        // comparison.
        gl.BindSampler(unit, 0);
    }

    // The widget pass shares the context and leaves it in any state.
    void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(0xFF);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
