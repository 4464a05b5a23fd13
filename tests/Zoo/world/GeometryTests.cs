/*
 * Checks the tables of paths and positions against a plan of the site. Routes picks paths by the
 * ids at their ends, Samples turns them into closely spaced points on the ground, and the two
 * fence tests measure each point with DistanceToFence, which is positive outside a fence and
 * negative inside. Further tests cover the agreement of plan and tables, lookups of unknown names
 * and ids, and who owns a list of points once it has been handed over.
 */
using Config;
using Game;
using Game.Layout;
using Game.Path.StraightLine;

namespace Tests.ZooTests;

/// <summary>Visitors stay outside every fence and animals inside their own, on the paths and on the straight walks between.</summary>
public class GeometryTests
{
    const int Entrance = 1000;
    const float VisitorClearance = 1.8f;
    /// <summary>
    /// The largest gap between two samples on a leg; a larger one could step over the corner of a
    /// fence.
    /// </summary>
    const float SampleStep = 0.5f;

    public static TheoryData<int> Enclosures => [.. Site.All.Select(site => site.Id)];

    static PathManager Paths => PathManager.GetInstance();

    [Theory]
    [MemberData(nameof(Enclosures))]
    public void VisitorsNeverCrossAFence(int id)
    {
        var seats = LittleZooBuildinPosManager.GetInstance().GetLittleZooBuildinPos(id)!.visitPosList;
        var arrivals = Routes(row => row.endid == id);
        var departures = Routes(row => row.startid == id);
        // Without routes the loop below would have nothing to measure and the test would pass.
        Assert.NotEmpty(arrivals);
        Assert.NotEmpty(departures);

        // A visitor who finds no free seat walks on from the end of the route.
        var toSeats = from route in arrivals from seat in seats select new List<Vector3> { route[^1], seat };
        // Joins every stop to the start of every departure by a straight leg: 20 seats and 2
        // arrivals with 3 departures would make 66 legs.
        var onward = from stop in seats.Concat(arrivals.Select(route => route[^1]))
                     from route in departures
                     select new List<Vector3> { stop, route[0] };

        foreach (var point in arrivals.Concat(departures).Concat(toSeats).Concat(onward).SelectMany(Samples))
        {
            // Spares measuring distant sites. This holds only while a fence and the clearance
            // around it lie within 60 of the site's centre.
            foreach (var site in Site.All.Where(site => Vector2.Distance(site.Centre, point) < 60))
            {
                if (site.DistanceToFence(point) < VisitorClearance)
                    Assert.Fail($"A visitor at {point} touches the fence of {site.Id}.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Enclosures))]
    public void AnimalsStayHalfTheirLengthInsideTheirFence(int id)
    {
        var site = Site.Of(id);
        // Half an animal's length, which is greater on the dinosaurs' plot.
        var margin = site.Plot == Plot.Dinosaurs ? 11 : 3.5f;
        var spots = LittleZooBuildinPosManager.GetInstance().GetLittleZooBuildinPos(id)!.animalPosList;
        // Animals and spots are paired by their order, and the shorter list sets the number of
        // pairs.
        foreach (var (animal, spot) in buildupConfig.Row(id).animalid.Zip(spots))
        {
            var walk = Paths.GetPath(animalupConfig.Row(animal).walkingpath)!;
            Assert.Equal(6, walk.Count);
            // The spot comes first, so the way from it to the start of the walk is measured too.
            Assert.All(Samples([spot, .. walk]), point => Assert.True(site.DistanceToFence(point) <= -margin, $"{animal} at {point}"));
        }
    }

    /// <summary>
    /// The sequences are compared item by item, so the order of the enclosures in a group counts as
    /// well.
    /// </summary>
    [Fact]
    public void ThePlanAgreesWithTheGroupTable() => Assert.All(
        Avenue.All, avenue => Assert.Equal(groupConfig.Row(avenue.Group).startid, avenue.Sites.Select(site => site.Id)));

    [Fact]
    public void EveryWayOutEndsAtTheExit() => Assert.All(
        Routes(row => row.endid == Entrance), route => Assert.InRange(Vector3.Distance(route[^1], new(134.1f, 0, -74.8f)), 0, 1));

    [Fact]
    public void TheTableHoldsEveryPath()
    {
        // Fixed totals, so that a path or a point lost in loading is noticed.
        Assert.Equal(251, Paths.Names.Count);
        Assert.Equal(1080, Paths.Names.Sum(name => Paths.GetPath(name)!.Count));
    }

    [Fact]
    public void OnlyAReversedPathIsACopy()
    {
        const string name = "path_negative_1";
        // A manager of its own, because the test moves stored points and would otherwise disturb
        // the shared one.
        var paths = new PathManager();
        paths.Init();
        var stored = paths.GetPath(name)!;
        var reversed = paths.GetPath(name, reverse: true)!;
        var (first, last) = (stored[0], stored[^1]);

        Assert.True(paths.ModifyPath(name, new Vector3(-53, 0, 0)));

        // Taken before the change and still at the old place, so it is a copy. The list from the
        // plain lookup has moved by -53 and is therefore the stored one.
        Assert.Equal([last, first], reversed);
        Assert.Equal(first with { X = first.X - 53 }, stored[0]);
    }

    [Fact]
    public void UnknownNamesAndIdsYieldNothing()
    {
        var point = Vector3.One;
        Assert.Null(Paths.GetPath("path_1006_1000", reverse: true));
        Assert.False(Paths.GetPathLastPos("path_1006_1000", ref point));
        // A failed lookup leaves the caller's value as it was.
        Assert.Equal(Vector3.One, point);
        Assert.Equal(Vector3.Zero, LittleZooPosManager.GetInstance().GetPos(1006));
        Assert.Null(LittleZooBuildinPosManager.GetInstance().GetLittleZooBuildinPos(1006));
    }

    [Theory]
    [InlineData(1001, 20, 20)]
    [InlineData(1005, 21, 20)]
    [InlineData(1014, 15, 15)]
    public void EachSeatHasItsOwnPlaceAndCoinEffect(int id, int seats, int waits)
    {
        var record = LittleZooBuildinPosManager.GetInstance().GetLittleZooBuildinPos(id)!;
        // Counts distinct places, so two seats on one spot would make the number too small.
        Assert.Equal(seats, record.visitPosList.Distinct().Count());
        Assert.Equal((seats, waits), (record.visitCoinSpList.Count, record.waitPosList.Count));
    }

    [Fact]
    public void AParkingSpaceKeepsThePathItIsGivenAndRefusesAnUnknownKind()
    {
        var spaces = new GroundParingSpacePathManager();
        var unit = spaces.GetPathUnit(3, 2);
        List<Vector3> path = [Vector3.Zero, Vector3.UnitX];

        GroundParingSpacePathManager.AddPath(GroundParingSpacePathType.OutPath, unit, path, rac: null);

        // The very same list is stored, so a later change by the caller would change the space's
        // path as well.
        Assert.Same(path, spaces.GetPath(GroundParingSpacePathType.OutPath, 3, 2));
        Assert.Empty(spaces.GetPathUnit(3, 4).outPath);
        var refusal = Assert.Throws<ArgumentException>(
            () => GroundParingSpacePathManager.AddPath((GroundParingSpacePathType)8, unit, path, rac: null));
        Assert.EndsWith("8", refusal.Message);
    }

    /// <summary>
    /// OfType drops the nulls that GetPath returns for names it doesn't know.
    /// </summary>
    static List<List<Vector3>> Routes(Func<pathCell, bool> which) =>
        [.. pathConfig.getInstace().AllData.Values.Where(which).Select(row => Paths.GetPath(row.path)).OfType<List<Vector3>>()];

    /// <summary>
    /// A leg of 1.2 gives 1 + 2 = 3 steps of 0.4 and four points, both ends included. A leg of no
    /// length still gets one step, which avoids a division by zero; a path of a single point has no
    /// leg and yields nothing.
    /// </summary>
    static IEnumerable<Vector2> Samples(List<Vector3> path) =>
        from leg in path.Zip(path.Skip(1))
        let steps = 1 + (int)(Vector3.Distance(leg.First, leg.Second) / SampleStep)
        from step in Enumerable.Range(0, steps + 1)
        select Vector3.Lerp(leg.First, leg.Second, step / (float)steps).OnGround();
}
