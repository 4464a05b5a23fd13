using Content.Kit;
using Content.Kit.Nature;

namespace Content.Buildings;

/// <summary>
/// The covered ramps of the underground car park, astride the south road, which runs along the model's z. Cars vanish into one
/// end and come out of the other; their drivers use the stairs in the middle.
/// </summary>
static class Garage
{
    public static readonly Vector2 Centre = new(200.5f, -53.6f);

    const double HalfLength = 11.6;

    static readonly Vec2[] Vault = [(-4.7, 0), (-4.7, 5), (-3.6, 6.8), (0, 7.6), (3.6, 6.8), (4.7, 5), (4.7, 0)];
    static readonly Vec2[] Mouth = [(-3.6, 0), (-3.6, 4.6), (-2.6, 5.9), (2.6, 5.9), (3.6, 4.6), (3.6, 0)];

    public static MeshBuilder Build()
    {
        var b = new MeshBuilder();
        b.Plate(Vault, 2 * HalfLength, Paint.Topped(Palette.Grass, Palette.Concrete));
        b.Around(2, _ =>
        {
            using var end = b.At((0, 0, HalfLength));
            b.Plate(Outlines.Grown(Vault, 0.3), 1.2, Palette.Blue);
            b.Plate(Mouth, 1.3, Paint.Gradient(0, Palette.Charcoal, 4, Palette.Ink));
            for (int stripe = 0; stripe < 6; stripe++)
                b.Box((stripe - 2.5, 6.4, 0.7), (1, 0.7, 0.2), stripe % 2 == 0 ? Palette.Sunflower : Palette.Ink);
            Shrubs.RoseBush.Plant(b, (1, 7.1, -3.6), 0.9);
            Shrubs.Daisies.Plant(b, (-1.8, 7.1, -5.5));
        });

        b.Block((0, 0, -1.5), (10.2, 8.2, 6), Palette.Cream);
        b.Block((0, 8.2, -1.5), (10.8, 0.6, 6.6), Palette.Blue);
        b.Mirror(() => b.Block((5.1, 0, -1.5), (0.2, 4.6, 3.4), Palette.Glass));
        using var sign = b.Turned((0, 11, -1.5), pitch: -25);
        b.RoundedBox(default, (8.4, 4.8, 0.8), 0.35, Palette.Blue);
        b.Text("P", (1.8, 0, 0.5), 2.9, [Palette.White]);
        using (b.At((-1.9, 0, 0.4)))
            b.Plate([(-0.45, 1.7), (0.45, 1.7), (0.45, -0.2), (1.3, -0.2), (0, -1.8), (-1.3, -0.2), (-0.45, -0.2)], 0.5, Palette.Sunflower);
        return b;
    }
}
