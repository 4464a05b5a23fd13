using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>A track with a bar that shows a share. The game sets it; the player can't drag it.</summary>
public class Slider(string name, Brush track, Brush bar) : Panel(name, track, float.MaxValue)
{
    /// <summary>0 to 1.</summary>
    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    public Brush Bar { get; set; } = bar;

    /// <summary>The gap between the bar and the edge of the track.</summary>
    public float Inset { get; init; } = 4;

    protected override void Paint(IPainter painter)
    {
        base.Paint(painter);
        if (Value <= 0)
            return;
        var full = Area.Grown(-Inset);
        painter.DrawPlate(full with { Width = float.Lerp(full.Height, full.Width, Value) }, Radius, Bar, default, default);
    }
}
