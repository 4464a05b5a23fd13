/*
 * Makes looping emitters for models to carry, each around a point in the model's own coordinates.
 * A motion works out the whole particle from its seed and its age and keeps nothing between calls.
 * Sizes or opacities fall to zero at the end of a life, so the restart does not show.
 */
using Content.Kit;
using static Content.Effects.Motions;

namespace Content.Effects;

/// <summary>Endless effects that other models carry.</summary>
static class Ambience
{
    public static Emitter Smoke(Vector3 chimney) => Stream(Stickers.Puff, count: 7, lifetime: 2.4f, (seed, age) => new Particle(
        chimney + new Vector3(seed.Random(0, -1.5f, 1.5f) * age, 7 * Ease.OutSine(age), -7 * age * age),
        0.9f + 1.6f * age,
        Palette.White.WithAlpha(0.85f * (1 - age))));

    /// <summary>
    /// Built without Stream, which would turn the foam to the camera; it has to lie on the water.
    /// The wake spreads from 2.4 to each side at the stern to 6.4 at 14 units behind.
    /// </summary>
    public static Emitter Churn(Vector3 stern) => new(Stickers.Puff, (seed, age) => new Particle(
        stern + new Vector3(seed.Random(0, -4, 4) * (0.6f + age), 0, -14 * age),
        1.4f + 1.2f * age,
        Palette.Foam.WithAlpha(0.7f * (1 - age)),
        LyingFlat))
    {
        Count = 14,
        Lifetime = 1.6f,
        Stagger = 1.6f,
        Loops = true,
        Reach = 32,
    };

    public static Emitter Glitter(Vector3 centre) => Stream(Stickers.Sparkle, count: 6, lifetime: 1.2f, (seed, age) => new Particle(
        centre + Compass(seed.Random(0)) * 4.5f + Up(seed.Random(1, -3, 2) + age), 1.4f * Arc(age), Palette.Lemon, Roll(90 * age)));

    /// <summary>Evenly spaced particles that face the camera, for ever.</summary>
    public static Emitter Stream(Mesh mesh, int count, float lifetime, ParticleMotion motion) =>
        new(mesh, motion) { Count = count, Lifetime = lifetime, Stagger = lifetime, Loops = true, FacesCamera = true };
}
