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
            particles.AddRange(owner.GetAllInChildren<Emitter>());
        isInit = true;
    }

    public void UnInit()
    {
        isInit = false;
        particles.Clear();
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
}
