/*
 * Runs an action once, on the first Advance at which Time.Now has reached the due time.
 */
namespace Engine.Timing;

/// <summary>A call made after some game time.</summary>
public sealed class Delay : Job
{
    readonly double due;
    readonly Action action;

    Delay(float seconds, Action action, SceneItem? owner) : base(owner) => (due, this.action) = (Time.Now + seconds, action);

    public static Delay Call(float seconds, Action action, SceneItem? owner = null) => new(seconds, action, owner);

    private protected override void Advance()
    {
        if (Time.Now < due)
            return;
        // Comes first so that the action already finds IsDone true.
        Stop();
        action();
    }
}
