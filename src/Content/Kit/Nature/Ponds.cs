namespace Content.Kit.Nature;

public static class Ponds
{
    /// <summary>How far the water lies above the ground that the pond is laid on.</summary>
    public const double Surface = 0.06;

    /// <summary>A sandy bank and, inside it, water that is pale at the shore and deepens toward the middle.</summary>
    public static void Pond(this MeshBuilder b, Vec3 center, Vec2 radii, int seed = 0)
    {
        var shore = Outlines.Clockwise(Outlines.Rounded(Outlines.Oval((center.X, center.Z), radii, 8, 0.15, seed)));
        b.Polygon(Outlines.Grown(shore, 1), center.Y + Surface / 2, Palette.Sand);

        Vector3[] edge = [.. shore.Select(point => point.AtHeight(center.Y + Surface))];
        Vector3[] deep = [.. edge.Select(point => Vector3.Lerp(point, center + (0, Surface, 0), 0.3f))];
        var shallows = Palette.Water.Mix(Palette.Foam, 0.45f);
        using (b.In(Material.Water))
            b.Loft([.. edge, .. deep], edge.Length, Paint.Corners(point => edge.Contains(point) ? shallows : Palette.Water), Caps.End);
    }
}
