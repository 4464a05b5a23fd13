namespace Engine.Drawing;

/// <summary>A picture of a 3D model on a clear background, framed to fit and rendered when first shown.</summary>
public sealed class ModelSprite(Func<Node> buildModel, float width = 200, float height = 200) : Sprite(new Vector2(width, height))
{
    /// <summary>Degrees round from the model's front (+z) toward its +x side from which it is seen.</summary>
    public float Yaw { get; init; } = 35;

    /// <summary>Degrees from above.</summary>
    public float Pitch { get; init; } = 15;

    /// <summary>1 shows the whole model; more moves in on <see cref="Focus"/>.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The point of the whole picture that becomes its middle, from (-1, -1) at the bottom left to (1, 1).</summary>
    public Vector2 Focus { get; init; }

    public (Node Model, View View) Stage()
    {
        var model = buildModel();
        var whole = View.Framing(model, Space.Euler(Pitch, 180 + Yaw, 0), Size.X / Size.Y);
        var shift = new Vector3(Focus.X * whole.Aspect, Focus.Y, 0) * whole.HalfHeight;
        return (model, whole with { Position = whole.Position + shift.Rotated(whole.Rotation), HalfHeight = whole.HalfHeight / Zoom });
    }
}
