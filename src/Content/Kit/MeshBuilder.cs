using System.Runtime.InteropServices;

namespace Content.Kit;

/// <summary>
/// Collects shapes into meshes, one for each material. The shapes are in <see cref="Solids"/>, <see cref="Rounds"/> and
/// <see cref="Flats"/>; where they land, on which bone and in which material is set by scopes:
/// <code>
/// using (b.At((10, 0, 4), yaw: 90))
///     b.Mirror(() => b.Ball((1.2, 3, 0), 0.5, Palette.Coral));
/// </code>
/// </summary>
public partial class MeshBuilder
{
    readonly Dictionary<Material, Surface> surfaces = [];

    /// <summary>For each corner of the shape being added, its latest vertex, which the next face of that colour reuses.</summary>
    readonly List<int> vertexOfCorner = [];

    public int TriangleCount => surfaces.Values.Sum(surface => surface.Indices.Count) / 3;

    /// <summary>Adds faces over shared corners. A face looks the way of cross(B - A, C - A).</summary>
    public void Add(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Face> faces, Paint paint)
    {
        var surface = SurfaceOf(pen.Material);
        CollectionsMarshal.SetCount(vertexOfCorner, corners.Length);
        CollectionsMarshal.AsSpan(vertexOfCorner).Fill(-1);
        foreach (var (a, b, c, d) in faces)
        {
            bool hasFirst = corners[a] != corners[b] && corners[b] != corners[c] && corners[c] != corners[a];
            bool hasSecond = corners[a] != corners[c] && corners[c] != corners[d] && corners[d] != corners[a];
            if (!hasFirst && !hasSecond)
                continue;
            var color = paint.OfFace(corners[a], corners[b], corners[c], corners[d]);
            if (hasFirst)
                surface.AddTriangle(Share(corners, a, color), Share(corners, b, color), Share(corners, c, color), pen.IsMirrored);
            if (hasSecond)
                surface.AddTriangle(Share(corners, a, color), Share(corners, c, color), Share(corners, d, color), pen.IsMirrored);
        }

        int Share(ReadOnlySpan<Vector3> corners, int corner, Rgba faceColor)
        {
            var color = paint.OfCorner(corners[corner], faceColor);
            if (vertexOfCorner[corner] is >= 0 and var known && surface.Vertices[known].Color == color)
                return known;
            surface.Vertices.Add(new Vertex(pen.Place(corners[corner]), color, pen.Bone));
            return vertexOfCorner[corner] = surface.Vertices.Count - 1;
        }
    }

    /// <summary>Copies a finished shape in, which is much quicker than building it again.</summary>
    public void Stamp(MeshBuilder shape, Vec3 at = default, double yaw = 0, double scale = 1)
    {
        using var placed = At(at, yaw, scale);
        foreach (var (material, source) in shape.surfaces)
        {
            var target = SurfaceOf(material);
            int first = target.Vertices.Count;
            foreach (var vertex in source.Vertices)
                target.Vertices.Add(new Vertex(pen.Place(vertex.Position), vertex.Color, pen.Bone));
            var indices = source.Indices;
            for (int i = 0; i < indices.Count; i += 3)
                target.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2], pen.IsMirrored);
        }
    }

    /// <summary>The mesh of a model that uses one material.</summary>
    public Mesh ToMesh(Rig? rig = null) => ToMeshes(rig).Single();

    /// <summary>A node that shows everything built; only its matte part throws the shadow.</summary>
    public Node ToNode(string name, Shadow shadow = Shadow.Cast, Rig? rig = null) => Show(name, ToMeshes(rig), shadow);

    /// <summary>Like <see cref="ToNode"/> for wide scenery, cut into square tiles so that those out of view are not drawn.</summary>
    public Node ToTiles(string name, Shadow shadow = Shadow.Cast, float tileSize = 80) =>
        Show(name, surfaces.Values.SelectMany(surface => surface.ToTiles(tileSize)), shadow);

    static Node Show(string name, IEnumerable<Mesh> meshes, Shadow shadow) => new(name)
    {
        Components = [.. meshes.Select(mesh => new MeshView(mesh, mesh.Material == Material.Matte ? shadow : Shadow.None))],
    };

    IEnumerable<Mesh> ToMeshes(Rig? rig) => surfaces.Values.Select(surface => surface.ToMesh(rig));

    Surface SurfaceOf(Material material) =>
        CollectionsMarshal.GetValueRefOrAddDefault(surfaces, material, out _) ??= new Surface(material);
}

/// <summary>Four corners of a shape by their indices; a triangle repeats its last.</summary>
public readonly record struct Face(int A, int B, int C, int D)
{
    public Face(int a, int b, int c) : this(a, b, c, c) { }
}
