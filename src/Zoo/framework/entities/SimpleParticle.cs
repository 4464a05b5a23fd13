namespace Vantro;

/// <summary>Plays all the particle effects of a scene object as one.</summary>
public sealed class SimpleParticle
{
    readonly List<Emitter> particles = [];

    public bool isInit { get; private set; }

    /// <summary>Collects the effects of <paramref name="owner"/>, unless it has some already.</summary>
    public void Init(Node owner)
    {
        if (particles.Count == 0)
            Collect(owner);
        isInit = true;
    }

    public void UnInit()
    {
        isInit = false;
        particles.Clear();
    }

    /// <summary>Lets go of the effects it had, and plays those of <paramref name="owner"/>.</summary>
    public void Play(Node owner)
    {
        UnInit();
        Init(owner);
        Play();
    }

    public void Play() => particles.ForEach(static emitter => emitter.Play());

    public void Pause() => particles.ForEach(static emitter => emitter.Pause());

    public void Stop() => particles.ForEach(static emitter => emitter.Stop());

    public bool IsPlaying() => particles.Exists(static emitter => emitter.IsPlaying);

    public void Release()
    {
        Stop();
        particles.Clear();
    }

    // Visitors bind a new effect at every seat, so this must not allocate.
    void Collect(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Emitter emitter)
                particles.Add(emitter);
        }
        foreach (var child in node)
        {
            if (child.Active)
                Collect(child);
        }
    }
}
