using Engine.Audio;
using Vantro.Common;

namespace Vantro.MiniGame;

/// <summary>Plays the background music and one-shot sounds by path. A missing sound is silence.</summary>
public class SoundManager : SingletonScene<SoundManager>
{
    readonly AudioPlayer BGMusicSource = new() { Loops = true };
    readonly AudioPlayer normalSource = new();

    public virtual void PlayBGMusic(string clipPath) => StartMusic(ResourceManager.GetInstance().LoadObject<Sound>(clipPath));

    public virtual void PlayBGMusicAsync(string clipPath) => ResourceManager.GetInstance().LoadObjectAsync(clipPath, StartMusic);

    public void StopBGMusic() => BGMusicSource.Stop();

    public virtual void PlaySound(string clipPath) => StartSound(ResourceManager.GetInstance().LoadObject<Sound>(clipPath));

    public virtual void PlaySoundAsync(string clipPath) => ResourceManager.GetInstance().LoadObjectAsync(clipPath, StartSound);

    public void StopSound() => normalSource.Stop();

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(BGMusicSource);
        Node.Add(normalSource);
    }

    void StartMusic(object? clip)
    {
        // The clip may arrive after its scene has gone, and nothing could stop it then.
        if (IsDestroyed)
            return;
        BGMusicSource.Clip = clip as Sound;
        BGMusicSource.Play();
    }

    void StartSound(object? clip)
    {
        if (clip is Sound sound)
            normalSource.PlayOnce(sound);
    }
}
