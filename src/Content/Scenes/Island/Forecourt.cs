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
        grounds.Square(new Outline(3, new(117, -20), new(124, -21), new(142, -40), new(173, -40), new(173, 48), new(141, 48), new(124, 3), new(117, 2)));
        grounds.Walk(8, new(169, -74.4f), new(169, 58));
        grounds.Walk(Avenues.WalkWidth, Avenue.Of(1).South, new(169, -74.4f));
        grounds.Walk(3.6f, Avenues.Line(globalConfig.getInstace().EntryGoBackPath)[..2]);

        grounds.Put(Gate.Build(), GateCentre, 6);
        grounds.Reserve(10, GateCentre - Vector2.UnitY * 15, GateCentre + Vector2.UnitY * 15);
        Wall(grounds, -69, GateCentre.Y - Gate.HalfWidth);
        Wall(grounds, GateCentre.Y + Gate.HalfWidth, 101);
        Wall(grounds, -95, -80);

        grounds.FlowerBed(new Outline(3, new(122.5f, 11), new(125, 11), new(136, 41), new(122.5f, 41)), Palette.Sunflower, Palette.Coral, Palette.White);
        grounds.FlowerBed(Outline.Rectangle(121.5f, -58, 126.5f, -32, 2), Palette.Pink, Palette.White);

        grounds.Circus(new(150, -55), 12);
        grounds.Walk(5, new(150, -55), new(169, -55));
        grounds.Put(Attractions.Carousel(), (150, 0, -55), 9);
        grounds.Put(Stalls.BalloonCart, (134.5, 14), 2);
        grounds.Put(Furniture.Signpost, (135, -24), 1);

        grounds.Hedge(new(142, 50.5f), new(163, 50.5f));
        foreach (float z in new[] { -42.5f, 50.5f })
        {
            grounds.Things.Flag((139.5, 0, z), 10, Palette.Coral);
            grounds.Plant(Trees.Cypress, (163, z + MathF.Sign(z) * 2.5f), 0.8f);
        }
        grounds.Reserve(Paddocks.Hidden);
    }

    static void Wall(Grounds grounds, float fromZ, float toZ)
    {
        grounds.Things.Wall((WallX, fromZ), (WallX, toZ));
        grounds.Reserve(2, new(WallX, fromZ), new(WallX, toZ));
    }
}
