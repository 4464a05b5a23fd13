using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Buildings;

/// <summary>The round podium on which a new animal is shown off. Its top is at y = 0, so the animal needs no lifting.</summary>
public static class ShowcaseStand
{
    public const string TemplatePath = "prefabs/Probe/Animal_1";

    const int Sides = 32;
    const double Radius = 4.8;

    public static void Register() => Resources.Register(TemplatePath, Build);

    public static Node Build()
    {
        var b = new MeshBuilder();
        b.Lathe(default, [(Radius + 0.35, -1.1), (Radius + 0.35, -0.92), (Radius, -0.85)], Gold, Sides);
        b.Lathe(default, [(Radius, -0.9), (Radius, -0.25)], Paint.Spokes(default, Sides, Coral, Cream), Sides);
        b.Lathe(default, [(Radius + 0.2, -0.28), (Radius + 0.2, -0.1), (Radius, -0.04)], Gold, Sides);
        b.Disc(default, Radius - 0.2, Paint.Corners(at => Meadow.Mix(Grass, at.Length() / (float)Radius)), Sides);
        return b.ToNode("Animal_1", Shadow.None);
    }
}
