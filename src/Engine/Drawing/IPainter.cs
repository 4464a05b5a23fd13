namespace Engine.Drawing;

/// <summary>What widgets draw themselves with.</summary>
public interface IPainter
{
    /// <summary>Sets, for what is drawn next, how its units map to window pixels and how opaque it is.</summary>
    void Place(in Matrix3x2 toScreen, float opacity);

    /// <summary>Keeps all drawing inside the rectangle until the matching <see cref="PopClip"/>.</summary>
    void PushClip(Rect area);

    void PopClip();

    /// <summary>A rounded rectangle, whose border lies inside the area.</summary>
    void DrawPlate(Rect area, float radius, Brush fill, Stroke border, DropShadow shadow);

    /// <summary>The sprite stretched over the area, its colours multiplied by the tint, and cut off after a share of its width.</summary>
    void DrawSprite(Sprite sprite, Rect area, Rgba tint, float fill = 1);

    /// <summary>The first <paramref name="shownLength"/> characters, each in the place it has in the whole text.</summary>
    void DrawText(string text, Rect area, in TextStyle style, int shownLength);
}
