using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>Shows a sprite as large as it fits, in its own proportions.</summary>
public class Picture(string name, Sprite? sprite = null) : Widget(name)
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>The share that is shown, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Covers the whole widget, whatever that does to the proportions.</summary>
    public bool Stretches { get; init; }

    public void TakeNativeSize() => Size = Sprite?.Size ?? Size;

    protected override void Paint(IPainter painter)
    {
        if (Sprite is not null && Fill > 0)
            painter.DrawSprite(Sprite, Stretches ? Area : Area.Fitting(Sprite.Size), Tint, Math.Min(Fill, 1));
    }
}
