using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// The sun's view of the still scenery. It covers more ground than the camera sees and is redrawn only when the camera leaves
/// that ground or a caster changes, so most frames pay for the scenery's triangles once, not twice.
/// </summary>
sealed unsafe class ShadowMap
{
    public const int Resolution = 2048;

    /// <summary>How far the map reaches along the sun's rays, in widths of itself.</summary>
    public const int Depth = 4;

    const float Spare = 1.45f;
    const float FurthestShadow = 260;

    static readonly Quaternion sunRotation = Space.Facing(-Sun.Direction);

    readonly GL gl;
    readonly MeshBuffers meshes;
    readonly ShaderProgram program;
    readonly uint framebuffer;
    Box covered = Box.Empty;
    int drawnCasters;

    public ShadowMap(GL gl, MeshBuffers meshes)
    {
        (this.gl, this.meshes) = (gl, meshes);
        program = new ShaderProgram(gl, "Caster.vert", "Caster.frag");

        const TextureTarget flat = TextureTarget.Texture2D;
        gl.BindTexture(flat, Texture = gl.GenTexture());
        gl.TexImage2D(flat, 0, InternalFormat.DepthComponent16, Resolution, Resolution, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        TextureFilter.SmoothAndClamped(gl);
        gl.TexParameter(flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, flat, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }

    /// <summary>From the world to the sun's axes, measured from the map's corner in widths of the map.</summary>
    public Matrix4x4 ToSun =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sunRotation))
        * Matrix4x4.CreateTranslation(-covered.Min)
        * Matrix4x4.CreateScale(1 / covered.Size.X);

    public static Vector3 InSunAxes(Vector3 v) => v.Rotated(Quaternion.Conjugate(sunRotation));

    public void Cover(DrawList list)
    {
        var needed = GroundSeenBy(list.View);
        float width = Math.Max(needed.Size.X, needed.Size.Y) * Spare;
        int casters = HashOf(list.Casters);
        bool fits = covered.Including(needed) == covered && width > covered.Size.X * 0.7f;
        if (fits && casters == drawnCasters)
            return;

        if (!fits)
        {
            // Whole texels at a whole-numbered width, or shadow edges would twitch at every redraw of a drag.
            width = MathF.Ceiling(width / 8) * 8;
            float texel = width / Resolution;
            covered = Box.Around(Vector3.Round(needed.Center / texel) * texel, new Vector3(1, 1, Depth) * width);
        }
        drawnCasters = casters;
        Draw(list.Casters);
    }

    /// <summary>The ground in view, as a box in the sun's own axes.</summary>
    static Box GroundSeenBy(View view)
    {
        var seen = Box.Empty;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var (origin, direction) = view.RayThrough(corner);
            float distance = direction.Y < 0 ? origin.Y / -direction.Y : FurthestShadow;
            var ground = origin + direction * (view.IsOrthographic && direction.Y < 0 ? distance : Math.Min(distance, FurthestShadow));
            seen = seen.Including(InSunAxes(ground));
        }
        return seen;
    }

    static int HashOf(ReadOnlySpan<Caster> casters)
    {
        var hash = new HashCode();
        foreach (ref readonly var caster in casters)
            hash.Add(caster);
        return hash.ToHashCode();
    }

    void Draw(ReadOnlySpan<Caster> casters)
    {
        var toClip = ToSun * Matrix4x4.CreateScale(2, 2, 2f / Depth) * Matrix4x4.CreateTranslation(-Vector3.One);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Resolution, Resolution);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The rim stays clear, so that ground beyond the map, which reads the rim, is lit.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, Resolution - 2, Resolution - 2);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 2);
        program.Use();
        var clipSpace = new Box(-Vector3.One, Vector3.One);
        foreach (var (mesh, world) in casters)
        {
            if (mesh.Material != Material.Matte || !mesh.Bounds.Transformed(world * toClip).Overlaps(clipSpace))
                continue;
            program.Set("toClip", world * toClip);
            meshes.Draw(mesh, 1);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }
}
