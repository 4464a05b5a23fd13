namespace Engine.Animation;

/// <summary>
/// Plays one of its named clips at a time, on its own node or that node's meshes. It only remembers when the clip began,
/// so a crowd of players costs nothing until it is drawn. A clip that does not loop holds its last pose.
/// </summary>
public sealed class ClipPlayer(params IReadOnlyList<Clip> clips) : Component
{
    const float CrossFadeSeconds = 0.15f;

    static readonly Roster<ClipPlayer> movingNodes = new();

    Playhead current, previous;
    bool stopped;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>The clip that <see cref="PlaysAutomatically"/> starts: the first one.</summary>
    public Clip DefaultClip => clips[0];

    /// <summary>Starts the default clip whenever the player begins to run with nothing playing.</summary>
    public bool PlaysAutomatically { get; set; }

    public Clip? Clip => current.Clip;

    /// <summary>Lengths of the clip played so far; it keeps growing past 1.</summary>
    public float NormalizedTime => (float)current.Laps;

    public bool IsPlaying => current.Clip is { } clip && !stopped && (clip.Loops || current.Laps < 1);

    public Clip this[string name] => Find(name) ?? throw new KeyNotFoundException($"\"{Node}\" has no clip \"{name}\".");

    public Clip? Find(string name)
    {
        for (int i = 0; i < clips.Count; i++)
        {
            if (clips[i].Name == name)
                return clips[i];
        }
        return null;
    }

    /// <summary>Fades to a clip; one that is already playing just goes on.</summary>
    public void Play(string name)
    {
        if (!IsPlaying || Clip?.Name != name)
            Play(name, 0);
    }

    /// <summary>Starts a clip anew from <paramref name="normalizedTime"/>.</summary>
    public void Play(string name, float normalizedTime, float speed = 1)
    {
        (previous, current, stopped) = (current, new Playhead(this[name], Time.Now, normalizedTime, speed), false);
        movingNodes.Set(this, IsRunning && current.Clip is NodeClip);
        MoveNodes();
    }

    /// <summary>Stands still at one moment of a clip; works on a template too, for pictures.</summary>
    public void Hold(string name, float normalizedTime)
    {
        Play(name, normalizedTime, speed: 0);
        (previous, stopped) = (default, true);
    }

    /// <summary>Stops, at the start of the clip.</summary>
    public void Stop()
    {
        if (Clip is { } clip)
            Hold(clip.Name, 0);
    }

    /// <summary>Writes the present pose into bones that are at rest.</summary>
    internal void Sample(Span<BonePose> bones)
    {
        current.Sample(bones);
        float share = (float)(Time.Now - current.StartedAt) / CrossFadeSeconds;
        if (previous.Clip is null || share >= 1)
            return;
        Span<BonePose> before = stackalloc BonePose[bones.Length];
        previous.Sample(before);
        for (int i = 0; i < bones.Length; i++)
            bones[i] = BonePose.Lerp(before[i], bones[i], share);
    }

    internal static void MoveAllNodes()
    {
        foreach (var player in movingNodes)
            Log.Guard(player, static p => p.MoveNodes());
    }

    protected internal override void OnCloned() => (current, previous) = (default, default);

    private protected override void RunningChanged()
    {
        movingNodes.Set(this, IsRunning && current.Clip is NodeClip);
        if (IsRunning && PlaysAutomatically && !IsPlaying)
            Play(DefaultClip.Name);
    }

    void MoveNodes()
    {
        if (current.Clip is NodeClip clip)
            clip.Apply(Node, current.Phase);
        if (!IsPlaying)
            movingNodes.Remove(this);
    }

    readonly record struct Playhead(Clip? Clip, double StartedAt, float StartLaps, float Speed)
    {
        public double Laps => Clip is null ? 0 : StartLaps + (Time.Now - StartedAt) * Speed / Clip.Length;

        public float Phase => (float)(Clip is { Loops: true } ? Laps % 1 : Math.Min(Laps, 1));

        public void Sample(Span<BonePose> bones) => (Clip as PoseClip)?.Pose(bones, Phase);
    }
}
