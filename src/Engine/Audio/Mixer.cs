namespace Engine.Audio;

/// <summary>Sums the playing sounds. The game starts and stops them on its thread while the audio device reads on another.</summary>
public sealed class Mixer
{
    public const int MaxVoices = 16;

    // Copies of a sound that start closer together than this only make it louder.
    const int MinRepeatGap = Sound.SampleRate / 12;

    // Cutting a wave off clicks, so muting and stopping fade over 20 ms.
    const float FadeStep = 50f / Sound.SampleRate;

    // Below this level the limiter changes nothing.
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly Voice[] voices = new Voice[MaxVoices];
    int started;

    /// <summary>The mixer that an audio device is reading, or null when nobody can hear and sounds need not even be rendered.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>While set, the output is silent and loops wait where they are.</summary>
    public bool Muted { get; set; }

    /// <summary>Starts a sound, unless it has only just been started or every voice is busy.</summary>
    public void Play(Sound sound, object owner, bool loops = false)
    {
        sound.Prepare();
        lock (gate)
        {
            int free = -1;
            for (int i = 0; i < voices.Length; i++)
            {
                ref var voice = ref voices[i];
                if (voice.Sound is null)
                    free = i;
                else if (voice.Sound == sound && !voice.Stopping && voice.Position < MinRepeatGap)
                    return;
            }

            if (free >= 0)
                voices[free] = new Voice { Sound = sound, Owner = owner, Loops = loops, Gain = 1, Number = started++ };
        }
    }

    /// <summary>Fades out everything that <paramref name="owner"/> started.</summary>
    public void Stop(object owner)
    {
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
                voice.Stopping |= voice.Owner == owner;
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next samples, all between -1 and 1.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                if (voice.Sound is { IsReady: true } sound && !Add(ref voice, sound.Takes, output))
                    voice = default;
            }
        }

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>Returns whether the voice has more to play.</summary>
    bool Add(ref Voice voice, IReadOnlyList<float[]> takes, Span<float> output)
    {
        float[] samples = takes[(int)(Dice.Noise(voice.Number) * takes.Count) % takes.Count];
        float fade = Muted || voice.Stopping ? -FadeStep : FadeStep;
        foreach (ref float sample in output)
        {
            voice.Gain = Math.Clamp(voice.Gain + fade, 0, 1);
            if (voice.Gain == 0)
                return voice.Loops && !voice.Stopping;

            sample += samples[voice.Position++] * voice.Gain;
            if (voice.Position < samples.Length)
                continue;
            if (!voice.Loops)
                return false;

            voice.Position = 0;
        }

        return true;
    }

    struct Voice
    {
        public Sound? Sound;
        public object? Owner;
        public bool Loops;
        public bool Stopping;
        public int Number;
        public int Position;
        public float Gain;
    }
}
