/// <summary>Moves its node across a rectangle with the arrow keys.</summary>
public sealed class PlayerControls : Behaviour
{
    public float controlspeed = 30, xRange = 8, yRange = 7;

    protected override void OnFrame() => ProcessTranslation();

    void ProcessTranslation()
    {
        var moved = Node.LocalPosition + new Vector3(Keyboard.Horizontal, Keyboard.Vertical, 0) * Time.Delta * controlspeed;
        Node.LocalPosition = moved with { X = Math.Clamp(moved.X, -xRange, xRange), Y = Math.Clamp(moved.Y, -yRange, yRange) };
    }
}
