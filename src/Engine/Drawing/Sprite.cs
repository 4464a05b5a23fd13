namespace Engine.Drawing;

/// <summary>A picture that a widget can show at any size.</summary>
public abstract class Sprite(Vector2 size)
{
    /// <summary>The natural size in canvas units, which also gives the picture's proportions.</summary>
    public Vector2 Size { get; } = size;
}
