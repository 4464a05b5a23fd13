namespace Game.Layout;

/// <summary>Where one enclosure stands.</summary>
public sealed record Site(int Id, int Group, Vector2 Centre, Plot Plot)
{
    /// <summary>In the order in which the zoo grows.</summary>
    public static IReadOnlyList<Site> All { get; } =
    [
        new(1001, 1, new(56.4f, -40.8f), Plot.Tigers),
        new(1002, 1, new(51.39f, 14.85f), Plot.Wolves),
        new(1003, 1, new(50.99f, 63.7f), Plot.Lions),
        new(1004, 2, new(0.2f, -33.4f), Plot.Bears),
        new(1005, 2, new(1, 58.2f), Plot.Crocodiles),
        new(1011, 3, new(-52.6f, -50.2f), Plot.Square),
        new(1012, 3, new(-52.8f, 3.4f), Plot.Square),
        new(1013, 3, new(-53.2f, 57), Plot.Square),
        new(1014, 4, new(-105.3f, -35.6f), Plot.Wide),
        new(1015, 4, new(-105.3f, 44.4f), Plot.Wide),
        new(1016, 5, new(-158.6f, -49.6f), Plot.Square),
        new(1017, 5, new(-158.5f, 4.1f), Plot.Square),
        new(1018, 5, new(-158.7f, 56.8f), Plot.Square),
        new(1019, 6, new(-211.6f, -35.5f), Plot.Wide),
        new(1020, 6, new(-211.7f, 44.7f), Plot.Swans),
        new(1007, 7, new(-289.7f, -36), Plot.Dinosaurs),
        new(1008, 7, new(-290.1f, 43.6f), Plot.Dinosaurs),
        new(1009, 8, new(-395.8f, -36.6f), Plot.Dinosaurs),
        new(1010, 8, new(-395.6f, 43.6f), Plot.Dinosaurs),
    ];

    /// <summary>The fence's least x and z.</summary>
    public Vector2 Min => Centre + Plot.Fence.Min;

    /// <summary>The fence's greatest x and z.</summary>
    public Vector2 Max => Centre + Plot.Fence.Max;

    public static Site Of(int id) => All.First(site => site.Id == id);

    /// <summary>The distance from a ground point to the fence: positive outside it, negative inside.</summary>
    public float DistanceToFence(Vector2 point) => Plot.Fence.Distance(point - Centre);
}
