using Engine.Audio;

namespace Content.Sounds;

/// <summary>A stretch of silence to play notes into. In a loop, whatever rings past the end carries on at the start.</summary>
sealed class Track(float seconds, bool loops = false)
{
    const double Inaudible = 1e-4;
    const float FadeOutSeconds = 0.03f;

    static readonly (float Delay, float Level)[] Reflections = [(0.043f, 0.14f), (0.097f, 0.11f), (0.171f, 0.08f), (0.283f, 0.05f)];

    readonly float[] samples = new float[Count(seconds)];
    readonly Dice noise = new(1);

    public Track Note(Instrument instrument, int pitch, float time, float level = 1)
    {
        int start = Count(time);
        double attack = Count(instrument.Attack);
        foreach (var overtone in instrument.Overtones)
        {
            double hertz = Pitch.Hertz(pitch) * overtone.Ratio;
            if (hertz >= Sound.SampleRate / 2)
                continue;

            // A point spiralling in toward zero traces a dying sine wave at one multiplication a sample.
            var step = Complex.FromPolarCoordinates(Math.Exp(-1.0 / Count(overtone.Decay)), Math.Tau * hertz / Sound.SampleRate);
            Complex wave = level * overtone.Level;
            int length = (int)(Count(overtone.Decay) * Math.Log(wave.Real / Inaudible));
            for (int i = 0; i < length; i++, wave *= step)
                Add(start + i, (float)(wave.Imaginary * Math.Min(1, i / attack)));
        }

        return this;
    }

    /// <summary>Plays named notes one after another, <paramref name="gap"/> seconds apart.</summary>
    public Track Run(Instrument instrument, string notes, float time, float gap, float level = 1)
    {
        foreach (var (i, name) in notes.Split(' ').Index())
            Note(instrument, Pitch.Of(name), time + i * gap, level);
        return this;
    }

    /// <summary>One shake of a seed rattle.</summary>
    public void Shake(float time, float level)
    {
        int start = Count(time), length = Count(0.07f);
        float before = 0;
        for (int i = 0; i < length; i++)
        {
            // The difference of successive random values keeps only their hiss.
            float value = noise.Range(-1f, 1f), phase = i / (float)length;
            Add(start + i, (value - before) * level * MathF.Sin(MathF.PI * MathF.Sqrt(phase)) * (1 - phase));
            before = value;
        }
    }

    /// <summary>Adds the faint echoes of a small hall.</summary>
    public Track InRoom()
    {
        float[] dry = [.. samples];
        foreach (var (delay, level) in Reflections)
        {
            int offset = Count(delay);
            for (int i = 0; i < dry.Length; i++)
                Add(i + offset, dry[i] * level);
        }

        return this;
    }

    /// <summary>The samples, scaled so that the loudest reaches <paramref name="peak"/>.</summary>
    public float[] Finish(float peak)
    {
        float gain = peak / samples.Max(MathF.Abs), fadeOut = Count(FadeOutSeconds);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : gain * Math.Min(1, (samples.Length - 1 - i) / fadeOut);
        return samples;
    }

    static int Count(float seconds) => (int)(seconds * Sound.SampleRate);

    void Add(int index, float value)
    {
        if (loops || index < samples.Length)
            samples[index % samples.Length] += value;
    }
}
