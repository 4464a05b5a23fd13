/*
 * Plays short made-up sounds and compares the samples the mixer gives out. Steady and Ready build
 * sounds that are already rendered, and Read moves the mixer on by as many samples as it returns,
 * so successive reads hear successive stretches.
 */
using Engine.Audio;

namespace Tests.EngineTests;

public class MixerTests
{
    const int Tenth = Sound.SampleRate / 10;

    readonly Mixer mixer = new();

    [Fact]
    public void SoundsOverlapAndOnlyLoopsRepeat()
    {
        mixer.Play(Ready(0.1f, 0.2f), this, loops: true);
        mixer.Play(Ready(0.25f, 0.25f, 0.25f), this);

        // The loop gives 0.1, 0.2, 0.1, 0.2, 0.1 and the other sound adds 0.25 to the first three.
        Assert.Equal([0.35f, 0.45f, 0.35f, 0.2f, 0.1f], Read(5), (a, b) => MathF.Abs(a - b) < 1e-6f);
    }

    [Fact]
    public void ABurstOfOneSoundPlaysOnce()
    {
        var coin = Steady(0.1f);
        for (int i = 0; i < 5; i++)
            mixer.Play(coin, this);
        Assert.Equal(0.1f, Read(Tenth)[^1]);

        mixer.Play(coin, this);
        // The first coin lasts a full second and still sounds, so a later play adds to it: 0.1 +
        // 0.1.
        Assert.Equal(0.2f, Read(1)[0]);
    }

    [Fact]
    public void TooManyLoudSoundsStayInRange()
    {
        // A new sound each time, so that they are not taken for a burst of one.
        for (int i = 0; i < 2 * Mixer.MaxVoices; i++)
            mixer.Play(Steady(-0.9f), this);

        Assert.InRange(Read(1)[0], -1, -0.9f);
    }

    [Fact]
    public void StoppingFadesOutOnlyTheOwnersSounds()
    {
        mixer.Play(Steady(0.4f), this, loops: true);
        mixer.Play(Steady(0.1f), new object());
        mixer.Stop(this);

        float[] heard = Read(Tenth);
        // Nearly the full 0.4 + 0.1 at first, since a sudden drop would click.
        Assert.InRange(heard[0], 0.49f, 0.5f);
        Assert.Equal(0.1f, heard[^1]);
    }

    [Fact]
    public void MutingKeepsLoopsAndDropsOneShots()
    {
        mixer.Play(Steady(0.4f), this, loops: true);
        mixer.Play(Steady(0.1f), this);
        mixer.Muted = true;
        Assert.Equal(0, Read(Tenth)[^1]);

        mixer.Muted = false;
        // The one-shot would still have most of its second left, so 0.5 here would mean it was
        // kept.
        Assert.Equal(0.4f, Read(Tenth)[^1]);
    }

    [Fact]
    public void ASoundStillRenderingHoldsNothingUpAndThenPlaysFromItsStart()
    {
        var rendering = new TaskCompletionSource<float[]>();
        var sound = new Sound(() => rendering.Task.Result);
        mixer.Play(sound, this);
        Assert.Equal([0, 0], Read(2));

        rendering.SetResult([0.5f]);
        // Asking for the takes waits for the rendering, so the next read surely finds it finished.
        Assert.Single(sound.Takes);
        Assert.Equal([0.5f, 0], Read(2));
    }

    static Sound Steady(float level) => Ready([.. Enumerable.Repeat(level, Sound.SampleRate)]);

    static Sound Ready(params float[] samples)
    {
        var sound = new Sound(() => samples);
        _ = sound.Takes;
        return sound;
    }

    float[] Read(int count)
    {
        float[] output = new float[count];
        mixer.Read(output);
        return output;
    }
}
