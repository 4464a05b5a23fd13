using Config;
using Content.Kit;
using Game.Layout;

namespace Content.Scenes;

/// <summary>The ground of one of the groups that the zoo grows by.</summary>
static class Extension
{
    /// <summary>Over this length from each seam the district's lawn fades to the common green.</summary>
    const float Fade = 12;

    public static Node Build(District district)
    {
        float offset = Enumerable.Range(2, district.Group - 2).Sum(group => groupConfig.Row(group).groundsize);
        float maxX = Coast.FirstSeam - offset, minX = maxX - groupConfig.Row(district.Group).groundsize;
        var grounds = new Grounds(Coast.Stretch(minX, maxX), district.Group, point =>
            Palette.Lawn.Mix(district.Lawn, MathF.Min(1, MathF.Min(point.X - minX, maxX - point.X) / Fade)));

        Avenues.Pave(grounds, Avenue.Of(district.Group));
        grounds.Scatter(district.Woods, 7, point => point.Y is < Avenue.SouthWalkZ or > Avenue.NorthWalkZ);
        grounds.Scatter(district.Undergrowth, 5);
        grounds.Scatter(district.Flowers, 3.5f);

        // The loader slides each part back by the length of those before it, which brings these world coordinates home.
        var part = grounds.ToNode($"kuozhan_{district.Group}", district.Accent);
        part.LocalPosition = Vector3.UnitX * offset;
        return part;
    }
}
