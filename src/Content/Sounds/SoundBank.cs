/*
 * Maps resource paths to builders of sounds, each of which is a short score played into a Track.
 * Register passes the builders on, and a Sound receives the method, not its samples, so
 * registering renders nothing. In the scores, Run takes the notes, the start and the gap in
 * seconds, and a level. Finish scales the result to its peak, so levels matter just in relation to
 * each other, and the peak sets how loud a sound is beside the rest.
 */
using Engine.Audio;
using LittleGame;
using static Content.Sounds.Instrument;

namespace Content.Sounds;

/// <summary>Every sound of the game. All are in the key of the music, so they never clash with it.</summary>
public static class SoundBank
{
    public const string MusicPath = "music/zoogame_bgm_01_mp3";

    /// <summary>
    /// A path entered twice would silently keep the later builder.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Sound>> Builders { get; } = new Dictionary<string, Func<Sound>>
    {
        [MusicPath] = () => new Sound(Music.Render),
        ["music/button"] = () => new Sound(Click),
        ["music/BuildUpButtonMusic"] = () => new Sound(Upgrade),
        ["music/BuildOpenMusic"] = () => new Sound(Fanfare),
        ["music/AnimalOpenMusic"] = () => new Sound(Welcome),
        ["music/SceneMoneyMusic"] = () => new Sound(Coins),
        ["music/UIMoneyMusic"] = () => new Sound(CoinShower),
        [LittleGameDefine.DashSound] = () => new Sound(Hooves),
        [LittleGameDefine.HitSound] = () => new Sound(Bump),
        [LittleGameDefine.CheckpointSound] = () => new Sound(Across),
        [LittleGameDefine.LossSound] = () => new Sound(Sigh),
    };

    public static void Register()
    {
        foreach (var (path, build) in Builders)
            Resources.Register(path, build);
    }

    static float[] Click() => new Track(0.14f).Run(Block, "G4 D5", 0, 0.022f).Finish(0.3f);

    static float[] Upgrade() => new Track(0.36f).Run(Chime, "C5 G5 C6", 0, 0.045f).Run(Block, "C4", 0, 0).Finish(0.3f);

    /// <summary>
    /// The runs are timed to meet: the second bass note falls at 0.3 + 0.42 = 0.72 seconds,
    /// together with the closing chord, and the bells enter just after it.
    /// </summary>
    static float[] Fanfare() => new Track(2.2f)
        .Run(Marimba, "G4 C5 E5 G5", 0, 0.1f)
        .Run(Marimba, "E5 G5", 0.5f, 0.1f, 0.8f)
        .Run(Marimba, "E5 G5 C6", 0.72f, 0.01f, 0.7f)
        .Run(Bass, "G2 C3", 0.3f, 0.42f, 0.7f)
        .Run(Bell, "C6 E6 G6 C7", 0.8f, 0.07f, 0.25f)
        .InRoom().Finish(0.45f);

    static float[] Welcome() => new Track(1.6f).Run(Bell, "C5 E5 G5 A5 C6 E6", 0, 0.07f).InRoom().Finish(0.35f);

    // A busy zoo pays ten times a second. Quiet notes of the pentatonic scale turn that into wind chimes.
    static float[][] Coins() =>
        [.. from notes in (string[])["G5 C6", "A5 D6", "C6 E6", "D6 G6", "E6 A6"] select Coin(notes)];

    static float[] Coin(string notes) => new Track(0.28f).Run(Chime, notes, 0, 0.04f).Finish(0.07f);

    static float[] CoinShower() => new Track(0.9f).Run(Chime, "C6 G6 E6 A6 D6 G6 E6 C7", 0, 0.055f).InRoom().Finish(0.2f);

    static float[] Hooves() => new Track(0.3f).Run(Block, "G4 C5 G4 E5", 0, 0.05f).Finish(0.18f);

    /// <summary>
    /// Bass and block strike together at 0, and the chimes follow at less than a third of their
    /// level.
    /// </summary>
    static float[] Bump() =>
        new Track(0.9f).Run(Bass, "G2", 0, 0).Run(Block, "C4", 0, 0).Run(Chime, "A6 E6 A6 E6", 0.1f, 0.08f, 0.3f).Finish(0.35f);

    static float[] Across() => new Track(1).Run(Marimba, "E5 G5 C6", 0, 0.08f).InRoom().Finish(0.28f);

    /// <summary>
    /// The last of the falling notes starts at 0.79 seconds, which leaves it about a second to ring
    /// before the track ends and cuts it off.
    /// </summary>
    static float[] Sigh() => new Track(1.8f).Run(Marimba, "A4 G4 E4 C4", 0.25f, 0.18f).InRoom().Finish(0.32f);
}
