namespace Engine.Drawing;

/// <summary>A rectangle in a plane whose y grows downward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 corner, Vector2 size) : this(corner.X, corner.Y, size.X, size.Y)
    {
    }

    public Vector2 Corner => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Corner + Size / 2;

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Moved(Vector2 offset) => new(Corner + offset, Size);

    /// <summary>The largest rectangle of the given proportions that fits in the middle of this one.</summary>
    public Rect Fitting(Vector2 proportions) => Around(Center, proportions * MathF.Min(Width / proportions.X, Height / proportions.Y));
}
