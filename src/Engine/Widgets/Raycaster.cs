using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>The hit test of the canvas that carries it. A canvas without one lets the pointer through.</summary>
public class Raycaster : Component
{
    /// <summary>
    /// Adds the canvas's widgets that take the pointer at a pixel, the one in front first. The canvases are laid out already,
    /// all together, since which widgets give way depends on every canvas in front.
    /// </summary>
    public virtual void Raycast(Vector2 pixel, List<Widget> hits)
    {
        if (Node is Canvas canvas && new Rect(Vector2.Zero, Screen.Size).Contains(pixel))
            canvas.CollectHits(pixel, hits);
    }
}
