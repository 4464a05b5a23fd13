/*
 * Places the piers, the two houses and the quay around points read from the visitors' configured
 * paths, so those follow when a path is changed. The quay and its furniture have fixed coordinates
 * and do not.
 */
using Config;
using Content.Buildings;
using Content.Kit;
using Game.Layout;

namespace Content.Scenes;

/// <summary>The pier at which the ship calls, and the quay behind it.</summary>
static class Harbour
{
    public static void Lay(Grounds grounds)
    {
        var settings = globalConfig.getInstace();
        // The landing is where the second path in begins and the berth is where the first one
        // ends. The jetty's length is their distance in z less 4.8, so the berth must lie well
        // north of the landing.
        var (landing, berth) = (Avenues.Line(settings.AdvertVisitorInto_2)[0], Avenues.Line(settings.AdvertVisitorInto_1)[^1]);
        grounds.Put(Seaside.Jetty(11, berth.Y - landing.Y - 4.8f), landing - Vector2.UnitY * 8, 6, yaw: 0);
        grounds.Put(Seaside.Jetty(5.5, 30), (landing.X - 15, berth.Y - 9.3), 4);
        grounds.Reserve(12, landing, berth);
        grounds.Reserve(34, berth - Vector2.UnitX * 20, berth + Vector2.UnitX * 140);

        // The ship's passengers appear inside the ticket office, and those who give up vanish into the cafe.
        grounds.Put(Stalls.House((7.4, 5.6, 7), Palette.White, Palette.Blue), landing + Vector2.UnitY, 5);
        var cafe = Avenues.Line(settings.AdvertVisitorOut)[^1];
        grounds.Put(Stalls.House((7, 5.6, 10), Palette.Cream, Palette.Teal), cafe + new Vector2(1, 1.5f), 7);

        grounds.Square(Outline.Rectangle(192, 60, 226, 81, 3));
        grounds.Put(Stalls.IceCream, (208.5, 76), 4);
        grounds.Put(Furniture.CafeTable(Palette.Blue), (217.5, 76), 3);
        grounds.Put(Furniture.CafeTable(Palette.Coral), (214, 68), 3);
        grounds.Put(Furniture.Lamp, (190.5, 80), 1);
        grounds.Put(Furniture.Lamp, (190.5, 66), 1);
        // The ends repeat the positions of the two lamps above, so move them together.
        grounds.Things.Bunting(new(190.5f, Furniture.LampHeight, 66), new(190.5f, Furniture.LampHeight, 80), Furniture.PartyColors);
    }
}
