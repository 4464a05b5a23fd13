namespace LittleGame;

/// <summary>Moves an animal or a car in a straight line, by the same distance at every fixed step.</summary>
public sealed class MoveUtility : Behaviour
{
    const float ArrivalDistance = 1;

    Action<Node>? arrived;

    /// <summary>How far the latest fixed step took it.</summary>
    Vector3 lastStep;

    /// <summary>The direction.</summary>
    public Vector3 axle { get; private set; }

    /// <summary>In units a fixed step.</summary>
    public float Speed { get; private set; }

    public Vector3 endPos { get; set; }

    /// <summary>Whether it is on its way.</summary>
    public bool startMove { get; private set; }

    /// <summary>The level is over, and it stands still.</summary>
    public bool isEnd { get; set; }

    bool IsThere => Vector3.Distance(Node.Position, endPos) < ArrivalDistance;

    public void StartMove(float Speed, Vector3 endPos, Action<Node>? callback, Vector3 axle)
    {
        (this.Speed, this.endPos, arrived, this.axle, startMove) = (Speed, endPos, callback, axle, true);
        if (IsThere)
            Arrive();
    }

    public void EndDispose()
    {
        (startMove, isEnd) = (false, true);
        if (Node.Tag == LittleGameDefine.PlayerTag)
            Node.Destroy();
        else if (Node.Tag == LittleGameDefine.CarTag)
            LittleController.Instance?.Init.SaveCar(Node);
    }

    protected override void OnStart()
    {
        isEnd = false;
        EventManager.Add(ToolEventName.LittleGameEndFail, EndDispose);
        EventManager.Add(ToolEventName.LittleGameEndSuccess, EndDispose);
    }

    protected override void OnEnable() => lastStep = Vector3.Zero;

    protected override void OnFixedStep()
    {
        lastStep = Vector3.Zero;
        if (!startMove || isEnd)
            return;

        if (IsThere)
        {
            lastStep = endPos - Node.Position;
            Arrive();
        }
        else
        {
            lastStep = axle * Speed;
            Node.Position += lastStep;
        }
    }

    // One frame in six has no fixed step. Drawing the model part of the way through the last step hides that.
    protected override void OnLateFrame()
    {
        if (Node.Children is [var model, ..])
            model.Position = Node.Position - lastStep * (1 - Time.FixedStepShare);
    }

    protected override void OnDestroy()
    {
        EventManager.Remove(ToolEventName.LittleGameEndFail, EndDispose);
        EventManager.Remove(ToolEventName.LittleGameEndSuccess, EndDispose);
    }

    void Arrive()
    {
        (Node.Position, startMove) = (endPos, false);
        arrived?.Invoke(Node);
    }
}
