namespace Engine.Drawing;

public enum Align { Start, Center, End }

/// <summary>How a text is set in its rectangle. A text that doesn't fit at <paramref name="Size"/> is set smaller.</summary>
public readonly record struct TextStyle(float Size, Rgba Color)
{
    public Align Align { get; init; } = Align.Center;

    public Align VerticalAlign { get; init; } = Align.Center;

    /// <summary>Whether lines are broken to fit the width, besides at line feeds.</summary>
    public bool Wraps { get; init; }

    /// <summary>A border that reaches its width outward from the letters.</summary>
    public Stroke Outline { get; init; }

    /// <summary>How far the outline is drawn down below the letters, which makes them stand out.</summary>
    public float Drop { get; init; }

    public TextStyle Left => this with { Align = Align.Start };

    public TextStyle Right => this with { Align = Align.End };

    public TextStyle Top => this with { VerticalAlign = Align.Start };

    public TextStyle Wrapped => this with { Wraps = true };

    public TextStyle In(Rgba color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };
}
