/*
 * Lays the ground from the wall at x 119 east to the booths' paving at x 173. Paving goes to the
 * flat mesh and walls, beds and furniture to the standing one, and nearly every call also marks
 * its ground as taken. It therefore has to run before Mainland scatters its plants, which fill
 * whatever is still free.
 */
using Config;
using Content.Buildings;
using Content.Kit;
using Content.Kit.Nature;
using Game.Layout;

namespace Content.Scenes;

/// <summary>Between the car park and the gate: the booths' paving, which narrows toward the gate, and the gardens on either side.</summary>
static class Forecourt
{
    const float WallX = 119;

    static readonly Vector2 GateCentre = new(WallX, -9);

    public static void Lay(Grounds grounds)
    {
        // At x 141 the paving spans z -41 to 48, and at x 124 only -21 to 3, whose middle is the
        // gate's own z of -9.
        grounds.Square(new Outline(3, new(124, -21), new(141, -41), new(173, -41), new(173, 48), new(141, 48), new(124, 3)));
        grounds.Square(Outline.Rectangle(112, -22, 130, 4, 1));
        grounds.PawPrints(new(144, 5), new(126, -6.5f), new(115, -11));
        BoothApron(grounds);
        grounds.Walk(9, new(169, -74.4f), new(169, 58));
        grounds.Walk(Avenues.WalkWidth, Avenue.Of(1).South, new(169, -74.4f));
        grounds.Walk(3.6f, Avenues.Line(globalConfig.getInstace().EntryGoBackPath)[..2]);

        grounds.Put(Gate.Build(), GateCentre, 6);
        // The gate itself takes only a circle of radius 6. This strip, from z -26 to 8, keeps
        // planting out of the whole approach.
        grounds.Reserve(10, GateCentre - Vector2.UnitY * 17, GateCentre + Vector2.UnitY * 17);
        Wall(grounds, -69, GateCentre.Y - Gate.HalfWidth);
        Wall(grounds, GateCentre.Y + Gate.HalfWidth, 101);
        // The gap from z -80 to -69 lets the walk at z -74.4 through the wall.
        Wall(grounds, -95, -80);

        var wedge = new Outline(3, new(121.5f, 17), new(126.5f, 17), new(136, 44), new(121.5f, 44));
        grounds.FlowerBed(wedge, Palette.Sunflower, Palette.Coral, Palette.White);
        grounds.FlowerBed(Outline.Rectangle(121.5f, -62, 126.5f, -36, 2), Palette.Pink, Palette.White);

        grounds.Circus(new(150, -55), 12);
        grounds.Walk(7, new(150, -55), new(150, -40));
        // The carousel moves, so it goes in as a node at its own height of 0. Its radius of 9
        // leaves a ring of 3 to walk on.
        grounds.Put(Attractions.Carousel(), (150, 0, -55), 9);
        grounds.Put(Stalls.BalloonCart, (135.5, 26.5), 2);
        grounds.Put(Furniture.Signpost, (135, -30), 1);

        grounds.Hedge(new(142, 50.5f), new(163, 50.5f));
        foreach (float z in new[] { -42.5f, 50.5f })
        {
            grounds.Put(Furniture.Lamp, (139.5, z), 1);
            // The sign pushes each cypress outward, away from the paving: z -42.5 gives -45 and
            // 50.5 gives 53.
            grounds.Plant(Trees.Cypress, (163, z + MathF.Sign(z) * 2.5f), 0.8f);
        }
    }

    /// <summary>Chequered tiles under the booths, with a tub of flowers between each queue and the next.</summary>
    static void BoothApron(Grounds grounds)
    {
        const float tile = 3.45f;
        for (int column = 0; column < 6; column++)
        {
            for (int row = 0; row < 25; row++)
            {
                var color = Palette.Terracotta.Mix(Palette.Cream, (row + column) % 2 == 0 ? 0.56f : 0.68f);
                grounds.Floor.Tile((146.5 + tile * column, Level.Marking, -37.8 + tile * row), tile, color);
            }
        }
        foreach (var (i, head) in TicketBooths.QueueHeads.Index())
            grounds.Put(Furniture.Tub(i % 2 == 0 ? Shrubs.RoseBush : Shrubs.GoldBush), (163, head.Z - 5.1), 2);
    }

    /// <summary>
    /// Drawing a wall takes no ground, so the same line is reserved, 2 wide.
    /// </summary>
    static void Wall(Grounds grounds, float fromZ, float toZ)
    {
        grounds.Things.Wall((WallX, fromZ), (WallX, toZ));
        grounds.Reserve(2, new(WallX, fromZ), new(WallX, toZ));
    }
}
