namespace Engine.Audio;

/// <summary>Plays sounds on the audio device, if there is one. They end when the player stops running.</summary>
public sealed class AudioPlayer : Behaviour
{
    public Sound? Clip { get; set; }

    /// <summary>Whether <see cref="Play"/> repeats the clip.</summary>
    public bool Loops { get; set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever this player was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Mixer.Output?.Play(Clip, this, Loops);
    }

    /// <summary>Plays a sound once, over whatever is playing.</summary>
    public void PlayOnce(Sound sound) => Mixer.Output?.Play(sound, this);

    public void Stop() => Mixer.Output?.Stop(this);

    protected override void OnDisable() => Stop();

    protected override void OnFocus(bool focused) => Mixer.Output?.Muted = !focused;
}
