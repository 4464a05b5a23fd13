namespace Content.Kit.Nature;

/// <summary>A kind of plant or rock. A few specimens are built once and then stamped wherever it is planted.</summary>
/// <param name="radius">How much ground one of ordinary size needs.</param>
/// <param name="grow">Builds one specimen standing on the origin.</param>
public sealed class Species(double radius, Action<MeshBuilder, Dice> grow)
{
    const int SpecimenCount = 3;

    readonly Lazy<MeshBuilder[]> specimens = new(() => [.. Enumerable.Range(1, SpecimenCount).Select(seed => Specimen(grow, seed))]);

    public float Radius => (float)radius;

    /// <summary>Which specimen, how it is turned and its exact size all follow from the place, so no two neighbours look alike.</summary>
    public void Plant(MeshBuilder b, Vec3 at, double scale = 1)
    {
        var place = b.ToModel(at) * 16;
        var dice = new Dice((int)place.X * 7919 + (int)place.Z);
        b.Stamp(dice.Pick(specimens.Value), at, dice.Range(0f, 360), scale * dice.Range(0.9f, 1.1f));
    }

    static MeshBuilder Specimen(Action<MeshBuilder, Dice> grow, int seed)
    {
        var b = new MeshBuilder();
        grow(b, new Dice(seed));
        return b;
    }
}
