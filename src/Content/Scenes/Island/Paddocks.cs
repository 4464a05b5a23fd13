using Game.Layout;

namespace Content.Scenes;

/// <summary>The ground near the plaza that is kept for the small paddocks, in world coordinates.</summary>
static class Paddocks
{
    public static Outline Zebras { get; } = Outline.Rectangle(89, 31, 115, 56, 5);

    public static Outline Gorillas { get; } = Outline.Rectangle(89, 61, 115, 84, 5);

    public static Outline Hidden { get; } = Outline.Rectangle(130, 58, 156, 82, 5);

    /// <summary>Whether a tree or a bush at this point would reach into one of them.</summary>
    public static bool Cover(Vector2 point) => new[] { Zebras, Gorillas, Hidden }.Any(paddock => paddock.Distance(point) < 2);
}
