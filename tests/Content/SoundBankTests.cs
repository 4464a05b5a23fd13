/*
 * Renders the sounds of the bank and checks their raw samples. Effects are tested take by take for
 * loudness and silent ends; the music is left out of that list, since it has to loop and is
 * measured in stretches instead.
 */
using Content.Sounds;
using Engine.Audio;

namespace Tests.ContentTests;

public class SoundBankTests
{
    public static TheoryData<string> Effects => [.. SoundBank.Builders.Keys.Where(path => path != SoundBank.MusicPath)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsAudibleUnclippedAndStartsAndEndsInSilence(string path) => Assert.All(SoundBank.Builders[path]().Takes, samples =>
    {
        AssertAudibleAndUnclipped(samples);
        Assert.Equal(0, samples[0], 0.001f);
        Assert.Equal(0, samples[^1], 0.001f);
    });

    [Fact]
    public void TheMusicPlaysThroughoutAndLoopsWithoutAClick()
    {
        float[] samples = Assert.Single(SoundBank.Builders[SoundBank.MusicPath]().Takes);
        Assert.True(samples.Length >= 30 * Sound.SampleRate);
        // The last stretch may be shorter than the others, so it is not measured.
        Assert.All(samples.Chunk(Sound.SampleRate).SkipLast(1), AssertAudibleAndUnclipped);

        // A click is a step steeper than the waves that lead up to it.
        float steepest = Enumerable.Range(1, 200).Max(i => MathF.Abs(samples[^i] - samples[^(i + 1)]));
        // With a steepest step of 0.02 near the end, the jump back to the start may be 0.03.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 1.5f * steepest);
    }

    static void AssertAudibleAndUnclipped(float[] samples)
    {
        // The root mean square stands for loudness, the largest magnitude below for clipping.
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 0.3f);
        Assert.InRange(samples.Max(MathF.Abs), 0, 0.9f);
    }
}
