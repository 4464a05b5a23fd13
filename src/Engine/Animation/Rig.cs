namespace Engine.Animation;

/// <summary>A joint of a <see cref="Rig"/>.</summary>
/// <param name="Pivot">Where it turns, in the model's space at rest.</param>
public readonly record struct Bone(int Parent, Vector3 Pivot);

/// <summary>How far a bone is from rest. The default value is the rest pose.</summary>
public struct BonePose
{
    public Vector3 Move;

    /// <summary>Euler angles in degrees about the pivot.</summary>
    public Vector3 Turn;

    /// <summary>Added to a scale of one; -1 on every axis makes the part vanish.</summary>
    public Vector3 Grow;

    public static BonePose Lerp(in BonePose from, in BonePose to, float share) => new()
    {
        Move = Vector3.Lerp(from.Move, to.Move, share),
        Turn = Vector3.Lerp(from.Turn, to.Turn, share),
        Grow = Vector3.Lerp(from.Grow, to.Grow, share),
    };
}

/// <summary>The skeleton of a mesh made of rigid parts. Bone 0 is the root, which pivots on the model's origin.</summary>
public sealed class Rig
{
    public const int Root = 0;

    readonly List<Bone> bones = [new(-1, Vector3.Zero)];

    public int Count => bones.Count;

    /// <summary>Adds a bone and returns its index.</summary>
    public int Add(int parent, Vector3 pivot)
    {
        bones.Add(new Bone(parent, pivot));
        return bones.Count - 1;
    }

    /// <summary>Writes, for every bone, the matrix that takes its vertices from rest to their posed place in the world.</summary>
    public void Solve(ReadOnlySpan<BonePose> pose, in Matrix4x4 world, Span<Matrix4x4> matrices)
    {
        for (int i = 0; i < bones.Count; i++)
        {
            var (parent, pivot) = bones[i];
            var local = Space.Placement(Vector3.Zero, Space.Euler(pose[i].Turn), Vector3.One + pose[i].Grow);
            local.Translation = pivot + pose[i].Move - Vector3.Transform(pivot, local);
            matrices[i] = local * (parent < 0 ? world : matrices[parent]);
        }
    }
}
