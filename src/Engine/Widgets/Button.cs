namespace Engine.Widgets;

/// <summary>An area that can be pressed, on itself or on any of its children, which are its looks.</summary>
public class Button : Widget
{
    public Button(string name) : base(name) => TakesPointer = true;

    public event Action? Pressed;

    /// <summary>A press has ended in any way: let go, slid off, taken over by a scroll view, or the button has gone.</summary>
    public event Action? Released;

    public event Action? Clicked;

    /// <summary>A disabled button still stops the pointer, but takes no new press and gives no click.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsHeld { get; private set; }

    /// <summary>How small its children are drawn while it is held.</summary>
    public float HeldScale { get; init; } = 0.94f;

    protected override void LayOutChildren() =>
        LayOutChildren(Area, IsHeld ? Matrix3x2.CreateScale(HeldScale, Area.Center) * ToScreen : ToScreen);

    internal void Press()
    {
        IsHeld = true;
        Pressed?.Invoke();
    }

    internal void Release(bool asClick)
    {
        IsHeld = false;
        // The click comes first, so that its handler can still tell the end of a long hold from a tap.
        if (asClick && Enabled)
            Log.Guard(this, static button => button.Clicked?.Invoke());
        Released?.Invoke();
    }
}
