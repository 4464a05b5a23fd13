using Game.Layout;

namespace Game.Path.StraightLine;

/// <summary>Lays the visitors' routes along the avenues and streets of the plan.</summary>
static class VisitorRoutes
{
    const int Entrance = 1000;
    const int Tigers = 1001;

    /// <summary>For each start, the ends it leads to and how many points each route has.</summary>
    static readonly (int From, (int To, int Points)[] Ends)[] Links =
    [
        (1000, [(1001, 5), (1002, 4), (1003, 6)]),
        (1001, [(1002, 2), (1003, 3), (1004, 2), (1005, 4), (1000, 4)]),
        (1002, [(1001, 2), (1003, 2), (1004, 4), (1005, 5), (1000, 3)]),
        (1003, [(1001, 3), (1002, 2), (1004, 7), (1005, 4), (1000, 3)]),
        (1004, [(1005, 4), (1011, 4), (1012, 3), (1013, 5), (1000, 5)]),
        (1005, [(1004, 4), (1011, 2), (1012, 2), (1013, 2), (1000, 5)]),
        (1007, [(1008, 2), (1009, 3), (1010, 2), (1000, 5)]),
        (1008, [(1007, 2), (1009, 2), (1010, 4), (1000, 8)]),
        (1009, [(1010, 2), (1000, 5)]),
        (1010, [(1009, 2), (1000, 9)]),
        (1011, [(1012, 2), (1013, 2), (1014, 4), (1015, 3), (1000, 5)]),
        (1012, [(1011, 2), (1013, 2), (1014, 3), (1015, 3), (1000, 7)]),
        (1013, [(1011, 2), (1012, 2), (1014, 4), (1015, 4), (1000, 6)]),
        (1014, [(1015, 2), (1016, 4), (1017, 3), (1018, 4), (1000, 5)]),
        (1015, [(1014, 2), (1016, 4), (1017, 3), (1018, 4), (1000, 9)]),
        (1016, [(1017, 2), (1018, 2), (1019, 2), (1020, 3), (1000, 5)]),
        (1017, [(1016, 2), (1018, 2), (1019, 3), (1020, 3), (1000, 5)]),
        (1018, [(1016, 2), (1017, 2), (1019, 3), (1020, 4), (1000, 9)]),
        (1019, [(1020, 2), (1007, 3), (1008, 3), (1000, 5)]),
        (1020, [(1007, 2), (1008, 2), (1019, 2), (1000, 9)]),
    ];

    static readonly Vector2[] EntranceWalk = DrawnPaths.ByName["path_1000_1001"][..^1];

    /// <summary>The tigers' seats lie in their street, not on the avenue.</summary>
    static readonly Vector2 TigerStop = DrawnPaths.ByName["path_1000_1001"][^1];

    /// <summary>From group 6 along the north shore and down the first avenue to the exit.</summary>
    static readonly Vector2[] NorthWalk = DrawnPaths.ByName["path_1008_1000"][2..];

    static readonly Vector2[] ExitWalk = NorthWalk[^2..];

    public static IEnumerable<(string Name, Vector2[] Points)> All =>
        from link in Links
        from end in link.Ends
        select ($"path_{link.From}_{end.To}", WithPointCount(Route(link.From, end.To), end.Points));

    /// <summary>The step from an enclosure's avenue onto the walk that leads out.</summary>
    public static Vector2[] Exit(Site site)
    {
        var avenue = Avenue.Of(site.Group);
        var corner = LeavesByNorthWalk(site) ? avenue.North : avenue.South;
        return [avenue.At(corner.Y - MathF.Sign(corner.Y)), corner];
    }

    static List<Vector2> Route(int from, int to) =>
        from == Entrance ? [.. EntranceWalk, Stop(Site.Of(to))]
        : to == Entrance ? WayOut(Site.Of(from))
        : Between(Site.Of(from), Site.Of(to));

    static List<Vector2> Between(Site from, Site to)
    {
        var (start, end) = (Stop(from), Stop(to));
        var avenue = Avenue.Of(from.Group);
        if (from.Group == to.Group)
            return from.Id == Tigers || to.Id == Tigers ? [start, avenue.At(avenue.Streets.First()), end] : [start, end];
        var street = avenue.Streets.MinBy(z => MathF.Abs(z - start.Y) + MathF.Abs(z - end.Y));
        var turn = from.Id == Tigers ? new Vector2(from.Centre.X, street) : avenue.At(street);
        return [start, turn, Avenue.Of(to.Group).At(street), end];
    }

    static List<Vector2> WayOut(Site site)
    {
        var avenue = Avenue.Of(site.Group);
        if (site.Group == 1)
            return [Stop(site), .. ExitWalk];
        return LeavesByNorthWalk(site)
            ? [Stop(site), avenue.North, .. NorthWalk.SkipWhile(point => point.X <= avenue.North.X)]
            : [Stop(site), avenue.South, .. ExitWalk];
    }

    static bool LeavesByNorthWalk(Site site) => Avenue.Of(site.Group).Sites[^1] == site;

    /// <summary>Where the routes to and from an enclosure meet its avenue.</summary>
    static Vector2 Stop(Site site) => site.Id == Tigers ? TigerStop : Avenue.Of(site.Group).At((site.Min.Y + site.Max.Y) / 2);

    /// <summary>
    /// A route may lose its ends, since a visitor walks straight between them and a seat anyway; it gains points on its longest leg.
    /// </summary>
    static Vector2[] WithPointCount(List<Vector2> route, int count)
    {
        if (route.Count > count)
            return [.. route.Skip(1).Take(count)];
        while (route.Count < count)
        {
            var longest = Enumerable.Range(1, route.Count - 1).MaxBy(i => Vector2.Distance(route[i - 1], route[i]));
            route.Insert(longest, (route[longest - 1] + route[longest]) / 2);
        }

        return [.. route];
    }
}
