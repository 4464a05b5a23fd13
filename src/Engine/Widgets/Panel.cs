using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>A filled rounded rectangle, which stops the pointer.</summary>
public class Panel : Widget
{
    public Panel(string name, Brush fill = default, float radius = 0) : base(name) => (Fill, Radius, TakesPointer) = (fill, radius, true);

    public Brush Fill { get; set; }

    /// <summary>Of the corners; anything from half the shorter side up makes a pill.</summary>
    public float Radius { get; set; }

    public Stroke Border { get; set; }

    public DropShadow Shadow { get; set; }

    protected override void Paint(IPainter painter) => painter.DrawPlate(Area, Radius, Fill, Border, Shadow);
}
