/*
 * Builds the car park as it looks at one stage of its growth. Stage works out how many rows are
 * open, then goes through the lane entries, one for each row, and hands each row to Bays or to
 * Garden. Both write into a shared pair of meshes, one for flat floor and one for standing things.
 * Row positions, bay sizes and counts come from the game's settings, so the drawing follows the
 * configuration.
 */
using Config;
using Content.Buildings;
using Content.Kit;
using Content.Kit.Nature;
using Game;
using Game.Layout;

namespace Content.Scenes;

/// <summary>What lies inside the ring road: rows of bays beside their lanes, and gardens where a row is yet to be built.</summary>
static class CarPark
{
    public const float WestX = 182, EastX = 215.2f;
    public const float LaneWidth = 5.4f;

    const float BayLength = 8.8f;

    /// <summary>
    /// Has to stay above LaneEntries: static initializers run in textual order, and that one reads
    /// Settings.
    /// </summary>
    static readonly globalConfig Settings = globalConfig.getInstace();
    static readonly Species[] Beds = [Shrubs.Poppies, Shrubs.Buttercups, Shrubs.Violets, Shrubs.Daisies];

    /// <summary>Where each row's lane leaves the ring road; two rows share a lane.</summary>
    public static Vector2[] LaneEntries { get; } = Avenues.Line(Settings.GroundParkingBaseInLine);

    /// <summary>
    /// The stage counts from 0 as an index into openlv, but the node's name counts from 1.
    /// </summary>
    public static Node Stage(int stage)
    {
        // Whole-number division, so a partly opened row still counts as unbuilt.
        int openRows = ParkingCenter.GetGroundParkingNumber(parkingConfig.CarPark.openlv[stage]) / Settings.NumGroundParkingGroupSpace;
        var (floor, things) = (new MeshBuilder(), new MeshBuilder());
        foreach (var (row, entry) in LaneEntries.Index())
        {
            // The sign chooses the side of the lane on which the row lies.
            int side = parkingConfig.Row(1).openseatdir[row];
            var firstBay = entry + new Vector2(Settings.GroundParkingFristSpaceOffset, side * Settings.GroundParkingSpacePosOffset);
            if (row < openRows)
                Bays(floor, things, firstBay, side);
            else
                Garden(floor, things, firstBay.Y, row, isNext: row == openRows);
        }
        return new Node($"parking_lvl_{stage + 1}") { floor.ToNode("floor", Shadow.None), things.ToNode("things") };
    }

    static void Bays(MeshBuilder floor, MeshBuilder things, Vector2 firstBay, int side)
    {
        // The asphalt is 0.6 longer than a bay and shifted 0.3 toward the lane, so with a side of
        // 1 or -1 the whole surplus falls on the lane side.
        floor.Tile(((WestX + EastX) / 2, Level.Road, firstBay.Y - side * 0.3), (EastX - WestX + 1, BayLength + 0.6), Palette.Asphalt);
        // Runs one past the last bay, because n bays need n + 1 lines; the check below keeps the
        // extra pass from adding a wheel stop.
        for (int bay = 0; bay <= Settings.NumGroundParkingGroupSpace; bay++)
        {
            float x = firstBay.X + bay * Settings.GroundParkingSpace;
            floor.Tile((x - Settings.GroundParkingSpace / 2, Level.Marking, firstBay.Y), (0.35, BayLength - 0.8), Palette.White);
            if (bay < Settings.NumGroundParkingGroupSpace)
                things.Block((x, Level.Road, firstBay.Y + side * 3.9), (2.6, 0.35, 0.5), Palette.Sunflower);
        }
    }

    static void Garden(MeshBuilder floor, MeshBuilder things, float z, int row, bool isNext)
    {
        var verge = Outline.Rectangle(WestX + 1.2f, z - 3.6f, EastX - 1.2f, z + 3.6f, 2.5f);
        things.Extrude([.. verge.Points], Level.Paving, 0.1, Paint.Topped(Palette.Lawn, Grounds.KerbColor));
        floor.Polygon(Outlines.Grown([.. verge.Points], 0.6), Level.Marking, Grounds.KerbColor);
        for (int i = 0; i < 7; i++)
        {
            Vec3 at = (WestX + 4.6 + 4 * i, 0.1, z);
            // Comes before the planting rules, since spot 6 would otherwise get a rose bush. Only
            // the next row to be built shows the cone.
            if (i == 6 && isNext)
                things.Stamp(Furniture.TrafficCone, at, scale: 1.3);
            else if (i % 3 == 1)
                (row % 2 == 0 ? Trees.Blossom : Trees.Light).Plant(things, at, 0.62);
            else
                (i % 3 == 0 ? Shrubs.RoseBush : Shrubs.Bush).Plant(things, at, 0.85);
            // Flowers alternate 2.2 either side of the middle, inside the verge's half depth of
            // 3.6.
            Beds[row % Beds.Length].Plant(things, at + (1.8, 0, i % 2 == 0 ? 2.2 : -2.2));
        }
    }
}
