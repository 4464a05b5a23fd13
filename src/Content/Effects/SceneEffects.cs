/*
 * Registers the zoo's effects under the paths by which they are asked for. Parts maps a path to a
 * function that makes the emitters, and Register wraps each in a builder that puts fresh emitters
 * on a new node. The firework and the tapping hand have builders of their own, so they are
 * registered apart from the table. The shapes come from Stickers and the motions are put together
 * from Motions.
 */
using Content.Kit;
using Content.Pages;
using Engine.Widgets;
using static Content.Effects.Ambience;
using static Content.Effects.Motions;

namespace Content.Effects;

/// <summary>The effects in the zoo itself. Each starts by itself when it is put in the scene.</summary>
public static class SceneEffects
{
    /// <summary>
    /// A new particle effect needs just an entry here: Register and Paths both read this table.
    /// </summary>
    static readonly Dictionary<string, Func<Component[]>> Parts = new()
    {
        ["prefabs/Effect/Fx_gold"] = Coins,
        ["prefabs/Effect/Fx_tanhao"] = ReadyToOpen,
        ["prefabs/Effect/Fx_Camera"] = CameraFlash,
        ["prefabs/Effect/Fx_Love"] = Hearts,
        ["prefabs/Effect/Fx_AnimalUp"] = LevelUp,
        ["prefabs/Expression/AngerExpression"] = Anger,
    };

    /// <summary>The effects that are made of particles.</summary>
    public static IReadOnlyList<string> Paths => [.. Parts.Keys, Celebration.TemplatePath];

    public static void Register()
    {
        // The functions run inside the builder, not here, so that each node gets components of its
        // own. The node is named after the last part of its path.
        foreach (var (path, parts) in Parts)
            Resources.Register(path, () => new Node(Path.GetFileName(path)) { Components = parts() });
        Resources.Register(Celebration.TemplatePath, Celebration.OverCarPark);
        Resources.Register("prefabs/Effect/Fx_Sence_Hand", TapHere);
    }

    // The same hand as on the pages, drawn over the scenery so that no roof can hide it.
    static Node TapHere() => new WorldCanvas("Fx_Sence_Hand")
    {
        Size = 260,
        LocalScale = new Vector3(0.16f),
        Children = [Glints.TappingHand("Hand")],
    };

    /// <summary>
    /// The coins fly a third of a circle apart, give or take up to 0.2 of a turn. Only 0.7 of the
    /// arc is used, so a coin vanishes soon after its highest point: with a throw of 6 it starts at
    /// -3, peaks at 3 and ends near 2.
    /// </summary>
    static Component[] Coins() =>
    [
        new Emitter(Stickers.Coin, (seed, age) => new Particle(
            Compass(seed.Index / 3f + seed.Random(0, 0, 0.2f)) * 3 * age + Up(seed.Random(1, 4.5f, 6.5f) * Arc(0.7f * age) - 3),
            1.4f * Pop(age),
            Rgba.White,
            new Vector3(0, 60 * float.SinPi(3 * age + seed.Index), 0)))
        {
            Count = 3, Lifetime = 0.75f, Stagger = 0.18f, FacesCamera = true, Reach = 6,
        },
    ];

    /// <summary>
    /// Both the hop and the sway are back at zero when the age reaches 1, so the mark loops without
    /// a jerk.
    /// </summary>
    static Component[] ReadyToOpen() =>
    [
        Stream(Stickers.Exclamation, count: 1, lifetime: 1, (_, age) =>
            new Particle(Up(5 + 3.5f * Arc(age)), 5.2f, Rgba.White, Roll(5 * float.SinPi(2 * age)))),
        Stream(Stickers.Sparkle, count: 5, lifetime: 1.3f, (seed, age) =>
            new Particle(Compass(seed.Random(0)) * 9 + Up(1 + 8 * age), 1.7f * Arc(age), Palette.White)),
    ];

    // Hung above the visitor's head and turned as the visitor is.
    static Component[] CameraFlash() =>
    [
        Stream(Stickers.Flash, count: 1, lifetime: 1.3f, (_, age) =>
        {
            // The flash is squeezed into the first quarter of the cycle, about a third of a
            // second. After that burst stays at 1, where Arc is 0, and nothing shows until the
            // next round.
            float burst = Math.Min(age * 4, 1);
            return new Particle(new Vector3(0, -1.4f, 2), 2.3f * Arc(burst), Rgba.White, Roll(40 * burst));
        }),
    ];

    static Component[] Hearts() =>
    [
        Stream(Stickers.Heart, count: 2, lifetime: 1.7f, (seed, age) => new Particle(
            Compass(seed.Random(0)) * 2 * age + Up(8 * age), 0.95f * Pop(age), Rgba.White, Roll(14 * float.SinPi(3 * age + seed.Index)))),
    ];

    /// <summary>
    /// The three emitters start together. Stars that follow one another are 0.3 of a turn apart,
    /// which spreads ten of them over ten even directions, and each goes half a turn round as it
    /// rises.
    /// </summary>
    static Component[] LevelUp() =>
    [
        new Emitter(Stickers.Ring, (_, age) => Ripple(age, 8, Palette.Lemon)) { Count = 2, Lifetime = 0.7f, Stagger = 0.4f },
        new Emitter(Stickers.Star, (seed, age) =>
            new Particle(Compass(seed.Index * 0.3f + age / 2) * 5 + Up(1 + 9 * age), 1.1f * Pop(age), Rgba.White, Roll(200 * age)))
        {
            Count = 10, Stagger = 0.4f, FacesCamera = true,
        },
        new Emitter(Stickers.Arrow, (_, age) => new Particle(Up(7 + 7 * Ease.OutCubic(age)), 2.4f * Pop(age), Rgba.White))
        {
            Lifetime = 1.2f, FacesCamera = true,
        },
    ];

    // The visitor scales its bubble about ninefold.
    static Component[] Anger() =>
    [
        Stream(Stickers.AngryFace, count: 1, lifetime: 0.5f, (_, age) =>
            new Particle(Up(0.08f), 0.21f, Rgba.White, Roll(7 * float.SinPi(2 * age)))),
    ];
}
