namespace LittleGame;

/// <summary>A cage beside the course. No level of the table has any.</summary>
public sealed class Cage : Component
{
    /// <summary>The animal in it.</summary>
    public Node? currentFbs { get; set; }

    public Vector3 cagePos
    {
        get => Node.Position;
        set => Node.Position = value;
    }
}
