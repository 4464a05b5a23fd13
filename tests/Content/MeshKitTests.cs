/*
 * Checks the shapes of the mesh builder by their signed volume, so that one number tells both
 * whether the size is right and whether the faces look outward. Names hands the keys of Shapes to
 * the theory, which draws the shape plain, mirrored and stamped and measures the meshes with
 * Volume. A second test counts vertices to see which faces share their corners.
 */
using Content.Kit;

namespace Tests.ContentTests;

public class MeshKitTests
{
    static readonly Rgba Red = Palette.Red;
    /// <summary>
    /// An L of area 2 + 1 = 3, concave at (1, 1), so a height of 2 gives the volume 6.
    /// </summary>
    static readonly Vec2[] Ell = [(0, 0), (1, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>Shapes without an underside stand on y = 0, where a missing face takes nothing from the volume.</summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Draw, double Volume)> Shapes = new()
    {
        ["box"] = (b => b.Box((5, 6, 7), (1, 2, 3), Red), 6),
        ["pyramid"] = (b => b.Block((5, 0, 7), (1, 2, 3), Red, taper: 0), 2),
        ["rounded box"] = (b => b.RoundedBox((5, 6, 7), 2, 0.05, Red), 8),
        ["beam"] = (b => b.Beam((1, 1, 1), (1, 4, 5), (1, 2), Red), 10),
        ["gable"] = (b => b.Gable((5, 0, 7), (1, 2, 3), Red), 3),
        ["wedge"] = (b => b.Wedge((5, 0, 7), (1, 2, 3), Red), 3),
        ["concave extrusion"] = (b => b.Extrude(Ell, 0, 2, Red), 6),
        ["concave plate"] = (b => b.Plate([.. Enumerable.Reverse(Ell)], 2, Red), 6),
        ["ball"] = (b => b.Ball((5, 6, 7), (1, 2, 3), Red, 48), 8 * Math.PI),
        ["dome"] = (b => b.Dome((5, 0, 7), (1, 2, 3), Red, 48), 4 * Math.PI),
        ["cylinder"] = (b => b.Cylinder((5, 0, 7), 1, 2, Red, 48), 2 * Math.PI),
        ["torus"] = (b => b.Torus((5, 6, 7), 2, 1, Red, 48, 48), 4 * Math.PI * Math.PI),
        ["upright spike"] = (b => b.Limb((5, 6, 7), 1, (5, 9, 7), 0, Red, 48), Math.PI),
        ["curved tube"] = (b => b.Tube([(0, 0, 0, 1), (0, 10, 0, 1), (5, 20, 3, 1)], Red, 48, smooth: 4), 21.7 * Math.PI),
        ["disc"] = (b => b.Disc((5, 3, 7), 1, Red, 48), Math.PI),
        ["tile"] = (b => b.Tile((5, 3, 7), (2, 4), Red), 8),
        ["ribbon"] = (b => b.Ribbon([(0, 0), (4, 0), (4, 4)], 1, 3, Red), 8),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryFaceLooksOutwardAlsoWhenMirroredStampedOrTiled(string name)
    {
        var (draw, volume) = Shapes[name];
        MeshBuilder plain = new(), mirrored = new(), stamped = new();
        draw(plain);
        mirrored.Mirror(() => draw(mirrored));
        // The shift has y = 0 and the yaw turns about the vertical, so open shapes keep the height
        // their volume depends on: a disc of area π at y = 3 counts as 3π / 3 = π.
        stamped.Mirror(() => stamped.Stamp(plain, (3, 0, 1), yaw: 40));

        // Two percent either way leaves room for round shapes made of flat faces and for rounded
        // edges.
        Assert.Equal(volume, Volume(plain.ToMesh()), volume / 50);
        Assert.Equal(2 * volume, Volume(mirrored.ToMesh()), volume / 25);
        Assert.Equal(2 * volume, stamped.ToTiles("tiles", tileSize: 2).GetAllInChildren<MeshView>().Sum(v => Volume(v.Mesh)), volume / 25);
    }

    [Fact]
    public void FacesShareCornersOnlyWithinOneColour()
    {
        MeshBuilder plain = new(), topped = new();
        plain.Box(default, 1, Red);
        topped.Box(default, 1, Paint.Topped(Palette.Snow, Red));

        Assert.Equal(8, plain.ToMesh().Vertices.Length);
        // The top takes four corners of its own in snow, while the sides and the underside share
        // eight red ones.
        Assert.Equal(12, topped.ToMesh().Vertices.Length);
    }

    /// <summary>Signed, so that any face that looks inward takes away from it.</summary>
    static double Volume(Mesh mesh) => mesh.Indices.ToArray().Select(i => mesh.Vertices[i].Position).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6.0);
}
