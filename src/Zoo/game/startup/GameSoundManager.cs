/*
 * Lets each request to play music or a sound through to the base class only if the saved setting
 * allows it at that moment. A refused request is dropped, not queued, so switching sound on
 * replays nothing.
 */
using Game.GlobalData;
using Vantro.MiniGame;

namespace Game;

/// <summary>Plays only while the saved game has its sound on.</summary>
public sealed class GameSoundManager : SoundManager
{
    static bool IsOn => PlayerZoo.Current.isSound;

    public override void PlayBGMusic(string clipPath)
    {
        if (IsOn)
            base.PlayBGMusic(clipPath);
    }

    public override void PlayBGMusicAsync(string clipPath)
    {
        if (IsOn)
            base.PlayBGMusicAsync(clipPath);
    }

    public override void PlaySound(string clipPath)
    {
        if (IsOn)
            base.PlaySound(clipPath);
    }

    public override void PlaySoundAsync(string clipPath)
    {
        if (IsOn)
            base.PlaySoundAsync(clipPath);
    }
}
