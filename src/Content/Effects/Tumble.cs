/*
 * Plays a one-off hit effect in which dust bursts outward while a calf flies off, ringed by stars.
 * Build wires the two emitters and the clip, and each gets its pose from a function of age alone.
 * Flight is the path that Fly and Star share, so the ring stays with the calf.
 */
using Content.Animals;
using Content.Kit;
using static Content.Effects.Motions;

namespace Content.Effects;

/// <summary>A calf meets a car: a cloud of dust, and the calf is bounced clear in a ring of stars.</summary>
static class Tumble
{
    const float Seconds = 1.1f;
    /// <summary>
    /// Each count also divides the particle index, which spreads the particles evenly over the
    /// circle.
    /// </summary>
    const int Puffs = 10, Stars = 5;

    public static Node Build() => new("Fx_CarHit")
    {
        new Emitter(Stickers.Puff, Dust) { Count = Puffs, Lifetime = 0.6f, FacesCamera = true },
        new Emitter(Stickers.Star, Star) { Count = Stars, Lifetime = Seconds, FacesCamera = true },
        new Node("flight")
        {
            Menagerie.Sitter(Menagerie.CattlePath),
            new ClipPlayer(new NodeClip("bounce", Seconds, Loops: false, Fly)) { PlaysAutomatically = true },
        },
    };

    /// <summary>
    /// Size holds at 1 until age 0.8, then falls to 0 at age 1; at 0.9 it is 0.5.
    /// </summary>
    static void Fly(Node calf, float age) =>
        (calf.LocalPosition, calf.LocalRotation, calf.LocalScale) = (Flight(age), Space.Yaw(900 * age), new(Math.Min(1, 5 * (1 - age))));

    static Vector3 Flight(float age) => new Vector3(4, 0, -5) * age + Up(5 * Arc(0.9f * age));

    static Particle Dust(ParticleSeed seed, float age) => new(
        Compass((float)seed.Index / Puffs) * seed.Random(0, 0.9f, 1.9f) * Ease.OutCubic(age) + Up(1 + seed.Random(1) * age),
        seed.Random(2, 0.5f, 0.9f) * Pop(age),
        seed.Index % 2 == 0 ? Palette.White : Palette.Cream);

    static Particle Star(ParticleSeed seed, float age) =>
        new(Flight(age) + Up(2) + Compass((float)seed.Index / Stars + 1.5f * age) * 1.2f, 0.42f * Pop(age), Rgba.White, Roll(300 * age));
}
