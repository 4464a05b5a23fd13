using Config;
using Content.Buildings;
using Content.Kit;
using Content.Kit.Nature;
using Game.Layout;

namespace Content.Scenes;

/// <summary>The east end: the park between the two roads, the harbour, and the headland through which the roads come and go.</summary>
static class SeasidePark
{
    const float HeadlandHeight = 10;
    const float TunnelX = 296;

    static readonly Vec2[] Headland =
    [
        (297, -84), (296, -60), (301, -40), (298, -15), (303, 10), (299, 35), (296, 58), (297, 80), (316, 83), (336, 66), (349, 36),
        (353, 0), (350, -40), (338, -70), (318, -88),
    ];

    public static void Lay(Grounds grounds)
    {
        Park(grounds);
        Harbour(grounds);
        Tunnels(grounds);
    }

    static void Park(Grounds grounds)
    {
        grounds.FlowerBed(Outline.Rectangle(225.5f, -13, 238, 13, 5), Palette.White, Palette.Rose, Palette.Sunflower, Palette.Purple);
        grounds.Hedge(new(225, 16), new(225, 46));
        grounds.Hedge(new(225, -16), new(225, -46));

        grounds.Walk(4.5f, new(246, -48), new(244, -20), new(246, 6), new(244, 34), new(252, 52), new(274, 54), new(286, 38), new(284, 8), new(246, 6));
        grounds.Walk(4.5f, new(246, -48), new(274, -48), new(284, -40), new(284, 8));
        grounds.Square(Outline.Rectangle(270, -40, 288, -8, 4));
        grounds.Put(Attractions.BigWheel(), (277, 0, -24), 11);
        grounds.Put(Stalls.Drinks, (274, -2), 4);
        grounds.Put(Stalls.Gazebo(Palette.Purple), (256, -34), 6);
        grounds.Put(Furniture.PicnicTable, (256, -16), 4, yaw: 20);
        grounds.Put(Furniture.PicnicTable, (261, -5), 4, yaw: -15);

        var pond = new Vector2(265, 30);
        grounds.Things.Pond(pond.At(Level.Paving), (13, 17), seed: 4);
        grounds.Reserve(26, pond - Vector2.UnitY * 5, pond + Vector2.UnitY * 5);
        grounds.Things.Stamp(Seaside.RowingBoat(Palette.Coral), (263, 0, 25), yaw: 40, scale: 0.8);
        Shrubs.Lilies.Plant(grounds.Things, (268, 0, 38), 1.4);
        Shrubs.Lilies.Plant(grounds.Things, (260, 0, 36), 1.2);
        foreach (float z in new[] { -32f, -8, 20, 42 })
            grounds.Put(z is < 0 and > -20 or > 30 ? Furniture.Lamp : Furniture.Bench, (240.3, z), 2.5f);
    }

    static void Harbour(Grounds grounds)
    {
        var settings = globalConfig.getInstace();
        var (landing, berth) = (Avenues.Line(settings.AdvertVisitorInto_2)[0], Avenues.Line(settings.AdvertVisitorInto_1)[^1]);
        grounds.Put(Seaside.Jetty(9, berth.Y - landing.Y - 3.5f), landing - Vector2.UnitY * 8, 6, yaw: 0);
        grounds.Put(Seaside.Jetty(5.5, 30), (landing.X - 15, berth.Y - 9.3), 4, scale: 1.02);
        grounds.Reserve(12, landing, berth);
        grounds.Reserve(34, berth - Vector2.UnitX * 20, berth + Vector2.UnitX * 140);

        // The ship's passengers appear inside the ticket office, and those who give up vanish into the cafe.
        grounds.Put(Stalls.House((7.4, 5.6, 7), Palette.White, Palette.Blue), landing + Vector2.UnitY, 5, yaw: 180);
        var cafe = Avenues.Line(settings.AdvertVisitorOut)[^1];
        grounds.Put(Stalls.House((7, 5.6, 10), Palette.Cream, Palette.Teal), cafe + new Vector2(1, 1), 7, yaw: -90);

        grounds.Square(Outline.Rectangle(192, 62, 222, 80, 4));
        grounds.Put(Stalls.IceCream, (202, 75), 4);
        grounds.Put(Furniture.CafeTable(Palette.Blue), (212, 75), 3);
        grounds.Put(Furniture.CafeTable(Palette.Coral), (217, 68), 3);
        grounds.Put(Furniture.Lamp, (190.5, 80), 1);
        grounds.Put(Furniture.Lamp, (190.5, 66), 1);
        grounds.Things.Bunting(new(190.5f, Furniture.LampHeight, 66), new(190.5f, Furniture.LampHeight, 80), Furniture.PartyColors);
    }

    static void Tunnels(Grounds grounds)
    {
        var b = grounds.Things;
        using (b.Rough(0.9))
        {
            b.Extrude(Headland, -1.2, HeadlandHeight / 2, Palette.Rock, inset: 1);
            b.Extrude(Outlines.Grown(Headland, -1.6), HeadlandHeight / 2 - 2, HeadlandHeight - 1, Palette.Stone, inset: 0.8);
        }
        b.Extrude(Outlines.Grown(Headland, -1.2), HeadlandHeight - 2, HeadlandHeight, Paint.Topped(Palette.Lawn, Palette.Grass, 0.9), inset: 1.6);
        grounds.Reserve(new Outline(1, [.. Enumerable.Reverse(Headland).Where(corner => corner.X is < 297.5f or > 310).Select(corner => corner.Value)]));

        foreach (var (z, halfWidth) in new[] { (68.4, 5.6), (-68.5, 9.5) })
        {
            using var portal = b.At((TunnelX + 2, 0, z), yaw: 90);
            b.Plate([(-halfWidth, -0.2), (-halfWidth, 6), (-halfWidth + 2.5, 8.6), (halfWidth - 2.5, 8.6), (halfWidth, 6), (halfWidth, -0.2)], 12, Palette.Pebble);
        }

        b.Stamp(Seaside.Lighthouse, (322, HeadlandHeight, 58), yaw: 90);
        Species[] woods = [Trees.Fir, Trees.Simple, Trees.Simple, Trees.Round, Shrubs.Bush, Rocks.Mossy];
        var top = new Outline(1, new(307, -76), new(330, -68), new(344, -20), new(343, 30), new(307, 52));
        for (float x = top.Min.X; x < top.Max.X; x += 7)
        {
            for (float z = top.Min.Y; z < top.Max.Y; z += 7)
            {
                var point = new Vector2(x + grounds.Dice.Range(-2.5f, 2.5f), z + grounds.Dice.Range(-2.5f, 2.5f));
                if (top.Distance(point) < 0)
                    grounds.Dice.Pick(woods).Plant(b, point.At(HeadlandHeight));
            }
        }
    }
}
