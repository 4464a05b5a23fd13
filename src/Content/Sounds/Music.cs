/*
 * Composes the background tune from tables of bars and renders it to samples. Render strings the
 * sections together, and for each bar PlayMelody and Accompany add their notes to one shared
 * Track, both taking their times from TimeOf. The track loops, so notes that ring past the last
 * bar sound on over the first.
 */
namespace Content.Sounds;

/// <summary>The zoo's tune: a stroll in C major for marimba, ukulele, bass and shaker.</summary>
static class Music
{
    const float Beat = 60f / 104;
    const float BarSeconds = 4 * Beat;

    // How much of a beat its first eighth takes; more than half makes the tune skip along.
    const float Swing = 0.58f;

    /// <summary>
    /// Static fields are set in the order they are written, so the chords must stay above the bars,
    /// which would otherwise hold nulls.
    /// </summary>
    static readonly Chord C = new("C3", "G2", "G3 C4 E4");
    static readonly Chord Dm = new("D3", "A2", "A3 D4 F4");
    static readonly Chord Em = new("E2", "B2", "G3 B3 E4");
    static readonly Chord F = new("F2", "C3", "A3 C4 F4");
    static readonly Chord G = new("G2", "D3", "G3 B3 D4");
    static readonly Chord Am = new("A2", "E2", "A3 C4 E4");

    static readonly Bar[] Theme =
    [
        new(C, "E5 .  G5 E5 C5 .  D5 E5"),
        new(Am, "A5 .  .  G5 E5 .  .  ."),
        new(F, "F5 .  A5 F5 C5 .  D5 F5"),
        new(G, "G5 .  .  E5 D5 .  .  ."),
        new(C, "E5 .  G5 E5 C6 .  B5 A5"),
    ];

    static readonly Bar[] Question =
    [
        new(Em, "G5 .  E5 .  B4 .  E5 G5"),
        new(Dm, "F5 .  E5 D5 A4 .  C5 ."),
        new(G, "D5 .  .  .  .  G4 A4 B4"),
    ];

    static readonly Bar[] Answer =
    [
        new(F, "A5 .  F5 .  C5 .  F5 A5"),
        new(G, "G5 .  F5 D5 B4 .  D5 ."),
        new(C, "C5 .  .  G4 C5 .  .  ."),
    ];

    static readonly Bar[] Bridge =
    [
        new(F, "A4 C5 F5 .  A5 .  .  G5"),
        new(G, ".  .  D5 .  B4 .  G4 ."),
        new(Em, "G4 B4 E5 .  G5 .  .  E5"),
        new(Am, ".  .  C5 .  A4 .  .  ."),
        new(Dm, "F5 .  F5 E5 D5 .  A5 ."),
        new(Am, "E5 .  E5 D5 C5 .  A5 ."),
        new(F, "A5 .  G5 .  F5 .  A5 ."),
        new(G, "G5 .  .  .  D5 .  C5 D5"),
    ];

    public static float[] Render()
    {
        Bar[] finale = [.. Theme, .. Answer];
        // This makes 5 + 3 + 5 + 3 + 8 + 8 = 32 bars, or about 73.8 seconds. The bells join in for
        // the finale, from bar 24 counted from 0.
        Bar[] song = [.. Theme, .. Question, .. Theme, .. Answer, .. Bridge, .. finale];
        var track = new Track(song.Length * BarSeconds, loops: true);
        foreach (var (number, bar) in song.Index())
        {
            PlayMelody(track, number, bar.Melody, withBells: number >= song.Length - finale.Length);
            Accompany(track, number, bar.Chord);
        }

        // The echoes copy what has been played so far, so they come after the last note, and the
        // scaling to the peak comes after them because they add to the level.
        return track.InRoom().Finish(0.36f);
    }

    static void PlayMelody(Track track, int bar, string melody, bool withBells)
    {
        // Double spaces line up the columns of the tables. Without removing the empty pieces, each
        // would count as an eighth and shift the notes after it.
        foreach (var (eighth, note) in melody.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (note == ".")
                continue;

            float level = (eighth % 2 == 0 ? 0.9f : 0.7f) + 0.12f * Dice.Noise(bar, eighth);
            track.Note(Instrument.Marimba, Pitch.Of(note), TimeOf(bar, eighth), level);
            if (withBells && eighth % 4 == 0)
                track.Note(Instrument.Bell, Pitch.Of(note) + Pitch.Octave, TimeOf(bar, eighth), 0.16f);
        }
    }

    static void Accompany(Track track, int bar, Chord chord)
    {
        // Bass on eighths 0, 3 and 4 leaves 2, 5 and 6 to the ukulele, whose strings follow each
        // other by 8 or 12 milliseconds and so sound as a strum.
        track.Note(Instrument.Bass, Pitch.Of(chord.Root), TimeOf(bar, 0), 0.6f)
            .Note(Instrument.Bass, Pitch.Of(chord.Root), TimeOf(bar, 3), 0.3f)
            .Note(Instrument.Bass, Pitch.Of(chord.Fifth), TimeOf(bar, 4), 0.5f)
            .Run(Instrument.Ukulele, chord.Strings, TimeOf(bar, 2), 0.012f, 0.2f)
            .Run(Instrument.Ukulele, chord.Strings, TimeOf(bar, 5), 0.008f, 0.1f)
            .Run(Instrument.Ukulele, chord.Strings, TimeOf(bar, 6), 0.012f, 0.18f);

        // The louder shakes fall on eighths 2 and 6, the second and fourth beats.
        for (int eighth = 0; eighth < 8; eighth++)
            track.Shake(TimeOf(bar, eighth), eighth % 4 == 2 ? 0.06f : 0.028f);
    }

    /// <summary>
    /// The whole division finds the beat, and an odd eighth adds the swing. Bar 1, eighth 3 is
    /// 2.308 + 1.58 * 0.577, about 3.22 seconds, where an even rhythm would have 1.5 beats.
    /// </summary>
    static float TimeOf(int bar, int eighth) => bar * BarSeconds + (eighth / 2 + eighth % 2 * Swing) * Beat;

    /// <summary>
    /// Strings needs single spaces, because Track.Run splits at every one and can't read an empty
    /// name.
    /// </summary>
    sealed record Chord(string Root, string Fifth, string Strings);

    /// <param name="Melody">Eight eighths; a dot lets the last note ring.</param>
    sealed record Bar(Chord Chord, string Melody);
}
