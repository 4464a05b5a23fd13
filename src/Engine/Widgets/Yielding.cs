/*
 * Finds the yielding widgets that a concealing widget drawn later covers in part. Begin opens a
 * survey, Note collects widgets while it is open, and Settle closes it and compares each yielding
 * widget with those noted after it, so the order of the Note calls has to be the drawing order.
 * Boxes are compared upright in screen space, and the outcome stays in IsGivingWay until the next
 * Begin.
 */
using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>
/// Settles, once all canvases are laid out, which widgets that <see cref="Widget.Yields"/> give way: those that a widget which
/// <see cref="Widget.Conceals"/>, drawn after them, covers only in part.
/// </summary>
static class Yielding
{
    /// <summary>Both kinds, in the order they are drawn.</summary>
    static readonly List<Widget> marked = [];

    static bool isSurveying;

    static Yielding() => Statics.OnReset(() =>
    {
        isSurveying = false;
        marked.Clear();
    });

    public static void Begin()
    {
        // The list still holds the last survey's widgets, so even one that is not noted again
        // loses its old flag.
        foreach (var widget in marked)
            widget.IsGivingWay = false;
        marked.Clear();
        isSurveying = true;
    }

    public static void Note(Widget widget)
    {
        if (isSurveying && (widget.Yields || widget.Conceals))
            marked.Add(widget);
    }

    public static void Settle()
    {
        isSurveying = false;
        for (int i = 0; i < marked.Count; i++)
        {
            var widget = marked[i];
            if (!widget.Yields)
                continue;
            var area = Reach(widget, ScreenBox(widget));
            for (int j = i + 1; j < marked.Count && !widget.IsGivingWay; j++)
            {
                var cover = marked[j];
                // A widget's own descendants belong to it and so do not count as covering it.
                if (!cover.Conceals || IsUnder(cover, widget) || !IsSeen(cover))
                    continue;
                var covered = ScreenBox(cover);
                // For an area from 20 to 80 on both axes, a cover from 0 to 100 holds it and
                // leaves the flag false; one from 50 to 100 overlaps without holding it, which
                // sets the flag and ends the inner loop.
                widget.IsGivingWay = covered.Overlaps(area) && !Holds(covered, area);
            }
        }
    }

    /// <summary>The box of the widget and of whatever of its own sticks out of it, such as a name below a button.</summary>
    static Rect Reach(Widget widget, Rect box)
    {
        foreach (var child in widget)
        {
            // An inactive child is left out together with everything below it.
            if (child is Widget { Active: true } shown)
                box = Reach(shown, Union(box, ScreenBox(shown)));
        }
        return box;
    }

    static Rect ScreenBox(Widget widget)
    {
        var (area, toScreen) = (widget.Area, widget.ToScreen);
        // Two corners would not do under rotation: a 10 by 10 square turned by 45 degrees needs a
        // box about 14.1 wide.
        var a = Vector2.Transform(area.Corner, toScreen);
        var b = Vector2.Transform(area.Corner + area.Size, toScreen);
        var c = Vector2.Transform(area.Corner + new Vector2(area.Width, 0), toScreen);
        var d = Vector2.Transform(area.Corner + new Vector2(0, area.Height), toScreen);
        var low = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        return new Rect(low, Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) - low);
    }

    static Rect Union(Rect a, Rect b)
    {
        var low = Vector2.Min(a.Corner, b.Corner);
        return new Rect(low, Vector2.Max(a.Corner + a.Size, b.Corner + b.Size) - low);
    }

    static bool Holds(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Bottom >= inner.Bottom;

    static bool IsUnder(Node node, Node ancestor)
    {
        for (var each = node.Parent; each is not null; each = each.Parent)
        {
            if (each == ancestor)
                return true;
        }
        return false;
    }

    static bool IsSeen(Widget widget)
    {
        // The climb ends at the first parent that is not a Widget; one unseen widget on the way is
        // enough to hide this one.
        for (Node? each = widget; each is Widget shown; each = each.Parent)
        {
            if (!shown.IsSeen)
                return false;
        }
        return true;
    }
}
