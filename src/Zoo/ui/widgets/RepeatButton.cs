using Engine.Widgets;

/// <summary>Makes the button that carries it fire in every frame once it has been held for a while.</summary>
public sealed class RepeatButton : Behaviour
{
    /// <summary>Fire only once in each hold.</summary>
    public bool invokeOnce;

    /// <summary>Seconds from the press to the first firing.</summary>
    public float interval = 0.5f;

    /// <summary>Clearing it ends a hold without a release.</summary>
    public bool isPointerDown;

    bool hadInvoke;
    double recordTime;

    public event Action? onPress;

    /// <summary>The pointer was let go or slid off, the button went away, or the window lost focus.</summary>
    public event Action? onRelease;

    protected override void OnCreate()
    {
        var button = (Button)Node;
        button.Pressed += () => (isPointerDown, recordTime) = (true, Time.Now);
        button.Released += Release;
    }

    protected override void OnFrame()
    {
        if (!isPointerDown || invokeOnce && hadInvoke || Time.Now - recordTime <= interval)
            return;
        hadInvoke = true;
        onPress?.Invoke();
    }

    protected override void OnDisable() => isPointerDown = false;

    void Release()
    {
        isPointerDown = hadInvoke = false;
        onRelease?.Invoke();
    }
}
