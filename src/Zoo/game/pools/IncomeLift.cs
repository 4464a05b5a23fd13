using Engine.Widgets;

namespace Game;

/// <summary>How far an income pop-up is lifted above its own rise, so that a newer one below it leaves it readable.</summary>
public sealed class IncomeLift : Behaviour
{
    // Quick enough that a newer pop-up, fastest as it sets off, doesn't catch it up while it glides away.
    const float GlideRate = 30;

    readonly Label label;
    readonly Vector2 offset;
    float shown;

    /// <summary>Where its canvas stands, in the units of the canvas; it stays there while the text rises.</summary>
    Vector3 anchor;

    public IncomeLift(Label label, ClipPlayer rise)
    {
        this.label = label;
        Rise = rise;
        offset = label.At.Offset;
        Enabled = false;
    }

    public ClipPlayer Rise { get; }

    /// <summary>Where it is going, in the units of its canvas.</summary>
    public float Height { get; private set; }

    public bool IsUp => Rise.IsPlaying;

    /// <summary>Set while the stack makes room, for the pop-ups whose place has changed.</summary>
    public bool IsMoved { get; set; }

    /// <summary>How far the clip has carried it up so far.</summary>
    public float Risen => -label.LocalPosition.Y;

    /// <summary>The text's size in the units of its canvas. No text is measured here; the letters of the bold face are about three fifths as wide as they are tall.</summary>
    public Vector2 Size => new(label.Text.Length * 0.6f * label.Style.Size + 2 * label.Style.Outline.Width, label.Size.Height);

    /// <summary>
    /// Where the text would stand on the screen before it rises, in the units of its canvas, x to the right and y up, for a camera
    /// facing along the given axes.
    /// </summary>
    public Vector2 Place(Vector3 right, Vector3 up) => new(Vector3.Dot(anchor, right) + offset.X, Vector3.Dot(anchor, up) - offset.Y);

    /// <summary>Back at its own place, for a rise that begins now.</summary>
    public void Restart()
    {
        var canvas = label.Parent!;
        anchor = canvas.Position / canvas.WorldScale.X;
        Height = shown = 0;
        label.LocalPosition = Vector3.Zero;
        label.At = label.At with { Offset = offset };
        Enabled = false;
    }

    public void LiftTo(float height)
    {
        Height = height;
        Enabled = true;
    }

    protected override void OnFrame()
    {
        shown += (Height - shown) * (1 - MathF.Exp(-GlideRate * Time.Delta));
        if (Height - shown < 0.5f)
        {
            shown = Height;
            Enabled = false;
        }
        label.At = label.At with { Offset = offset - new Vector2(0, shown) };
    }
}
