/*
 * Collects indexed triangles for one material and turns them into one mesh, or into a mesh for
 * each square of ground. AddTriangle does not check its indices, so the vertices they point to
 * must be in Vertices before a mesh is made.
 */
namespace Content.Kit;

/// <summary>The growing triangles of one material.</summary>
sealed class Surface(Material material)
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public void AddTriangle(int a, int b, int c, bool reversed)
    {
        Indices.Add(a);
        Indices.Add(reversed ? c : b);
        Indices.Add(reversed ? b : c);
    }

    public Mesh ToMesh(Rig? rig = null) => new([.. Vertices], [.. Indices], material, rig);

    /// <summary>Deals the triangles, whole, to the square of ground that holds their first corner.</summary>
    public IEnumerable<Mesh> ToTiles(float size)
    {
        Dictionary<(float, float), Surface> tiles = [];
        var copies = new (Surface? Tile, int Index)[Vertices.Count];
        for (int i = 0; i < Indices.Count; i += 3)
        {
            // Rounding centres the squares on multiples of size: with size 10, x = 12 falls in
            // cell 1.
            var cell = Vector3.Round(Vertices[Indices[i]].Position / size);
            if (!tiles.TryGetValue((cell.X, cell.Z), out var tile))
                tiles[(cell.X, cell.Z)] = tile = new Surface(material);
            for (int corner = i; corner < i + 3; corner++)
            {
                ref var copy = ref copies[Indices[corner]];
                // Each vertex remembers just the last tile that took it. Met again after another
                // tile it is copied anew, a spare vertex but a right triangle.
                if (copy.Tile != tile)
                {
                    copy = (tile, tile.Vertices.Count);
                    tile.Vertices.Add(Vertices[Indices[corner]]);
                }
                tile.Indices.Add(copy.Index);
            }
        }
        return tiles.Values.Select(tile => tile.ToMesh());
    }
}
