/*
 * Lays paving, the fountain, stalls and flower beds onto the Grounds that the caller hands in. Lay
 * is the way in and calls Ring and LandingPlace as it goes. The main walk and the balloon's pad
 * take their places from globalConfig, while the rest uses fixed ground coordinates, so a change
 * to the table moves those two and leaves their surroundings behind.
 */
using System.Globalization;
using Config;
using Content.Buildings;
using Content.Kit;
using Game.Layout;

namespace Content.Scenes;

/// <summary>Just inside the gate: the main walk, the fountain and its stalls, and the balloon's landing place.</summary>
static class Plaza
{
    const float PadRadius = 8.5f;

    static readonly Vector2 FountainCentre = new(100, 12);

    public static void Lay(Grounds grounds)
    {
        // The range below drops the first and last points, so the prints stop short of both ends.
        // A line of fewer than two points would throw there.
        var mainWalk = Avenues.Line(globalConfig.getInstace().FirstPathOfZoo);
        grounds.Square(Outline.Rectangle(79, -31, 116, 12, 4));
        grounds.PawPrints(mainWalk[1..^1]);

        // The tigers' visitors stand along the slanting side of the fence, and come and go across its corner.
        grounds.Square(new Outline(1, new(38, -14), new(72, -24), new(72, -6), new(38, -6)));

        grounds.Circus(FountainCentre, 15.5f);
        grounds.Floor.Ribbon(Outlines.Oval(FountainCentre, 9.4, 24), 1.2, Level.Marking, Palette.Terracotta.Lighter(0.3f), closed: true);
        grounds.Put(Attractions.Fountain(), FountainCentre.At(), 7);
        Ring(grounds);

        grounds.Put(Stalls.IceCream, (91, -17.5), 4);
        grounds.Put(Stalls.Burgers, (91, -26), 4);
        grounds.Put(Furniture.CafeTable(Palette.Teal), (99, -27), 3);
        grounds.Put(Furniture.CafeTable(Palette.Sunflower), (110, -26), 3);
        LandingPlace(grounds);

        grounds.FlowerBed(Outline.Rectangle(88.5f, -66, 93.5f, -35, 2), Palette.Coral, Palette.Sunflower);
        grounds.FlowerBed(Outline.Rectangle(96, -68.5f, 116, -63, 2), Palette.Lilac, Palette.White);
    }

    /// <summary>Lamps round the fountain with bunting from each to the next, and benches between those on the quiet side.</summary>
    static void Ring(Grounds grounds)
    {
        const int lamps = 6;
        for (int i = 0; i < lamps; i++)
        {
            // The half step puts the lamps at 30, 90, 150 and on to 330 degrees. The last lamp's
            // neighbour comes out at 390, which is 30 again, so the bunting closes.
            float yaw = 360f * (i + 0.5f) / lamps;
            var (lamp, next) = (Around(yaw, 14.5f), Around(yaw + 360f / lamps, 14.5f));
            grounds.Put(Furniture.Lamp, lamp, 1);
            grounds.Things.Bunting(lamp.At(Furniture.LampHeight), next.At(Furniture.LampHeight), Furniture.PartyColors);
        }
        foreach (float yaw in new[] { -60f, 0, 60, 110 })
            grounds.Put(Furniture.Bench, Around(yaw, 13.6f), 2, yaw + 180);

        static Vector2 Around(float yaw, float radius) => FountainCentre + Vector3.UnitZ.Rotated(Space.Yaw(yaw)).OnGround() * radius;
    }

    static void LandingPlace(Grounds grounds)
    {
        // Of the three numbers, the middle one is the height and is skipped. The invariant culture
        // reads a decimal point alike on every machine.
        string[] at = globalConfig.getInstace().AdvertFreeItemPos.Split(',');
        var centre = new Vector2(float.Parse(at[0], CultureInfo.InvariantCulture), float.Parse(at[2], CultureInfo.InvariantCulture));
        grounds.Walk(4, centre, centre + new Vector2(0, 14));
        grounds.Reserve(centre, PadRadius + 1.5f);
        // Until the method ends, Things draws relative to the pad's middle. The discs differ in
        // height by 0.03, because in one plane they would flicker.
        using var pad = grounds.Things.At(centre.At(Level.Lawn));
        grounds.Things.Cylinder(default, PadRadius, 0.25, Palette.White, sides: 16);
        grounds.Things.Disc((0, 0.28, 0), PadRadius - 0.9, Paint.Spokes(default, 16, Palette.Sky, Palette.Ice), sides: 16);
        grounds.Things.Disc((0, 0.31, 0), 3, Palette.Sunflower, sides: 16);
    }
}
