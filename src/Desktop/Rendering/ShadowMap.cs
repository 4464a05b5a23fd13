using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// The sun's view of the still scenery. It covers more ground than the camera sees and is redrawn only when the camera leaves
/// that ground or a caster changes, so most frames pay for the scenery's triangles once, not twice.
/// </summary>
sealed unsafe class ShadowMap
{
    const int Resolution = 2048;
    const float Spare = 1.45f;
    const float FurthestShadow = 260;
    const float HalfDepth = 600;

    /// <summary>Sends every point to the nearest depth, so that nothing is in shadow.</summary>
    public static readonly Matrix4x4 NoShadows = new() { M44 = 1 };

    static readonly Quaternion sunRotation = Space.Facing(-Sun.Direction);
    static readonly Matrix4x4 clipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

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
        gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, flat, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }

    /// <summary>From the world to the map's coordinates and depth.</summary>
    public Matrix4x4 ToShadow { get; private set; }

    /// <summary>The width of one texel, in world units.</summary>
    public float Texel { get; private set; }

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
            Texel = width / Resolution;
            covered = Box.Around(Vector3.Round(needed.Center / Texel) * Texel, new Vector3(width, width, 2 * HalfDepth));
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
            seen = seen.Including(ground.Rotated(Quaternion.Conjugate(sunRotation)));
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
        var toClip = new View(covered.Center.Rotated(sunRotation), sunRotation, true, covered.Size.X / 2, 1, -HalfDepth, HalfDepth).ToClip;
        ToShadow = toClip * clipToTexture;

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
