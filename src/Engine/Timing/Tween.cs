namespace Engine.Timing;

/// <summary>Changes something smoothly over game time. A tween of a node ends when the node is destroyed.</summary>
public sealed class Tween : Job
{
    readonly double startedAt = Time.Now;
    readonly float seconds;
    readonly Action<float> apply;
    Func<float, float> ease = Ease.Linear;
    int legs = 1;
    Action? completed;

    Tween(float seconds, SceneItem? owner, Action<float> apply) : base(owner) => (this.seconds, this.apply) = (seconds, apply);

    public static Tween Value(float from, float to, float seconds, Action<float> apply, SceneItem? owner = null) =>
        new(seconds, owner, share => apply(float.Lerp(from, to, share)));

    public static Tween Move(Node node, Vector3 to, float seconds)
    {
        var from = node.Position;
        return new(seconds, node, share => node.Position = Vector3.Lerp(from, to, share));
    }

    public static Tween Turn(Node node, Quaternion to, float seconds)
    {
        var from = node.Rotation;
        return new(seconds, node, share => node.Rotation = Quaternion.Slerp(from, to, share));
    }

    public static Tween Scale(Node node, Vector3 to, float seconds)
    {
        var from = node.LocalScale;
        return new(seconds, node, share => node.LocalScale = Vector3.Lerp(from, to, share));
    }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Goes there and back again, <paramref name="count"/> one-way legs in all.</summary>
    public Tween Yoyo(int count)
    {
        legs = count;
        return this;
    }

    /// <summary>Called when the tween runs to its end, not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    private protected override void Advance()
    {
        float travelled = seconds > 0 ? Math.Min((float)(Time.Now - startedAt) / seconds, legs) : legs;
        apply(ease(1 - Math.Abs(travelled % 2 - 1)));
        if (travelled < legs)
            return;
        Stop();
        completed?.Invoke();
    }
}
