using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>A text, set smaller than its style asks if that is what it takes to fit.</summary>
public class Label(string name, string text, TextStyle style) : Widget(name)
{
    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>How many characters are shown. The rest keep their room, so that lines don't jump as a text is typed out.</summary>
    public int ShownLength { get; set; } = int.MaxValue;

    protected override void Paint(IPainter painter)
    {
        if (Text.Length > 0)
            painter.DrawText(Text, Area, Style, ShownLength);
    }
}
