/// <summary>Takes a decorative animal through a fixed round of clips, each step naming the next.</summary>
/// <param name="firstDelay">Seconds before the first step.</param>
public abstract class ClipCycle(float firstDelay) : Behaviour
{
    public ClipPlayer? animz { get; private set; }

    protected override void OnStart()
    {
        animz = Node.Get<ClipPlayer>() ?? throw new InvalidOperationException($"\"{Node}\" has no clips to play.");
        After(firstDelay, Idle);
    }

    /// <summary>The first step, whatever it plays.</summary>
    protected abstract void Idle();

    protected void Play(string clip, float seconds, Action next)
    {
        animz?.Play(clip);
        After(seconds, next);
    }
}
