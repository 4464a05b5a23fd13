/*
 * Provides the firework over the car park, which SceneEffects registers under TemplatePath, and an
 * endless fall of confetti. The firework is one node with three emitters: a ring on the ground,
 * confetti thrown up and sparks from several bursts. The motions compute each particle from its
 * seed and age alone.
 */
using Content.Scenes;
using static Content.Effects.Motions;
using static Content.Kit.Palette;

namespace Content.Effects;

/// <summary>Fireworks and confetti.</summary>
static class Celebration
{
    public const string TemplatePath = "prefabs/Effect/Fx_ParkingUp";

    /// <summary>
    /// Both the emitter's count and the division in Spark depend on this number.
    /// </summary>
    const int SparksPerRocket = 28;

    /// <summary>
    /// A rocket takes the colour at its own index, so there must be no fewer colours than rockets.
    /// </summary>
    static readonly Rgba[] Colors = [Sunflower, Coral, Sky, Rose, Lime, White];
    static readonly Vector3[] Rockets = [new(0, 34, 0), new(12, 28, -26), new(2, 30, 25), new(-8, 40, -14), new(18, 30, 10)];

    // The game leaves this effect where its template stands.
    public static Node OverCarPark() =>
        new("Fx_ParkingUp") { LocalPosition = new Vector3((CarPark.WestX + CarPark.EastX) / 2, 0, 0), Components = Emitters() };

    /// <summary>Confetti that never stops falling. <paramref name="reach"/> is how far it gets to each side, and from how high.</summary>
    public static Emitter Shower(Vector3 reach) => new(Stickers.Confetti, (seed, age) => new Particle(
        reach * new Vector3(seed.Random(0, -1, 1), 1 - age, seed.Random(1, -1, 1)),
        0.24f * Pop(age),
        Colors[seed.Index % Colors.Length],
        new Vector3(seed.Random(2, 300, 900), seed.Random(3, -400, 400), 0) * age))
    {
        Count = 140,
        Lifetime = 2.5f,
        Stagger = 2.5f,
        Loops = true,
    };

    /// <summary>
    /// None of these loops, unlike Shower, so the firework plays once.
    /// </summary>
    static Component[] Emitters() =>
    [
        new Emitter(Stickers.Ring, (_, age) => Ripple(age, 42, Lemon)) { Lifetime = 0.9f, Reach = 60 },
        new Emitter(Stickers.Confetti, Flutter) { Count = 110, Lifetime = 2, Stagger = 0.6f, Reach = 60 },
        new Emitter(Stickers.Sparkle, Spark)
        {
            Count = Rockets.Length * SparksPerRocket, Lifetime = 1.1f, Stagger = 1.2f, FacesCamera = true, Reach = 60,
        },
    ];

    /// <summary>
    /// A piece starts at 0.6 of the way to its landing place. The square root puts the top of the
    /// arc at a quarter of its life, so that it shoots up fast and sinks slowly.
    /// </summary>
    static Particle Flutter(ParticleSeed seed, float age)
    {
        var landing = new Vector3(seed.Random(0, -22, 22), 0.5f, seed.Random(1, -40, 40));
        return new Particle(
            landing * (0.6f + 0.4f * Ease.OutCubic(age)) + Up(seed.Random(2, 10, 22) * Arc(MathF.Sqrt(age))),
            0.9f * Pop(age),
            Colors[seed.Index % Colors.Length],
            new Vector3(seed.Random(3, 300, 900), seed.Random(4, -400, 400), 0) * age);
    }

    static Particle Spark(ParticleSeed seed, float age)
    {
        // One emitter serves all bursts, so the index is split: spark 30 is number 2 of rocket 1.
        var (rocket, nth) = Math.DivRem(seed.Index, SparksPerRocket);

        // Golden-angle steps spread the sparks evenly over a sphere.
        float height = 1 - 2 * (nth + 0.5f) / SparksPerRocket;
        // The root is the radius of the sphere's slice at that height, which keeps the direction
        // at length 1. For number 2 the height is about 0.82 and the radius 0.57.
        var direction = Compass(nth * 0.382f) * MathF.Sqrt(1 - height * height) + Up(height);
        return new Particle(
            Rockets[rocket] + direction * 15 * Ease.OutCubic(age) - Up(4 * age * age),
            2.6f * Pop(age),
            nth % 3 == 0 ? White : Colors[rocket],
            Roll(120 * age));
    }
}
