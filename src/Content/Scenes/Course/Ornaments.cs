/*
 * Builds one roadside sight for a number that counts from 1: Build picks a maker from the kinds
 * table, shrinks its model to the course's scale and adds a box collider, and CrossingScenes
 * registers one resource per number.
 */
using Content.Buildings;
using Content.Kit;
using Content.Kit.Nature;
using static Content.Kit.Palette;

namespace Content.Scenes.Course;

/// <summary>The sights beside the course.</summary>
static class Ornaments
{
    /// <summary>They are drawn at the scale of the zoo, whose cars are about twice as large.</summary>
    const double Scale = 0.46;

    const float Width = 7.6f;

    /// <summary>
    /// The order is the numbering: 1 gives the huts, 5 the camp. OrnamentKinds must not exceed this
    /// table's length, or Build indexes past its end.
    /// </summary>
    static readonly Func<MeshBuilder>[] kinds = [Landmarks.Huts, Landmarks.LilyPond, Landmarks.Windmill, Smallholding, Landmarks.Camp];

    public static Node Build(int number)
    {
        var b = new MeshBuilder();
        b.Stamp(kinds[number - 1](), yaw: 170, scale: Scale);
        return new Node("ornament") { b.ToNode("model"), new BoxCollider { Size = new(Width, 1, Width - 1) } };
    }

    static MeshBuilder Smallholding() => Furniture.Make(b =>
    {
        b.Stamp(Stalls.House((7, 4.2, 5), Cream, Coral), (-2.5, 0, -4.5));
        Trees.Blossom.Plant(b, (5, 0, -5), 0.9);
        foreach (var (row, crop) in new[] { Orange, Lime, Red }.Index())
        {
            // Rows fall at z 1, 3.5 and 6, so beds 2.2 deep leave gaps of 0.3.
            double z = 1 + 2.5 * row;
            b.Block((0, -0.2, z), (14, 0.6, 2.2), Earth, taper: 0.92);
            for (double x = -5.5; x < 6; x += 2.2)
            {
                b.Ball((x, 0.9, z), (0.85, 0.7, 0.85), crop, sides: 7);
                b.Cone((x, 1.45, z), 0.3, 0.55, Jungle, sides: 4);
            }
        }
    });
}
