/*
 * Checks the ground of a running zoo by asking which surfaces lie above or below a given point.
 * Each test starts a zoo from a saved game and only then builds a Survey, which collects the
 * scene's upward faces once, at construction. The tests then query HeightsAt for points along the
 * routes and seats, or over a wide grid of land and sea.
 */
using Config;
using Game;
using Game.Layout;
using Game.Path.StraightLine;
using Tools;

namespace Tests.ContentTests;

/// <summary>Looks straight down on the scenery of a running zoo.</summary>
public class IslandTests
{
    const float AboveLawn = -0.1f, KneeHeight = 0.6f, HeadHeight = 4;

    [Fact]
    public void VisitorsWalkOnPavingAndThroughNothing()
    {
        RunningZoo.Start(SavedGames.Full());
        var scenery = new Survey();
        var routes = pathConfig.getInstace().AllData.Values
            .Select(row => PathManager.GetInstance().GetPath(row.path)).OfType<List<Vector3>>();
        var seats = Site.All.SelectMany(site => LittleZooBuildinPosManager.GetInstance().GetLittleZooBuildinPos(site.Id)!.visitPosList);

        Assert.All(routes.SelectMany(Steps).Concat(seats.Select(seat => seat.OnGround())).Distinct(), point =>
        {
            // The highest surface below head height is what a visitor would tread on. A roof at 5
            // is ignored, a bench at 0.9 counts as an obstacle, and a surface at or below -0.1
            // counts as unpaved.
            float underfoot = scenery.HeightsAt(point).Where(height => height < HeadHeight).Max();
            Assert.True(underfoot < KneeHeight, $"Something stands in the way at {point}.");
            Assert.True(underfoot > AboveLawn, $"{point} is not paved.");
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LandAndSeaHaveNoGaps(bool fullyGrown)
    {
        RunningZoo.Start(fullyGrown ? SavedGames.Full() : SavedGames.Fresh());
        var scenery = new Survey();

        // Just either side of every place where two parts can meet, and far out to sea beyond both ends.
        var points = from part in Enumerable.Range(-12, 30)
                     from side in new[] { -0.05f, 0.05f }
                     from z in Enumerable.Range(-40, 81)
                     select new Vector2(32 - 53 * part + side, 7.3f * z);
        Assert.All(points, point => Assert.NotEmpty(scenery.HeightsAt(point)));
    }

    static IEnumerable<Vector2> Steps(List<Vector3> path) =>
        from leg in path.Zip(path.Skip(1))
        let steps = 1 + (int)Vector3.Distance(leg.First, leg.Second)
        from step in Enumerable.Range(0, steps)
        select Vector3.Lerp(leg.First, leg.Second, (float)step / steps).OnGround();

    /// <summary>The upward faces of the island's floors and of what stands on them, by squares of ground.</summary>
    sealed class Survey
    {
        const float Square = 16, Reach = 1000;

        /// <summary>
        /// Each face is filed under all squares that its bounding box touches, so a query needs to
        /// look at only one square. Faces that are vertical or turned downward are left out, which
        /// also keeps the divisor in HeightsAt above zero.
        /// </summary>
        readonly ILookup<(int, int), (Vector3 A, Vector3 B, Vector3 C)> faces =
            (from root in Scene.Roots
             from view in root.GetAllInChildren<MeshView>()
             where view.Node.Name is "floor" or "things"
             from face in Faces(view)
             where Vector3.Cross(face.B - face.A, face.C - face.A).Y > 0
             let low = SquareOf(Vector3.Min(face.A, Vector3.Min(face.B, face.C)).OnGround())
             let high = SquareOf(Vector3.Max(face.A, Vector3.Max(face.B, face.C)).OnGround())
             from x in Enumerable.Range(low.X, high.X - low.X + 1)
             from z in Enumerable.Range(low.Z, high.Z - low.Z + 1)
             select (Square: (x, z), face)).ToLookup(entry => entry.Square, entry => entry.face);

        /// <summary>
        /// The weights a, b and c are twice the areas of the triangles that the point forms with
        /// the opposite edges, seen from above. None is negative when the point is inside or on an
        /// edge, and the height is their weighted mean of the corners.
        /// </summary>
        public IEnumerable<float> HeightsAt(Vector2 point) =>
            from face in faces[SquareOf(point)]
            let a = Ground.Cross(face.C.OnGround() - point, face.B.OnGround() - point)
            let b = Ground.Cross(face.A.OnGround() - point, face.C.OnGround() - point)
            let c = Ground.Cross(face.B.OnGround() - point, face.A.OnGround() - point)
            where a >= 0 && b >= 0 && c >= 0
            select (a * face.A.Y + b * face.B.Y + c * face.C.Y) / (a + b + c);

        /// <summary>
        /// Clamping keeps a huge face from filling countless squares; points are clamped alike, so
        /// both still meet in the outermost squares. Floor keeps negative places apart from
        /// positive ones: (20, -5) is in square (1, -1).
        /// </summary>
        static (int X, int Z) SquareOf(Vector2 point) =>
            ((int)MathF.Floor(Math.Clamp(point.X, -Reach, Reach) / Square), (int)MathF.Floor(Math.Clamp(point.Y, -Reach, Reach) / Square));

        static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Faces(MeshView view)
        {
            var vertices = view.Mesh.Vertices.ToArray();
            return view.Mesh.Indices.ToArray().Chunk(3).Select(face => (Place(face[0]), Place(face[1]), Place(face[2])));

            Vector3 Place(int index) => view.Node.ToWorld(vertices[index].Position);
        }
    }
}
