namespace Engine.Graphics;

public enum Shadow
{
    /// <summary>For ground, water and effects.</summary>
    None,

    /// <summary>A true sun shadow of the rest pose. Only for still scenery: the shadow map is redrawn whenever a caster moves.</summary>
    Cast,

    /// <summary>A soft patch on the ground beneath it, for whatever moves.</summary>
    Blob,
}

/// <summary>Shows a mesh at its node. A rigged mesh is posed by the <see cref="ClipPlayer"/> on the same node.</summary>
public sealed class MeshView(Mesh mesh, Shadow shadow = Shadow.None) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    public Shadow Shadow { get; set; } = shadow;

    /// <summary>Multiplies the vertex colours.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    public Box WorldBounds => Mesh.Bounds.Transformed(Node.World);

    internal override void AddTo(DrawList list)
    {
        ref readonly var world = ref Node.World;
        var bounds = Mesh.Bounds;
        if (Shadow == Shadow.Cast)
            list.AddCaster(Mesh, world);

        // Clips carry parts outside the rest pose, and a blob lies beside its owner.
        float slack = Mesh.Rig is null && Shadow != Shadow.Blob ? 0 : bounds.Size.Length() / 2;
        if (!list.Sees(bounds.Grown(slack), world))
            return;

        if (Mesh.Rig is { } rig)
        {
            Span<BonePose> pose = stackalloc BonePose[rig.Count];
            Span<Matrix4x4> bones = stackalloc Matrix4x4[rig.Count];
            Node.Get<ClipPlayer>()?.Sample(pose);
            rig.Solve(pose, world, bones);
            list.Add(Mesh, Tint, bones);
            if (Shadow == Shadow.Blob)
                list.AddBlob(bounds, bones[Rig.Root]);
        }
        else
        {
            list.Add(Mesh, Tint, [world]);
            if (Shadow == Shadow.Blob)
                list.AddBlob(bounds, world);
        }
    }
}
