using Engine.Widgets;

/// <summary>The hit test of the pages' canvases, which reports only the widget in front.</summary>
public sealed class TzGraphicRaycaster : Raycaster
{
    readonly List<Widget> m_RaycastResults = [];

    public override void Raycast(Vector2 pixel, List<Widget> hits)
    {
        m_RaycastResults.Clear();
        base.Raycast(pixel, m_RaycastResults);
        if (m_RaycastResults is [var front, ..])
            hits.Add(front);
    }
}
