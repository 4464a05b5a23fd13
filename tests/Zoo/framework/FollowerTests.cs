/*
 * Moves a bare entity along small paths and checks where it ends, which way it faces and how often
 * it reports its arrival. The constructor subscribes to the three kinds of arrival message and
 * counts them together. Followers are ticked by hand in milliseconds, and the Tick helper then
 * delivers the messages, so arrivals must be read after it. The wanderer is the exception: it goes
 * by the host's clock.
 */
using Game.MessageCenter;
using Game.Path.StraightLine;
using Vantro;
using Vantro.BehaviourFloat;
using Vantro.EntityFloat;

namespace Tests.ZooTests;

public class FollowerTests
{
    readonly HeadlessHost host = new();
    readonly EntityMovable owner = new() { mainSceneObject = new Node("mover") };
    /// <summary>
    /// Ten units along Z, then a right-angled bend and ten along X: 20 in all.
    /// </summary>
    readonly List<Vector3> corner = [new(0, 0, 0), new(0, 0, 10), new(10, 0, 10)];
    int arrivals;

    public FollowerTests() => new Subscriptions()
        .On<MessageArrived>(_ => arrivals++)
        .On<MessageArrivedEx>(VantroBuildinMessage.ArrivedRightAngle, _ => arrivals++)
        .On<WanderArrived>(_ => arrivals++)
        .Regist();

    /// <summary>
    /// At speed 10 a tick of 300 ms covers 3 units, so the fourth tick reaches 12 on a path of 10.
    /// Landing on points cuts that back to 10.
    /// </summary>
    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 10)]
    public void A_walk_ends_once_past_its_last_point_or_on_it(bool landsOnPoints, float end)
    {
        var follower = new FollowPath { LandsOnPoints = landsOnPoints };
        follower.Init(owner, corner[..2], corner[0], 0, speed: 10, isLoop: false);
        follower.Run();
        // A follower that is running refuses to be set up again.
        Assert.Throws<InvalidOperationException>(() => follower.Init(owner, corner, corner[0], 0, 10, false));

        Tick(follower, 300, times: 20);
        Assert.Equal(1, arrivals);
        AssertNear(new(0, 0, end), owner.position);
    }

    [Fact]
    public void A_loop_never_goes_back_to_its_first_index_and_never_arrives()
    {
        var follower = new FollowPath();
        // The first point is repeated at the end, so index 3 is the same place as index 0. After
        // it the follower heads for index 1, not for the spot it is standing on.
        follower.Init(owner, [.. corner, corner[0]], corner[0], 0, speed: 10, isLoop: true);
        follower.Run();
        List<int> targets = [];
        while (targets.Count < 7)
        {
            Tick(follower, 50);
            if (targets.LastOrDefault() != follower.nextPosIdx)
                targets.Add(follower.nextPosIdx);
        }
        Assert.Equal([1, 2, 3, 1, 2, 3, 1], targets);
        Assert.Equal(0, arrivals);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    [InlineData(300)]
    public void A_car_takes_a_corner_on_its_arc_whatever_the_frame_length(int ms)
    {
        var follower = new FollowPathRightAngles { LandsOnPoints = true };
        follower.Init(owner, "corner", corner, corner[0], 0, speed: 6);
        var arc = Assert.Single(follower.ctrList);
        // The arc has radius 3: it leaves the first leg 3 before the corner, joins the second 3
        // after it, and has its centre 3 from both legs.
        Assert.Equal(new() { backPos = new(0, 0, 7), forwardPos = new(3, 0, 10), turnOrg = new(3, 0, 7), turnSign = 1 }, arc);
        // A quarter circle of radius 3 is about 4.712 long, which at speed 6 takes 0.785 s, or 785
        // ms.
        Assert.Equal(785, follower.turnCDVal);

        for (follower.Run(); follower.IsRunning(); Tick(follower, ms))
        {
            // This square holds the arc and no part of the straight legs, so here the car must
            // stay 3 from the centre.
            if (owner.position is { X: < 3, Z: > 7 })
                Assert.Equal(3, Vector3.Distance(owner.position, arc.turnOrg), tolerance: 0.01);
        }
        Assert.Equal(1, arrivals);
        AssertNear(corner[^1], owner.position);
        AssertNear(Vector3.UnitX, owner.forward);
    }

    [Fact]
    public void A_wanderer_goes_by_the_clock_and_comes_back_when_run_again()
    {
        var wander = new PathWander();
        wander.Init(owner, corner, speed: 5);
        Vector3 After(float seconds)
        {
            host.Run(seconds, 0.1f);
            // A tick of 0 ms still moves the wanderer, because its place follows from the time the
            // host has run.
            Tick(wander, 0);
            return owner.position;
        }

        wander.Run();
        // Three seconds at speed 5 are 15 units: 10 up the first leg and 5 along the second. The
        // whole path takes 4 s, so another 1.1 s brings the arrival.
        AssertNear(new(5, 0, 10), After(3));
        After(1.1f);
        Assert.Equal(1, arrivals);

        wander.Run();
        // The second run starts from the far end: 10 units back to the bend and 5 down the first
        // leg, facing the other way.
        AssertNear(new(0, 0, 5), After(3));
        AssertNear(-Vector3.UnitZ, owner.forward);
    }

    [Theory]
    [InlineData(GroundParingSpacePathType.InPath,
        new[] { 303, 67.95, 236.87, 68.06, 236.82, 54.32, 176.3, 53.25, 176.83, 12.4, 184.83, 12.4, 184.83, 5.4 })]
    [InlineData(GroundParingSpacePathType.InPathReverse, new[] { 184.83, 5.4, 184.83, 12.4, 180.83, 12.4 })]
    [InlineData(GroundParingSpacePathType.OutPath,
        new[] { 180.83, 12.4, 218.7, 12.4, 218.76, -53.69, 235.73, -53.69, 235.73, -64.68, 314.8, -64.68 })]
    [InlineData(GroundParingSpacePathType.EntryObservePath, new[] { 184.83, 12.4, 167.8, 12.4 })]
    [InlineData(GroundParingSpacePathType.VisitorBackPath, new[] { 167.9, -74.61, 167.8, 12.4, 184.83, 12.4 })]
    public void The_first_parking_space_has_its_paths_on_demand(GroundParingSpacePathType type, double[] xz)
    {
        var path = GroundParingSpacePathManager.GetInstance().GetPath(type, 0, 0);
        // The expected numbers are X and Z in turn, rounded to two decimals, so the first path
        // begins at X 303, Z 67.95.
        Assert.Equal(xz, path.SelectMany(point => new[] { Math.Round(point.X, 2), Math.Round(point.Z, 2) }));
        // Asking again must return the same list object, not an equal copy.
        Assert.Same(path, GroundParingSpacePathManager.GetInstance().GetPath(type, 0, 0));
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Messages are delivered once, after all the ticks, so an arrival sent in any of them is
    /// counted by the time this returns.
    /// </summary>
    static void Tick(TickBase follower, int ms, int times = 1)
    {
        for (int i = 0; i < times; i++)
            follower.Tick(ms);
        MessageManager.GetInstance().Tick();
    }
}
