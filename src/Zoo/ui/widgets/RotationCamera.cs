using Game.GlobalData;

/// <summary>Circles the enclosure that has just been opened, for as long as its node is on.</summary>
public sealed class RotationCamera : Behaviour
{
    /// <summary>Degrees a second.</summary>
    const float RotationSpeed = 30;

    static readonly Vector3 skewingVector = new(50, 35, 0);

    Node? selectCenter;

    protected override void OnEnable() => TakePosition();

    // Every frame and not every fixed step, or the picture would judder at 60 frames a second.
    protected override void OnFrame()
    {
        if (selectCenter is not { IsDestroyed: false } center)
        {
            TakePosition();
            return;
        }
        Node.RotateAround(center.Position, center.Up, RotationSpeed * Time.Delta);
        Node.LookAt(center.Position);
    }

    void TakePosition()
    {
        selectCenter = PlayerZoo.Current.BuildShowTransform;
        if (selectCenter is null)
            return;
        Node.Position = selectCenter.Position + skewingVector;
        Node.LookAt(selectCenter.Position);
    }
}
