namespace Content.Sounds;

/// <summary>One sine wave of a struck note.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>Something struck or plucked: a few sine waves that swell for <paramref name="Attack"/> seconds and die away.</summary>
sealed record Instrument(float Attack, params Overtone[] Overtones)
{
    // The bars of a marimba are carved to ring at four and ten times their note.
    public static readonly Instrument Marimba = new(0.002f, new(1, 1, 0.26f), new(4, 0.26f, 0.055f), new(9.9f, 0.06f, 0.016f));
    public static readonly Instrument Bell = new(0.002f, new(1, 1, 0.3f), new(2, 0.14f, 0.16f), new(5.4f, 0.04f, 0.04f));
    public static readonly Instrument Chime = new(0.003f, new(1, 1, 0.05f), new(2, 0.16f, 0.03f), new(3, 0.05f, 0.015f));
    public static readonly Instrument Block = new(0.001f, new(1, 1, 0.02f), new(2.4f, 0.3f, 0.009f));

    public static readonly Instrument Ukulele =
        new(0.004f, new(1, 1, 0.17f), new(2, 0.45f, 0.11f), new(3, 0.22f, 0.07f), new(4, 0.08f, 0.04f));

    // Small speakers can't play a bass note itself; they suggest it through its overtones.
    public static readonly Instrument Bass = new(0.008f, new(1, 1, 0.28f), new(2, 0.5f, 0.2f), new(3, 0.2f, 0.11f));
}
