namespace Engine.Drawing;

/// <summary>One painted shape of a <see cref="VectorSprite"/>: its shadow, then its fill, then its stroke.</summary>
public sealed record Figure(Shape Shape, Brush Fill = default, Stroke Stroke = default)
{
    public DropShadow Shadow { get; init; }

    /// <summary>Only what lies inside this shape is painted.</summary>
    public Shape? Clip { get; init; }

    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;

    public Figure Moved(float x, float y) => Then(Matrix3x2.CreateTranslation(x, y));

    /// <summary>Turned clockwise about the point.</summary>
    public Figure Turned(float degrees, float x, float y) => Then(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new(x, y)));

    /// <summary>Scaled about the point.</summary>
    public Figure Scaled(float factor, float x, float y) => Then(Matrix3x2.CreateScale(factor, new Vector2(x, y)));

    /// <summary>Flipped over the upright line at <paramref name="x"/>.</summary>
    public Figure Mirrored(float x) => Then(Matrix3x2.CreateScale(-1, 1, new Vector2(x, 0)));

    Figure Then(Matrix3x2 step) => this with { Transform = Transform * step };
}
