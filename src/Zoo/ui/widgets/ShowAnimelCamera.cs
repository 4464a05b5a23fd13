using Config;

/// <summary>The showcase of a new animal: it turns the model under its child "Plane" and keeps it idling.</summary>
public sealed class ShowAnimelCamera : Behaviour
{
    const string animationName = "idle";

    /// <summary>The turning speed is given for each frame at this rate, and kept on a machine that can't reach it.</summary>
    const float FramesPerSecond = 60;

    public ClipPlayer? animation;
    public bool ShowBool;

    readonly float speed = globalConfig.getInstace().AnimalShowRotateSpeed;

    public void SetSceneObject() => (ShowBool, animation) = (true, Node.GetInChildren<ClipPlayer>());

    protected override void OnFrame()
    {
        if (!ShowBool || animation is not { IsDestroyed: false })
            return;
        animation.Play(animationName);
        animation.Node.Rotate(new Vector3(0, speed * FramesPerSecond * Time.RealDelta, 0));
    }
}
