namespace Engine.Graphics;

/// <summary>A corner of a triangle. It has no normal: faces are lit flat, so neighbours of one colour share their corners.</summary>
/// <param name="Bone">The index of the <see cref="Rig"/> bone that carries it.</param>
public readonly record struct Vertex(Vector3 Position, Rgba Color, int Bone = 0);

public enum Material
{
    /// <summary>Opaque, lit by the sun and the sky, and shadowed.</summary>
    Matte,

    /// <summary>Opaque and shadowed, with moving ripples.</summary>
    Water,

    /// <summary>Unlit, two-sided and blended by its alpha: glass, flashes, foam, spray.</summary>
    Glow,
}

/// <summary>
/// Immutable triangles, shared by everything that shows them. A triangle a, b, c faces the way of cross(b - a, c - a),
/// and its back is not drawn.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, Material material = Material.Matte, Rig? rig = null)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Material Material => material;

    /// <summary>The bones that clips move, or null for a rigid mesh.</summary>
    public Rig? Rig => rig;

    public int TriangleCount => indices.Length / 3;

    public Box Bounds { get; } = vertices.Aggregate(Box.Empty, (box, vertex) => box.Including(vertex.Position));
}
