using Engine.Widgets;
using Vantro.OrthographicCamera;

namespace Tools;

/// <summary>Plays through the pointer alone. Whatever a player could not reach, it refuses to.</summary>
public static class Hands
{
    const int MostWheelNotches = 40;

    /// <summary>The widgets on show whose paths end in <paramref name="path"/>, such as "Parameter_1/Button".</summary>
    public static IEnumerable<Widget> Shown(string path) =>
        UIRoot.Instance.root.GetAllInChildren<Widget>().Where(widget => EndsIn(widget, path) && IsOpaque(widget));

    /// <summary>Every button on show, covered or not, from back to front.</summary>
    public static IEnumerable<Button> Buttons() => UIRoot.Instance.root.GetAllInChildren<Button>().Where(IsOpaque);

    /// <summary>The node of "parking_01", "damen_02" or an enclosure's id.</summary>
    public static Node Building(string name) => Scene.Find($"LittleZoo/{name}") ?? Scene.Require(name);

    public static bool Sees(string path) => Shown(path).Any();

    /// <summary>The frontmost widget on show whose path ends in <paramref name="path"/>.</summary>
    public static Widget Find(string path) =>
        Shown(path).LastOrDefault() ?? throw new KeyNotFoundException($"No widget \"{path}\" is on show.");

    public static string TextOf(string path) => ((Label)Find(path)).Text;

    /// <summary>Whether a click in the middle of the widget would land on it.</summary>
    public static bool CanReach(Widget widget) => Lineage(EventSystem.WidgetAt(widget.ScreenArea.Center)).Contains(widget);

    /// <summary>A pixel at which a tap would hit the building, or null if none of it is in reach.</summary>
    public static Vector2? PixelOn(Node building)
    {
        if (Camera.Main is not { } camera || building.Get<BoxCollider>() is not { } collider)
            return null;
        var bounds = collider.WorldBounds;
        float[] shares = [0, -0.35f, 0.35f];
        return shares.SelectMany(x => shares.Select(z => camera.ToScreen(bounds.Center + bounds.Size * new Vector3(x, 0, z))))
            .Where(pixel => IsOnScreen(pixel) && EventSystem.WidgetAt(pixel) is null && camera.ScreenRay(pixel).Cast() == collider)
            .Cast<Vector2?>()
            .FirstOrDefault();
    }

    public static bool IsOnScreen(Vector2 pixel) => Vector2.Clamp(pixel, Vector2.Zero, Screen.Size) == pixel;

    extension(HeadlessHost host)
    {
        /// <summary>Clicks a widget, scrolling to it first if need be.</summary>
        public void Tap(string path) => host.Click(host.Reach(Find(path)));

        public void Hold(string path, float seconds)
        {
            var pixel = host.Reach(Find(path));
            host.PressPointer(pixel);
            host.Run(seconds);
            host.ReleasePointer(pixel);
            host.Step();
        }

        /// <summary>Taps a <see cref="Building"/>, first putting the camera on it if it is out of reach.</summary>
        public void TapBuilding(string name)
        {
            var building = Building(name);
            if (PixelOn(building) is null)
                FingerCamera.GetInstance()?.PointAtScreenCenter(building.Position with { Y = 0 });
            host.Click(PixelOn(building) ?? throw new InvalidOperationException($"\"{building}\" is covered."));
        }

        /// <summary>Turns the wheel over the list that the widget is in, if any. Returns whether the widget is then in reach.</summary>
        public bool ScrollTo(Widget widget)
        {
            var list = Lineage(widget).OfType<ScrollView>().FirstOrDefault();
            for (int notch = 0; list is not null && notch < MostWheelNotches && !CanReach(widget); notch++)
            {
                var beyond = (widget.ScreenArea.Center - list.ScreenArea.Center) / list.ScreenArea.Size;
                host.MovePointer(list.ScreenArea.Center);
                host.TurnWheel(-Math.Sign(beyond.X + beyond.Y));
                host.Step();
            }
            return CanReach(widget);
        }

        Vector2 Reach(Widget widget) => host.ScrollTo(widget)
            ? widget.ScreenArea.Center
            : throw new InvalidOperationException($"\"{widget}\" is under \"{EventSystem.WidgetAt(widget.ScreenArea.Center)}\".");
    }

    static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    static bool IsOpaque(Widget widget) => Lineage(widget).OfType<Widget>().All(each => each.Opacity > 0);

    static bool EndsIn(Node node, string path) =>
        Lineage(node).Select(each => each.Name.Replace("(Clone)", "")).Take(path.Count('/') + 1).Reverse().SequenceEqual(path.Split('/'));
}
