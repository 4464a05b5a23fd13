using Config;
using Content.Buildings;
using Content.Kit;
using Game.Layout;

namespace Content.Scenes;

/// <summary>The ground of one of the groups that the zoo grows by.</summary>
static class Extension
{
    /// <summary>Over this length from each seam the district's lawn fades to the common green.</summary>
    const float Fade = 12;

    static readonly MeshBuilder[] Kiosks = [Stalls.IceCream, Stalls.Burgers, Stalls.Drinks];

    public static Node Build(District district)
    {
        float offset = Enumerable.Range(2, district.Group - 2).Sum(group => groupConfig.Row(group).groundsize);
        float maxX = Coast.FirstSeam - offset, minX = maxX - groupConfig.Row(district.Group).groundsize;
        var grounds = new Grounds(Coast.Stretch(minX, maxX), district.Group, point =>
            Palette.Lawn.Mix(district.Lawn, MathF.Min(1, MathF.Min(point.X - minX, maxX - point.X) / Fade)));

        var avenue = Avenue.Of(district.Group);
        Avenues.Pave(grounds, avenue);
        for (int i = 0; (i + 0.5f) * Coast.PartLength < maxX - minX; i++)
        {
            float x = maxX - (i + 0.5f) * Coast.PartLength;
            grounds.Put(district.Landmark(), (x, Avenue.SouthWalkZ - 13), Landmarks.Radius + 2, yaw: 90 + 50 * i, scale: 1 - 0.25 * i);
            RestStop(grounds, new Vector2(x, Avenue.NorthWalkZ + 10.5f), Kiosks[(district.Group + i) % Kiosks.Length], district.Accent);
        }
        Avenues.Furnish(grounds, avenue, [district.Accent, Palette.White, Palette.Sunflower]);
        Beaches.Dress(grounds);
        grounds.Scatter(district.Woods, 7, point => point.Y is < Avenue.SouthWalkZ or > Avenue.NorthWalkZ);
        grounds.Scatter(district.Undergrowth, 5);
        grounds.Scatter(district.Flowers, 4);

        // The loader slides each part back by the length of those before it, which brings these world coordinates home.
        var part = grounds.ToNode($"kuozhan_{district.Group}", district.Accent);
        part.LocalPosition = Vector3.UnitX * offset;
        return part;
    }

    static void RestStop(Grounds grounds, Vector2 centre, MeshBuilder kiosk, Rgba accent)
    {
        grounds.Square(Outline.Rectangle(centre.X - 12, Avenue.NorthWalkZ, centre.X + 12, centre.Y + 6, 4));
        grounds.Put(kiosk, centre + new Vector2(-8.5f, 0), 4);
        grounds.Put(Furniture.CafeTable(accent), centre + new Vector2(1, 1.5f), 3);
        grounds.Put(Furniture.CafeTable(Palette.Sunflower), centre + new Vector2(8, -1), 3);
    }
}
