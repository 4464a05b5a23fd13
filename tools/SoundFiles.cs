/*
 * Builds each sound in the bank, joins its takes end to end and writes them as 16-bit mono PCM
 * behind a hand-made header.
 */
using Content.Sounds;
using Engine.Audio;

namespace Tools;

/// <summary>Writes every sound of the game to a WAV file, to be listened to or looked at.</summary>
static class SoundFiles
{
    const short Pcm = 1, Channels = 1, SampleBytes = sizeof(short);
    /// <summary>
    /// What follows the RIFF size field, up to the samples: 4 for WAVE, 8 + 16 for the format
    /// chunk, 8 to open the data chunk.
    /// </summary>
    const int FormatBytes = 16, HeaderBytes = 36;

    public static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (path, build) in SoundBank.Builders)
            Write(Path.Combine(folder, Path.GetFileName(path) + ".wav"), [.. build().Takes.SelectMany(take => take)]);
    }

    static void Write(string file, float[] samples)
    {
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + samples.Length * SampleBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * SampleBytes);
        writer.Write(SampleBytes);
        writer.Write((short)(8 * SampleBytes));
        writer.Write("data"u8);
        writer.Write(samples.Length * SampleBytes);
        // The cast drops the fraction: 0.5 becomes 16383. Samples must lie within -1 to 1 to fit.
        foreach (float sample in samples)
            writer.Write((short)(sample * short.MaxValue));
    }
}
