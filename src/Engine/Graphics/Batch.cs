using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>All the copies of one mesh in a view, ready for one instanced draw.</summary>
public sealed class Batch(Mesh mesh)
{
    readonly List<Vector4> data = [];

    public Mesh Mesh => mesh;

    public int Count { get; private set; }

    /// <summary>For each copy: its tint, then the x, y and z columns of each bone's matrix (a rigid mesh has one bone).</summary>
    public ReadOnlySpan<Vector4> Data => CollectionsMarshal.AsSpan(data);

    /// <summary>The vectors that one copy takes in <see cref="Data"/>.</summary>
    public int Stride => data.Count / Count;

    internal void Add(Rgba tint, ReadOnlySpan<Matrix4x4> bones)
    {
        data.Add(tint.ToVector());
        foreach (ref readonly var bone in bones)
        {
            var columns = Matrix4x4.Transpose(bone);
            data.AddRange(columns.X, columns.Y, columns.Z);
        }
        Count++;
    }

    internal void Clear()
    {
        data.Clear();
        Count = 0;
    }
}
