namespace Content.Sounds;

/// <summary>Notes as semitone numbers, middle C being 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    const string Letters = "C D EF G A B";
    const int ConcertA = 69;

    /// <summary>Reads a natural note such as "G5".</summary>
    public static int Of(string name) => Letters.IndexOf(name[0]) + Octave * (name[1] - '0' + 1);

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - ConcertA) / (double)Octave);
}
