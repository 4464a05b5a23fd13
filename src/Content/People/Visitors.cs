/*
 * Describes the crowd as a table of looks and registers a builder for each under a numbered path.
 * Paths is derived from the table, and Register pairs the two again by position, so adding a row
 * is enough to add a visitor. The small drawing methods at the end serve as the Extra of a look.
 */
using Content.Kit;
using static Content.Kit.Palette;
using static Content.People.Complexion;
using static Content.People.HairColor;

namespace Content.People;

public static class Visitors
{
    /// <summary>
    /// Must stay above Paths, since static initialisers run in textual order and Paths reads this
    /// table. The position sets the number: the first row is npc_01 and the tenth npc_10, so a row
    /// inserted in the middle renames those after it.
    /// </summary>
    static readonly Look[] Looks =
    [
        new(Peach, Chestnut, Blue, Navy) { Hairdo = Hairdos.Cap(Red, White), Extra = Rucksack(Sunflower) },
        new(Fair, Blond, Rose, Rose) { Hairdo = Hairdos.Long, Legwear = Legwear.Skirt, Girth = 0.9f },
        new(Deep, Black, Sunflower, Teal) { Hairdo = Hairdos.Curls, Height = 1.08f, Girth = 0.95f },
        new(Tan, Chestnut, Coral, Cream) { Hairdo = Hairdos.SunHat(White, Teal), Legwear = Legwear.Shorts, Girth = 1.32f },
        new(Fair, Ginger, Lemon, Purple) { Hairdo = Hairdos.Pigtails, Legwear = Legwear.Skirt, Height = 0.68f, Girth = 0.78f },
        new(Brown, Black, White, Blue)
        {
            Hairdo = Hairdos.Cap(Sky, Sunflower), Legwear = Legwear.Shorts, Height = 0.68f, Girth = 0.78f, Extra = ToyBalloon,
        },
        new(Peach, Silver, Purple, Lilac) { Hairdo = Hairdos.Bun, Legwear = Legwear.Skirt, Height = 0.88f, Girth = 1.12f, Extra = Handbag },
        new(Brown, Silver, Teal, Slate) { Height = 0.96f, Girth = 1.12f, Extra = Scarf },
        new(Tan, Black, Red, White) { Hairdo = Hairdos.SunHat(Straw, Rose), Legwear = Legwear.Skirt, Height = 1.04f, Girth = 0.9f },
        new(Fair, Chestnut, Orange, Navy) { Hairdo = Hairdos.Beanie(Purple), Height = 1.14f, Girth = 0.86f, Extra = Rucksack(Teal) },
    ];

    public static IReadOnlyList<string> Paths { get; } = [.. Looks.Select((_, i) => $"prefabs/people/npc_{i + 1:00}")];

    public static void Register()
    {
        // Each turn of the loop has its own path and look, so every lambda keeps the right pair.
        // The node is named after the last part of the path, such as npc_03.
        foreach (var (path, look) in Paths.Zip(Looks))
            Resources.Register(path, () => Person.Build(System.IO.Path.GetFileName(path), look));
    }

    static Action<MeshBuilder> Rucksack(Rgba color) => b => b.Block((0, 1.2, -0.8), (1.15, 1.05, 0.7), color, taper: 0.8);

    static void Handbag(MeshBuilder b) => b.Block((0.45, 1.05, 0.75), (0.7, 0.55, 0.3), Red, taper: 0.75);

    static void Scarf(MeshBuilder b) => b.Lathe((0, 2.05, 0), [(0.75, 0), (0.62, 0.35)], Red, sides: 6);

    /// <summary>
    /// Drawn on the torso's bone, so the string does not follow the swinging arm. Its top at y 6
    /// ends inside the balloon, whose underside is at 7 - 1.3 = 5.7. The wearer's height scales all
    /// of it.
    /// </summary>
    static void ToyBalloon(MeshBuilder b)
    {
        b.Tube([(-0.9, 1.5, -0.2, 0.04), (-1.7, 6, -0.6, 0.04)], White, sides: 3, caps: Caps.None);
        b.Ball((-1.75, 7, -0.6), (1, 1.3, 1), Red, sides: 6);
    }
}
