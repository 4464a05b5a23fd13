using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>Shows its fill as one of a series of sprites, from empty to full: a gauge of any shape for the price of one picture.</summary>
public sealed class Dial(string name, IReadOnlyList<Sprite> steps) : Picture(name, steps[0])
{
    protected override void Paint(IPainter painter)
    {
        var step = steps[(int)MathF.Round(Math.Clamp(Fill, 0, 1) * (steps.Count - 1))];
        painter.DrawSprite(step, Area.Fitting(step.Size), Tint);
    }
}
