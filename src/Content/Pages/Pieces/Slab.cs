using Engine.Drawing;
using Engine.Widgets;

namespace Content.Pages;

/// <summary>A raised block of colour with a darker lip below: the face of a button, a header or a badge.</summary>
public class Slab(string name, Hue hue, float radius = Theme.ButtonRadius) : Widget(name)
{
    public Hue Hue { get; set; } = hue;

    public DropShadow Shadow { get; init; }

    protected float Radius => radius;

    protected override void Paint(IPainter painter)
    {
        var face = Area with { Height = Area.Height - Theme.LipHeight };
        painter.DrawPlate(face with { Y = Theme.LipHeight }, radius, Hue.Lip, default, Shadow);
        painter.DrawPlate(face, radius, Hue.Face, new Stroke(Rgba.White.WithAlpha(0.28f), 3), default);
    }
}

/// <summary>A slab with a dark rim and a shadow, which stands out against the busy scene.</summary>
public sealed class RimmedSlab(string name, Hue hue, float radius) : Slab(name, hue, radius)
{
    const float RimWidth = 3;

    protected override void Paint(IPainter painter)
    {
        painter.DrawPlate(Area.Grown(RimWidth), Radius + RimWidth, Theme.Ink, default, Theme.ChipShadow);
        base.Paint(painter);
    }
}
