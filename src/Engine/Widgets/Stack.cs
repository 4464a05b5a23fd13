using Engine.Drawing;

namespace Engine.Widgets;

public enum Axis { Horizontal, Vertical }

/// <summary>Lines its active children up in a row or a column. Those without a size along the line share the room that is left.</summary>
public class Stack(string name, Axis axis, float spacing = 0) : Widget(name)
{
    /// <summary>Where the line lies when it is shorter than the stack.</summary>
    public Align Justify { get; init; }

    /// <summary>Makes the stack just as long as its children, as the content of a scroll view should be.</summary>
    public bool Hugs { get; init; }

    protected internal override Vector2 WantedSize => Hugs ? base.WantedSize.WithElement((int)axis, Measure().Length) : base.WantedSize;

    protected override void LayOutChildren()
    {
        var (length, flexible) = Measure();
        float spare = Area.Size[(int)axis] - length;
        float next = flexible > 0 ? 0 : spare * (int)Justify / 2;
        foreach (var child in this)
        {
            if (Shown(child) is not { } widget)
                continue;
            float share = LengthOf(widget) + (widget.WantedSize[(int)axis] > 0 ? 0 : spare / flexible);
            widget.LayOut(new Rect(Vector2.Zero.WithElement((int)axis, next), Area.Size.WithElement((int)axis, share)), ToScreen);
            next += share + spacing;
        }
    }

    (float Length, int Flexible) Measure()
    {
        var (length, flexible) = (-spacing, 0);
        foreach (var child in this)
        {
            if (Shown(child) is not { } widget)
                continue;
            length += LengthOf(widget) + spacing;
            flexible += widget.WantedSize[(int)axis] > 0 ? 0 : 1;
        }
        return (Math.Max(length, 0), flexible);
    }

    float LengthOf(Widget widget) => widget.WantedSize[(int)axis]
        + (axis == Axis.Horizontal ? widget.Margin.Left + widget.Margin.Right : widget.Margin.Top + widget.Margin.Bottom);
}
