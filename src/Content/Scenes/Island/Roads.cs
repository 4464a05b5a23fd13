/*
 * Draws the car park's paving, its ring road and lanes, the roads that join it to the outside, and
 * the footways. Lay reads the lines that visitors follow from globalConfig and derives the ring's
 * north, south and east sides from them; the west side is fixed by RingWestX. Marked paints the
 * one-way road, and Arrow serves both methods.
 */
using Config;
using Content.Buildings;
using Content.Kit;
using Game.Layout;

namespace Content.Scenes;

/// <summary>The roads in and out, the ring road of the car park, and the footways beside them.</summary>
static class Roads
{
    const float Width = 8.2f, FootwayWidth = 4.4f;

    /// <summary>Between the line that the parking cars take and the one that leads to the garage.</summary>
    const float RingWestX = 178;

    const float DashLength = 2.6f;

    public static void Lay(Grounds grounds)
    {
        var settings = globalConfig.getInstace();
        var (wayIn, wayOut) = (Avenues.Line(settings.NaturalVisitorInto), Avenues.Line(settings.NaturalVisitorOut_2));
        // These indexes need at least four points in the way in and one in each of the other two
        // lines.
        var (north, south, east) = (wayIn[3].Y, wayOut[0].Y, Avenues.Line(settings.GroundParkingBaseOutPath)[0].X);

        var carPark = Outline.Rectangle(RingWestX, south, east, north, 1);
        grounds.Floor.Polygon([.. carPark.Points], Level.Paving, Palette.Concrete);
        grounds.Reserve(carPark);
        // The fourth point of the way in gives the ring its north side but is replaced by the
        // corner at RingWestX. The ring's west side is thus part of this one marked line, and the
        // plain road after it adds the east side.
        Marked(grounds, [.. wayIn[..3], new(RingWestX, north), new(RingWestX, south), .. wayOut]);
        grounds.Road(Width - 1, new(east, north), new(east, south));
        // Entries whose Y rounds to the same multiple of 12 share a lane, and the first one sets
        // its place: 10 and 14 both give 1.
        foreach (var lane in CarPark.LaneEntries.DistinctBy(entry => MathF.Round(entry.Y / 12)))
        {
            grounds.Road(CarPark.LaneWidth, new(RingWestX, lane.Y), new(east, lane.Y));
            Arrow(grounds.Floor, new(198, lane.Y), Vector2.UnitX);
            Arrow(grounds.Floor, new(east, lane.Y - 8), -Vector2.UnitY);
            // Five stripes 1.55 apart span about 7.05, just inside the road's 8.2.
            for (int stripe = -2; stripe <= 2; stripe++)
                grounds.Floor.Tile((RingWestX + 1.55 * stripe, Level.Marking, lane.Y), (0.85, 4), Palette.White);
        }

        string[] footways =
            [settings.AdvertVisitorInto_2, settings.AdvertVisitorOut, settings.AdvertVisitorLeavePath, settings.EntryQueueObservePath];
        foreach (string name in footways)
            grounds.Walk(FootwayWidth, Avenues.Line(name));
        grounds.Put(Garage.Build(), Garage.Centre, 5);
    }

    /// <summary>A one-way road, with a dashed line and arrows down the middle.</summary>
    static void Marked(Grounds grounds, Vector2[] line)
    {
        grounds.Road(Width, line);
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var (along, length) = ((to - from).Normalized(), Vector2.Distance(from, to));
            if (length < 20)
                continue;
            Arrow(grounds.Floor, from + along * length * 0.5f, along);
            // Half a road's width stays bare at both ends for the corners. On a length of 30,
            // dashes could start at 4.1, 9.3, 14.5 and 19.7; the middle two fall within 5 of the
            // arrow and are left out.
            for (float start = Width / 2; start + DashLength < length - Width / 2; start += 2 * DashLength)
            {
                var dash = from + along * start;
                // The 1.3 is half a dash, which moves the test to the dash's middle on a road that
                // runs toward lower Y, as the ring's west side does.
                bool atCrossing = MathF.Abs(dash.X - RingWestX) < 1
                    && CarPark.LaneEntries.Any(lane => MathF.Abs(lane.Y - dash.Y + 1.3f) < 4.5f);
                if (!atCrossing && MathF.Abs(start + DashLength / 2 - length / 2) > 5)
                    grounds.Floor.Ribbon([dash, dash + along * DashLength], 0.4, Level.Marking, Palette.Lemon);
            }
        }
    }

    static void Arrow(MeshBuilder floor, Vector2 at, Vector2 direction)
    {
        // Within this frame the second coordinate points along the direction, so the tip is at 2.6
        // and the tail at -2.4.
        using (floor.Facing(at.At(), direction.At()))
            floor.Polygon(
                [(-0.35, -2.4), (0.35, -2.4), (0.35, 0.4), (1.2, 0.4), (0, 2.6), (-1.2, 0.4), (-0.35, 0.4)], Level.Marking, Palette.White);
    }
}
