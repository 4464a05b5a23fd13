namespace LittleGame;

/// <summary>A road across the course.</summary>
public sealed class Road(int lanes) : Component
{
    /// <summary>Its number of lanes.</summary>
    public int needCarNum => lanes;

    public Vector3 RoadPos
    {
        get => Node.Position;
        set => Node.Position = value;
    }
}

/// <summary>One lane. Its cars drive toward -x when <paramref name="dir"/> is 1, and toward +x when it is -1.</summary>
public readonly record struct CarTargetPosition(Vector3 startPos, Vector3 endPos, int dir);
