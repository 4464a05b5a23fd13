namespace Engine.Audio;

/// <summary>
/// Mono samples at <see cref="SampleRate"/>, rendered on first need. A sound that is heard often has several takes, of which the
/// mixer picks one each time.
/// </summary>
public sealed class Sound(Func<float[][]> renderTakes)
{
    public const int SampleRate = 32_000;

    readonly Lazy<float[][]> takes = new(renderTakes);
    bool preparing;

    public Sound(Func<float[]> render) : this(() => [render()])
    {
    }

    /// <summary>Reading this waits for the rendering.</summary>
    public IReadOnlyList<float[]> Takes => takes.Value;

    internal bool IsReady => takes.IsValueCreated;

    /// <summary>Starts rendering in the background, so that neither a frame nor the audio thread waits for it.</summary>
    internal void Prepare()
    {
        if (preparing)
            return;

        preparing = true;
        ThreadPool.QueueUserWorkItem(static takes => _ = takes.Value, takes, preferLocal: false);
    }
}
