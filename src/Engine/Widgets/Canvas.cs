using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>A layer of widgets over the whole screen, scaled so that it is at least its reference size on both axes.</summary>
public sealed class Canvas : Widget
{
    static readonly List<Canvas> backToFront = [];

    static Canvas() => Statics.OnReset(backToFront.Clear);

    public Canvas(string name, int order = 0) : base(name)
    {
        Order = order;
        Add(new Presence());
    }

    /// <summary>A canvas of a higher order lies in front.</summary>
    public int Order { get; }

    public static Vector2 ReferenceSize => new(720, 1280);

    public static float PixelsPerUnit => Math.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    internal static IReadOnlyList<Canvas> BackToFront => backToFront;

    /// <summary>Paints the widgets that hang in the world, then every canvas.</summary>
    public static void PaintAll(IPainter painter)
    {
        WorldCanvas.PaintAll(painter);
        LayOutAll();
        foreach (var canvas in backToFront)
            canvas.PaintRoot(painter);
    }

    /// <summary>Lays out every canvas, and then settles which widgets give way to those in front.</summary>
    internal static void LayOutAll()
    {
        Yielding.Begin();
        foreach (var canvas in backToFront)
            canvas.LayOut();
        Yielding.Settle();
    }

    internal static Canvas? Above(Node? node) => node is null ? null : node as Canvas ?? Above(node.Parent);

    internal void LayOut() => Place(Screen.Size / PixelsPerUnit, Matrix3x2.CreateScale(PixelsPerUnit));

    sealed class Presence : Component
    {
        private protected override void RunningChanged()
        {
            var canvas = (Canvas)Node;
            if (IsRunning)
                backToFront.Insert(backToFront.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
            else
                backToFront.Remove(canvas);
        }
    }
}
