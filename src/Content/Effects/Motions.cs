namespace Content.Effects;

/// <summary>The pieces that particle motions are made of; an age runs from 0 to 1.</summary>
static class Motions
{
    /// <summary>The turn that lays a sticker on the ground.</summary>
    public static readonly Vector3 LyingFlat = new(90, 0, 0);

    /// <summary>A size that springs up at birth and shrinks away at the end.</summary>
    public static float Pop(float age) => Ease.OutBack(Math.Min(1, age * 5)) * Math.Min(1, (1 - age) * 4);

    /// <summary>Up to 1 at half time and down again, as a thrown thing.</summary>
    public static float Arc(float age) => 4 * age * (1 - age);

    /// <summary>A level unit vector, <paramref name="turns"/> of a full circle round from +z.</summary>
    public static Vector3 Compass(float turns) => new(float.SinPi(2 * turns), 0, float.CosPi(2 * turns));

    public static Vector3 Up(float height) => new(0, height, 0);

    public static Vector3 Roll(float degrees) => new(0, 0, degrees);

    /// <summary>A ring on the ground that widens to <paramref name="radius"/> and fades.</summary>
    public static Particle Ripple(float age, float radius, Rgba color) =>
        new(Up(0.4f), radius * Ease.OutCubic(age), color.WithAlpha(Math.Min(1, 2 * (1 - age))), LyingFlat);
}
