namespace Engine;

/// <summary>Seeded random numbers (SplitMix64): the same seed gives the same sequence on every machine.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>The game's own dice, seeded by the host. Scenery and effects roll private ones, so they never disturb a replay.</summary>
    public static Dice Shared { get; internal set; } = new(0);

    /// <summary>A whole number in [min, max); <paramref name="min"/> when that range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A number in [min, max].</summary>
    public float Range(float min, float max) => min + (max - min) * Fraction();

    /// <summary>A number in [0, 1].</summary>
    public float Fraction() => ToFraction(Next());

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A number in [0, 1] that depends on nothing but its arguments.</summary>
    public static float Noise(int a, int b = 0) => ToFraction(Mix(((ulong)(uint)a << 32 | (uint)b) + 0x9E3779B97F4A7C15));

    ulong Next() => Mix(state += 0x9E3779B97F4A7C15);

    static float ToFraction(ulong bits) => (bits >> 40) / (float)0xFFFFFF;

    static ulong Mix(ulong z)
    {
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
