/*
 * Looks at the mini game as drawn and checks that cars in view, and calves standing in line, do
 * not run into one another. Both tests start a zoo, enter the mini game and start a level, then
 * reduce each car or calf to a flat box by Footprint and compare the boxes in pairs. InView limits
 * the cars to those the camera shows, which depends on the window's shape.
 */
using LittleGame;
using Tools;

namespace Tests.ZooTests;

/// <summary>What a player sees of the road-crossing game's traffic and herd, in windows of either shape.</summary>
public sealed class TrafficTests
{
    /// <summary>Road that shows between two cars, on the ground, however close they come.</summary>
    const float Clearance = 0.15f;

    static readonly Vector2 portrait = new(720, 1280), wide = new(1600, 900);

    public static TheoryData<int, Vector2> Levels => new()
    {
        { 1, portrait }, { 2, portrait }, { 3, portrait }, { 4, portrait }, { 5, portrait },
        { 1, wide }, { 2, wide }, { 3, wide }, { 4, wide }, { 5, wide },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void NoTwoCarsInViewTouch(int difficulty, Vector2 window)
    {
        var host = RunningZoo.Start(SavedGames.Small());
        // Done before the mini game is entered, so the level is set up with the window already in
        // its final shape.
        host.Resize(window);
        host.EnterMiniGame();
        host.StartLevel(difficulty);
        var lens = Camera.Main!;
        int pairs = 0;
        // 600 looks at 0.05 seconds apart cover 30 seconds of traffic.
        for (int look = 0; look < 600; look++)
        {
            host.Run(0.05f);
            Box[] cars = [.. Scene.Require("LevelRes/car").Where(car => car.Active).Select(Footprint).Where(box => InView(lens, box))];
            for (int i = 0; i < cars.Length; i++)
            {
                for (int j = i + 1; j < cars.Length; j++, pairs++)
                    Assert.False(cars[i].Grown(Clearance / 2).Overlaps(cars[j].Grown(Clearance / 2)), $"Cars at {cars[i].Center} and {cars[j].Center} touch.");
            }
        }

        // Several lanes are in view at every difficulty.
        Assert.True(pairs > 200, $"Only {pairs} pairs of cars were seen.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void CalvesWaitingInLineStandClearOfEachOther(int difficulty)
    {
        var host = RunningZoo.Start(SavedGames.Small());
        host.EnterMiniGame();
        host.StartLevel(difficulty);
        var level = LittleController.Instance!;
        host.Run(1);
        AssertApart(level.currentAnimalsList, "at the start");

        host.Herd(Herding.Careful, until: () => level.currentCheckPointIndex == 1);
        // Gives those still walking time to reach their places, since the check is about calves
        // standing in line.
        host.Run(2);
        AssertApart(level.currentAnimalsList, "at the first checkpoint");

        // At the goal they turn back to cheer those behind.
        host.Herd(Herding.Careful);
        host.Run(1);
        AssertApart(level.tempMoveGroupList, "at the goal");
    }

    static void AssertApart(List<Animals> herd, string where)
    {
        // Guards against a check on too few calves: the easiest level has five, so at least four
        // must have gathered.
        Assert.True(herd.Count > 3, $"Only {herd.Count} calves are {where}.");
        Box[] calves = [.. herd.Select(calf => Footprint(calf.Node))];
        for (int i = 0; i < calves.Length; i++)
        {
            for (int j = i + 1; j < calves.Length; j++)
                Assert.False(calves[i].Overlaps(calves[j]), $"Calves {i} and {j} of {calves.Length} stand in one another {where}.");
        }
    }

    /// <summary>On the ground only, as the camera looks down on every car from the same side.</summary>
    static Box Footprint(Node thing)
    {
        // Joins the bounds of all the meshes under the node, starting from an empty box, so parts
        // that stick out of the body count too.
        var box = thing.GetAllInChildren<MeshView>().Aggregate(Box.Empty, (all, view) => all.Including(view.WorldBounds));
        return box with { Min = box.Min with { Y = 0 }, Max = box.Max with { Y = 0 } };
    }

    /// <summary>
    /// Builds the four ground corners from the two that the box stores, swapping X for the other
    /// pair. One corner inside the window, edges included, is enough, so cars partly cut off by the
    /// edge are checked as well.
    /// </summary>
    static bool InView(Camera lens, Box box) =>
        (ReadOnlySpan<Vector3>)[box.Min, box.Max, box.Min with { X = box.Max.X }, box.Max with { X = box.Min.X }] is var corners
        && Any(corners, corner => lens.ToScreen(corner) is { X: >= 0, Y: >= 0 } pixel && pixel.X <= lens.PixelSize.X && pixel.Y <= lens.PixelSize.Y);

    /// <summary>
    /// Written as a loop because a span is not an IEnumerable, so LINQ's Any cannot take it.
    /// </summary>
    static bool Any(ReadOnlySpan<Vector3> corners, Func<Vector3, bool> test)
    {
        foreach (var corner in corners)
        {
            if (test(corner))
                return true;
        }

        return false;
    }
}
