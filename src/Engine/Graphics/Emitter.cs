namespace Engine.Graphics;

/// <summary>One particle at one moment, in its emitter's space.</summary>
/// <param name="Turn">Euler angles in degrees.</param>
public readonly record struct Particle(Vector3 Position, float Size, Rgba Tint, Vector3 Turn = default);

/// <summary>Which particle is asked for, with random numbers that stay the same all its life.</summary>
public readonly record struct ParticleSeed(int Index, int Burst)
{
    /// <summary>This particle's <paramref name="nth"/> random number, in [min, max].</summary>
    public float Random(int nth, float min = 0, float max = 1) => float.Lerp(min, max, Dice.Noise(Burst * 8191 + Index, nth));
}

/// <summary>Where a particle is at <paramref name="age"/>, which runs from 0 to 1 over its life.</summary>
public delegate Particle ParticleMotion(ParticleSeed seed, float age);

/// <summary>Shows copies of a mesh whose motion is a pure function of their age, so nothing is simulated or stored.</summary>
public sealed class Emitter(Mesh mesh, ParticleMotion motion) : Visual
{
    double? startedAt, pausedAt;
    int burst;

    public int Count { get; init; } = 1;

    /// <summary>Seconds that each particle lives.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>Seconds over which the births are spread; equal to <see cref="Lifetime"/> for an even stream.</summary>
    public float Stagger { get; init; }

    public bool Loops { get; init; }

    /// <summary>Plays whenever the emitter begins to run.</summary>
    public bool PlaysAutomatically { get; init; } = true;

    /// <summary>Turns each particle's x-y plane to the screen, its -z side toward the viewer.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>How far particles get from the node, for culling.</summary>
    public float Reach { get; init; } = 20;

    public bool IsPlaying => startedAt is not null && pausedAt is null && !IsOver;

    double Elapsed => (pausedAt ?? Time.Now) - startedAt ?? 0;

    bool IsOver => !Loops && Elapsed > Stagger + Lifetime;

    /// <summary>Resumes after a pause and lets a running loop be; otherwise starts anew, <paramref name="skip"/> seconds in.</summary>
    public void Play(float skip = 0)
    {
        if (pausedAt is not null)
            (startedAt, pausedAt) = (Time.Now - Elapsed, null);
        else if (!(Loops && IsPlaying))
            (startedAt, burst) = (Time.Now - skip, Time.FrameCount);
    }

    public void Pause()
    {
        if (IsPlaying)
            pausedAt = Time.Now;
    }

    public void Stop() => (startedAt, pausedAt) = (null, null);

    protected override void OnEnable()
    {
        if (PlaysAutomatically)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnCloned() => Stop();

    internal override void AddTo(DrawList list)
    {
        if (startedAt is null || IsOver || !list.Sees(Box.Around(Vector3.Zero, new Vector3(2 * Reach)), Node.World))
            return;

        var facing = FacesCamera ? Quaternion.Conjugate(Node.Rotation) * list.View.Rotation : Quaternion.Identity;
        for (int i = 0; i < Count; i++)
        {
            double lives = (Elapsed - Stagger * i / Count) / Lifetime;
            if (lives < 0 || lives >= 1 && !Loops)
                continue;
            var particle = motion(new ParticleSeed(i, burst + (int)lives), (float)(lives % 1));
            var local = Space.Placement(particle.Position, facing * Space.Euler(particle.Turn), new Vector3(particle.Size));
            list.Add(mesh, particle.Tint, [local * Node.World]);
        }
    }
}
