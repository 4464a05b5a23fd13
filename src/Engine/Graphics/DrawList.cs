using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>A mesh that casts a sun shadow, and where it stands.</summary>
public readonly record struct Caster(Mesh Mesh, Matrix4x4 World);

/// <summary>What one view shows: culled, posed and grouped by mesh. It is refilled every frame without allocating.</summary>
public sealed class DrawList
{
    readonly ConditionalWeakTable<Mesh, Batch> batchOf = [];
    readonly List<Batch> batches = [];
    readonly List<Caster> casters = [];
    readonly Vector4[] frustum = new Vector4[6];

    public View View { get; private set; }

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Every caster, in view or not: one beyond the edge can still throw its shadow in.</summary>
    public ReadOnlySpan<Caster> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>Fills the list from the running scene.</summary>
    public void Collect(Camera camera)
    {
        Begin(camera.View);
        foreach (var visual in Visual.Running)
        {
            if ((camera.LayerMask >> visual.Node.Layer & 1) != 0)
                visual.AddTo(this);
        }
    }

    /// <summary>Fills the list from one tree, which need not be in the scene.</summary>
    public void Collect(Node model, View view)
    {
        Begin(view);
        foreach (var visual in model.GetAllInChildren<Visual>().Where(visual => visual.Enabled))
            visual.AddTo(this);
    }

    internal bool Sees(Box localBounds, in Matrix4x4 world)
    {
        var bounds = localBounds.Transformed(world);
        var (center, reach) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        foreach (var plane in frustum)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
                return false;
        }
        return true;
    }

    internal void Add(Mesh mesh, Rgba tint, ReadOnlySpan<Matrix4x4> bones)
    {
        var batch = batchOf.GetValue(mesh, static m => new Batch(m));
        if (batch.Count == 0)
            batches.Add(batch);
        batch.Add(tint, bones);
    }

    internal void AddCaster(Mesh mesh, in Matrix4x4 world) => casters.Add(new Caster(mesh, world));

    internal void AddBlob(Box bounds, in Matrix4x4 world) => Add(BlobShadow.Mesh, Rgba.White, [BlobShadow.Under(bounds, world)]);

    void Begin(View view)
    {
        View = view;
        foreach (var batch in batches)
            batch.Clear();
        batches.Clear();
        casters.Clear();

        var clip = Matrix4x4.Transpose(view.ToClip);
        for (int axis = 0; axis < 3; axis++)
            (frustum[2 * axis], frustum[2 * axis + 1]) = (clip.W + clip[axis], clip.W - clip[axis]);
    }
}
