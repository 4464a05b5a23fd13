using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>A window on its first child, which can be longer than it along one axis and is moved by dragging or by the wheel.</summary>
public class ScrollView : Widget
{
    const float UnitsPerWheelNotch = 70;
    const float GlideSeconds = 0.25f;
    const float ThumbWidth = 6;

    readonly int axis;
    float speed;

    public ScrollView(string name, Axis axis) : base(name) => (this.axis, TakesPointer, Clips) = ((int)axis, true, true);

    /// <summary>How far the content has been moved from its start.</summary>
    public float Offset { get; set; }

    /// <summary>The colour of the mark that shows there is more to see.</summary>
    public Rgba Thumb { get; init; } = Rgba.Black.WithAlpha(0.22f);

    internal float Overflow => Math.Max(ContentLength - Area.Size[axis], 0);

    float ContentLength => Children.Count > 0 && Children[0] is Widget content ? content.WantedSize[axis] : 0;

    protected override void LayOutChildren()
    {
        Offset = Math.Clamp(Offset, 0, Overflow);
        var size = Area.Size.WithElement(axis, ContentLength > 0 ? ContentLength : Area.Size[axis]);
        LayOutChildren(new Rect(Vector2.Zero.WithElement(axis, -Offset), size), ToScreen);
    }

    protected override void PaintOverChildren(IPainter painter)
    {
        if (Overflow == 0)
            return;
        float share = Area.Size[axis] / ContentLength;
        var corner = (Area.Size - new Vector2(ThumbWidth)).WithElement(axis, Offset * share);
        var size = new Vector2(ThumbWidth).WithElement(axis, Area.Size[axis] * share);
        painter.DrawPlate(new Rect(corner, size), ThumbWidth, Thumb, default, default);
    }

    /// <summary>How far a movement on the screen goes along the axis, in this view's units.</summary>
    internal float Along(Vector2 pixels) => pixels[axis] / ToScreen.M11;

    internal void Drag(Vector2 pixels)
    {
        Offset -= Along(pixels);
        speed = float.Lerp(speed, -Along(pixels) / Math.Max(Time.RealDelta, 0.001f), 0.5f);
    }

    internal void Glide()
    {
        Offset = Math.Clamp(Offset + speed * Time.RealDelta, 0, Overflow);
        speed *= MathF.Exp(-Time.RealDelta / GlideSeconds);
    }

    internal void Halt() => speed = 0;

    internal void TurnWheel(float notches) => (Offset, speed) = (Offset - notches * UnitsPerWheelNotch, 0);
}
