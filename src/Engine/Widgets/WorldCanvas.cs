using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>
/// Widgets that hang at a point of the 3D world, facing the screen and drawn over the scenery. One unit of it is as long as its
/// world scale. It takes no pointer.
/// </summary>
public sealed class WorldCanvas : Widget
{
    static readonly Roster<WorldCanvas> running = new();

    public WorldCanvas(string name) : base(name) => Add(new Presence());

    internal static void PaintAll(IPainter painter)
    {
        if (Camera.OnScreen is not { } camera)
            return;
        var view = camera.View;
        var toClip = view.ToClip;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var canvas in running)
        {
            var clip = Vector4.Transform(canvas.Position, toClip);
            if (Math.Abs(clip.Z) > clip.W)
                continue;
            var middle = (new Vector2(clip.X, -clip.Y) / clip.W + Vector2.One) / 2 * screen.Size;
            float scale = canvas.WorldScale.X * screen.Height / (2 * view.HalfHeight * clip.W);
            var size = canvas.WantedSize;
            var area = Rect.Around(middle, size * scale);
            if (!area.Overlaps(screen))
                continue;
            canvas.Place(size, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(area.Corner));
            canvas.PaintRoot(painter);
        }
    }

    sealed class Presence : Component
    {
        private protected override void RunningChanged() => running.Set((WorldCanvas)Node, IsRunning);
    }
}
