using LittleGame;

/// <summary>Has a passing player stand under a picture for a while, and then walk on in a burst of particles.</summary>
public sealed class TriggerGold : Behaviour
{
    const float StandSeconds = 4.5f, ParticleSeconds = 1;

    public required Node image, Particle;

    /// <summary>The clip player of whoever entered last.</summary>
    public ClipPlayer? animz { get; private set; }

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Node.Tag != LittleGameDefine.PlayerTag)
            return;
        animz = other.Node.Get<ClipPlayer>();
        animz?.Play("idle");
        image.Active = true;
        After(StandSeconds, preNext);
    }

    void preNext()
    {
        image.Active = false;
        animz?.Play("walk");
        Particle.Active = true;
        After(ParticleSeconds, Next);
    }

    void Next() => Particle.Active = false;
}
