namespace Engine.Drawing;

public enum Gradient { None, Vertical, Horizontal, Radial }

/// <summary>What fills an area: a colour, or a blend of two across the area's bounds. The default paints nothing.</summary>
public readonly record struct Brush(Rgba From, Rgba To, Gradient Gradient)
{
    public bool IsVisible => From.A > 0 || To.A > 0;

    public static implicit operator Brush(Rgba color) => new(color, color, Gradient.None);

    public static implicit operator Brush(uint rgb) => Rgba.Hex(rgb);

    public static Brush Vertical(Rgba top, Rgba bottom) => new(top, bottom, Gradient.Vertical);

    public static Brush Horizontal(Rgba left, Rgba right) => new(left, right, Gradient.Horizontal);

    public static Brush Radial(Rgba center, Rgba rim) => new(center, rim, Gradient.Radial);
}

/// <summary>A line along an outline, with round ends and corners. The default draws nothing.</summary>
public readonly record struct Stroke(Rgba Color, float Width);

/// <summary>A blurred copy of an outline, <paramref name="Drop"/> lower than it. The default draws nothing.</summary>
public readonly record struct DropShadow(Rgba Color, float Blur, float Drop);
