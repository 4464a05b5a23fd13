namespace Content.Kit.Nature;

public static class Ponds
{
    /// <summary>How far the water lies above the ground that the pond is laid on.</summary>
    public const double Surface = 0.06;

    /// <summary>A bank and, inside it, water that is pale at the shore and deepens toward the middle, from which all the shore is in sight.</summary>
    public static void Pond(this MeshBuilder b, ReadOnlySpan<Vec2> shore, double groundY, Rgba bank, Rgba water, Material material = Material.Water)
    {
        var rim = Outlines.Clockwise(shore);
        b.Polygon(Outlines.Grown(rim, 1), groundY + Surface / 2, bank);

        var middle = rim.Aggregate(Vector2.Zero, (sum, point) => sum + point.Value) / rim.Length;
        Vector3[] edge = [.. rim.Select(point => point.AtHeight(groundY + Surface))];
        Vector3[] deep = [.. rim.Select(point => ((Vec2)Vector2.Lerp(point.Value, middle, 0.3f)).AtHeight(groundY + Surface))];
        var shallows = water.Mix(material == Material.Water ? Palette.Foam : Palette.Lemon, 0.45f);
        using (b.In(material))
            b.Loft([.. edge, .. deep], rim.Length, Paint.Corners(point => edge.Contains(point) ? shallows : water), Caps.End);
    }

    public static void Pond(this MeshBuilder b, Vec3 center, Vec2 radii, int seed = 0) =>
        b.Pond(Outlines.Rounded(Outlines.Oval((center.X, center.Z), radii, 8, 0.15, seed)), center.Y, Palette.Sand, Palette.Water);
}
