using Content.Kit;
using Content.People;

namespace Tests.ContentTests;

public class PeopleModelTests
{
    /// <summary>The zoo's camera looks down at 45 degrees; a seller in a booth faces it.</summary>
    static readonly Vector3 toCamera = Vector3.Normalize(new Vector3(0, 1, 1));

    /// <summary>A peak tipped up toward the camera meets it nearly edge on, a sliver; one without thickness has no edge to show.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ASellersCapPeakFacesTheCameraAndShowsItsEdge(int seller)
    {
        var mesh = Assert.Single(Staff.Seller(seller).GetAllInChildren<MeshView>()).Mesh;
        var peak = Triangles(mesh).Where(corners => corners.All(vertex => vertex.Color == Palette.Sunflower)).ToList();
        var normals = peak.Select(corners => Vector3.Normalize(Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position))).ToList();

        var top = normals.Where(normal => normal.Y > 0.5f).ToList();
        Assert.NotEmpty(top);
        Assert.All(top, normal => Assert.InRange(Vector3.Dot(normal, toCamera), 0.5f, 1));
        Assert.Contains(normals, normal => MathF.Abs(normal.Y) < 0.3f && normal.Z > 0.5f);
    }

    static IEnumerable<Vertex[]> Triangles(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        var indices = mesh.Indices.ToArray();
        for (int i = 0; i < indices.Length; i += 3)
            yield return [vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]];
    }
}
