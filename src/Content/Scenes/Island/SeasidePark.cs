/*
 * Furnishes the strip between the roads in a single pass over the Grounds it is given. The beds
 * and hedges near the car park sign are measured from the sign's foot and follow it, while the
 * walks, wheel, stalls and pond have fixed coordinates. Positions with two numbers are x and z on
 * the ground; those with three have the height between them.
 */
using Content.Buildings;
using Content.Kit;
using Content.Kit.Nature;
using Game.Layout;

namespace Content.Scenes;

/// <summary>The park between the two roads, with the big wheel and a boating pond.</summary>
static class SeasidePark
{
    public static void Lay(Grounds grounds)
    {
        var sign = CarParkSign.Foot.OnGround();
        grounds.FlowerBed(
            Outline.Rectangle(sign.X - 2.5f, sign.Y - 11, sign.X + 9, sign.Y + 11, 5), Palette.White, Palette.Rose, Palette.Sunflower);
        grounds.Hedge(new(225, sign.Y + 13), new(225, 46));
        grounds.Hedge(new(225, sign.Y - 13), new(225, -47));

        // The line meets its own third point again at (246, 6), which closes a loop round the
        // pond. The next walk starts from the same first point and joins this one at (284, 8).
        grounds.Walk(4.5f,
            new(246, -48), new(244, -20), new(246, 6), new(244, 34), new(252, 52), new(274, 54), new(286, 38), new(284, 8), new(246, 6));
        grounds.Walk(4.5f, new(246, -48), new(274, -48), new(284, -40), new(284, 8));
        grounds.Square(Outline.Rectangle(270, -40, 288, -8, 4));
        grounds.Put(Attractions.BigWheel(), (277, 0, -24), 11);
        grounds.Put(Stalls.Drinks, (274, -2), 4);
        grounds.Put(Stalls.Gazebo(Palette.Purple), (257, -3), 6);
        grounds.Put(Furniture.PicnicTable, (235, -26), 4, yaw: 20);
        grounds.Put(Furniture.PicnicTable, (234, 30), 4, yaw: -15);

        var pond = new Vector2(265, 30);
        grounds.Things.Pond(pond.At(Level.Paving), (13, 17), seed: 4);
        // The pond goes straight into Things, so its ground is reserved separately, by a strip 26
        // wide, twice the pond's 13.
        grounds.Reserve(26, pond - Vector2.UnitY * 5, pond + Vector2.UnitY * 5);
        grounds.Things.Stamp(Seaside.RowingBoat(Palette.Coral), (263, 0, 25), yaw: 40, scale: 0.8);
        Shrubs.Lilies.Plant(grounds.Things, (268, 0, 38), 1.4);
        Shrubs.Lilies.Plant(grounds.Things, (260, 0, 36), 1.2);
        grounds.Put(Furniture.Bench, (240.3, 19), 2.5f);
        grounds.Put(Furniture.Lamp, (241.5, -4), 1);
        grounds.Put(Furniture.Lamp, (241, 38), 1);
    }
}
