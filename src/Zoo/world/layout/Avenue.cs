namespace Game.Layout;

/// <summary>
/// The broad walk in front of one group's enclosures, from the south walk to the north walk. The seats stand along it, and streets
/// between the enclosures lead on to the next group's avenue.
/// </summary>
public sealed record Avenue(int Group, Vector2 South, Vector2 North)
{
    public const float SouthWalkZ = -74.4f;
    public const float NorthWalkZ = 82.3f;

    public static IReadOnlyList<Avenue> All { get; } =
    [
        new(1, new(83.4f, SouthWalkZ), new(78, 87.22f)),
        new(2, new(28, SouthWalkZ), new(28, 89.4f)),
        new(3, new(-25.5f, SouthWalkZ), new(-26.5f, 68.4f)),
        Straight(4, -76.8f),
        Straight(5, -130.8f),
        Straight(6, -182.5f),
        Straight(7, -238.5f),
        Straight(8, -344.5f),
    ];

    /// <summary>The group's enclosures from south (-z) to north.</summary>
    public IReadOnlyList<Site> Sites { get; } = [.. Site.All.Where(site => site.Group == Group)];

    /// <summary>The z of each street, midway between two neighbouring fences.</summary>
    public IEnumerable<float> Streets => Sites.Zip(Sites.Skip(1), (south, north) => (south.Max.Y + north.Min.Y) / 2);

    public static Avenue Of(int group) => All[group - 1];

    public Vector2 At(float z) => Vector2.Lerp(South, North, (z - South.Y) / (North.Y - South.Y));

    static Avenue Straight(int group, float x) => new(group, new(x, SouthWalkZ), new(x, NorthWalkZ));
}
