using Content.Buildings;
using Content.Kit;
using Content.Kit.Nature;
using Game.Layout;

namespace Content.Scenes;

/// <summary>The part of the island that is always there: from the headland in the east to the first three enclosures.</summary>
static class Mainland
{
    const float CapeX = 318, CapeLength = 42;

    static readonly Species[] Woods =
        [Trees.Round, Trees.Round, Trees.Light, Trees.Simple, Trees.Simple, Trees.Blossom, Trees.Cypress, Trees.Golden];
    static readonly Species[] Bushes = [Shrubs.Bush, Shrubs.Bush, Shrubs.RoseBush, Shrubs.BerryBush, Shrubs.GoldBush];
    static readonly Species[] Flowers = [Shrubs.Daisies, Shrubs.Poppies, Shrubs.Buttercups, Shrubs.Tuft];

    public static Node Build()
    {
        var grounds = new Grounds([.. Coast.Stretch(Coast.FirstSeam, CapeX), .. Coast.Cape(CapeX, CapeLength)], seed: 1);
        Avenues.Pave(grounds, Avenue.Of(1));
        Plaza.Lay(grounds);
        Forecourt.Lay(grounds);
        Roads.Lay(grounds);
        SeasidePark.Lay(grounds);
        Harbour.Lay(grounds);
        Headland.Lay(grounds);
        Avenues.Furnish(grounds, Avenue.Of(1), Furniture.PartyColors);

        Beaches.Islet(grounds, new(96, 152), 8);
        Beaches.Islet(grounds, new(215, -146), 10);
        grounds.Put(Seaside.SailingBoat(Palette.Coral, 16, seconds: 50), (110, Level.Sea, -140), 26);
        grounds.Put(Seaside.SailingBoat(Palette.Sunflower, 14, seconds: 44), (146, Level.Sea, 146), 24);
        Beaches.Dress(grounds);

        grounds.Scatter(Woods, 8, point => HidesNothing(point) && !Paddocks.Cover(point));
        grounds.Scatter(Bushes, 7, point => !Paddocks.Cover(point));
        grounds.Scatter(Flowers, 5.4f);
        return grounds.ToNode("Mainland", Palette.Clay);
    }

    /// <summary>Trees stand along the shores and in the park, not in front of the booths, the enclosures or the counter.</summary>
    static bool HidesNothing(Vector2 point) =>
        point.Y is < -80 or > 92 || (point.Y > 56 && point.X > 120) || point.X > 246 || (point.X > 228 && point.Y > 0);
}
