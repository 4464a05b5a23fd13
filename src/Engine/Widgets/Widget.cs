using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>
/// A rectangle of a canvas, which by itself shows nothing and fills its parent. Children are drawn over it, in order. Its local
/// position (y down), local scale and <see cref="Angle"/> move it about its middle after the layout, which suits animation.
/// </summary>
public class Widget(string name) : Node(name)
{
    static readonly List<(Widget Widget, float Opacity)> floating = [];

    public Anchor At { get; set; } = Anchor.Center();

    public Extent Size { get; set; }

    public Insets Margin { get; set; }

    /// <summary>Degrees clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Also fades everything under it. At 0 the pointer passes through.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether it stops the pointer from reaching what lies behind it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Whether its children end at its edges.</summary>
    public bool Clips { get; init; }

    /// <summary>Whether it is drawn after everything else on its canvas, and beyond any clipping.</summary>
    public bool Floats { get; init; }

    /// <summary>
    /// Whether it is seen whole or not at all: while a widget that <see cref="Conceals"/> is drawn over part of it, it is neither
    /// drawn nor hit. A button half under a page would show a piece of its name.
    /// </summary>
    public bool Yields { get; init; }

    /// <summary>Whether it hides what lies under it, so that a widget that <see cref="Yields"/> gives way to it.</summary>
    public bool Conceals { get; init; }

    /// <summary>The pixels it covers now, if it is active on a canvas and not turned.</summary>
    public Rect ScreenArea
    {
        get
        {
            Canvas.Above(this)?.LayOut();
            var corner = Vector2.Transform(Vector2.Zero, ToScreen);
            return new Rect(corner, Vector2.Transform(Area.Size, ToScreen) - corner);
        }
    }

    /// <summary>Its rectangle in its own units as last laid out; the corner is at zero.</summary>
    protected internal Rect Area { get; private set; }

    protected internal Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    /// <summary>Its own opacity times that of its ancestors, while it is being painted.</summary>
    protected float PaintedOpacity { get; private set; }

    /// <summary>The size it asks of the layout.</summary>
    protected internal virtual Vector2 WantedSize => Size.ToVector();

    internal bool IsGivingWay { get; set; }

    internal bool IsSeen => Opacity > 0 && LocalScale.X != 0 && LocalScale.Y != 0 && !IsGivingWay;

    /// <summary>Sets the local position so that its middle lies at a pixel of the screen.</summary>
    public void MoveToScreenPoint(Vector2 pixel)
    {
        var offset = pixel - ScreenArea.Center;
        if (Parent is Widget parent && Matrix3x2.Invert(parent.ToScreen, out var toParent))
            LocalPosition += new Vector3(Vector2.TransformNormal(offset, toParent), 0);
    }

    protected virtual void Paint(IPainter painter) { }

    protected virtual void PaintOverChildren(IPainter painter) { }

    protected virtual void LayOutChildren() => LayOutChildren(Area, ToScreen);

    protected void LayOutChildren(Rect room, in Matrix3x2 toScreen)
    {
        foreach (var child in this)
        {
            if (Shown(child) is { } widget)
                widget.LayOut(room, toScreen);
        }
    }

    private protected static Widget? Shown(Node node) => node is Widget { Active: true, IsDestroyed: false } widget ? widget : null;

    private protected void Place(Vector2 size, in Matrix3x2 toScreen)
    {
        (Area, ToScreen) = (new Rect(Vector2.Zero, size), toScreen);
        Yielding.Note(this);
        LayOutChildren();
    }

    internal void LayOut(Rect room, in Matrix3x2 roomToScreen)
    {
        room = Margin.Inside(room);
        var wanted = WantedSize;
        var size = new Vector2(wanted.X > 0 ? wanted.X : room.Width, wanted.Y > 0 ? wanted.Y : room.Height);
        var middle = room.Corner + (room.Size - size) * At.Point + At.Offset + size / 2 + LocalPosition.AsVector2();
        var local = Matrix3x2.CreateTranslation(-size / 2) * Matrix3x2.CreateScale(LocalScale.AsVector2());
        if (Angle != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        local.Translation += middle;
        Place(size, local * roomToScreen);
    }

    /// <summary>Paints this tree as a whole picture, the floating widgets last.</summary>
    private protected void PaintRoot(IPainter painter)
    {
        floating.Clear();
        PaintTree(painter, 1);
        for (int i = 0; i < floating.Count; i++)
            floating[i].Widget.PaintTree(painter, floating[i].Opacity);
    }

    void PaintTree(IPainter painter, float opacity)
    {
        if (!IsSeen)
            return;
        PaintedOpacity = opacity *= Opacity;
        painter.Place(ToScreen, opacity);
        Paint(painter);
        if (Clips)
            painter.PushClip(Area);
        foreach (var child in this)
        {
            if (Shown(child) is { Floats: true } floater)
                floating.Add((floater, opacity));
            else
                Shown(child)?.PaintTree(painter, opacity);
        }
        if (Clips)
            painter.PopClip();
        painter.Place(ToScreen, opacity);
        PaintOverChildren(painter);
    }

    /// <summary>Adds the widgets of this tree that take the pointer at a pixel, the one in front first.</summary>
    internal void CollectHits(Vector2 pixel, List<Widget> hits)
    {
        bool covers = Covers(pixel);
        if (!IsSeen || Clips && !covers)
            return;
        for (int i = Children.Count - 1; i >= 0; i--)
            Shown(Children[i])?.CollectHits(pixel, hits);
        if (TakesPointer && covers)
            hits.Add(this);
    }

    internal bool Covers(Vector2 pixel) => Matrix3x2.Invert(ToScreen, out var toLocal) && Area.Contains(Vector2.Transform(pixel, toLocal));
}
