using Engine.Widgets;

/// <summary>Stands between the gestures on its node and the scene: it vets the camera's drags and passes taps on to the router.</summary>
public sealed class SceneGestureGate : Behaviour
{
    public static bool IsPointerOverUIObject() => EventSystem.WidgetAt(Pointer.Position) is not null;

    /// <summary>An upgrade page holds the camera on its building.</summary>
    public static bool CanBegin() =>
        !IsPointerOverUIObject() && !PageMgr.IsShown<UIParkPage>() && !PageMgr.IsShown<UIEntryPage>() && !PageMgr.IsShown<UIZooPage>();

    public static void OnTap()
    {
        if (!IsPointerOverUIObject())
            UIInteractive.GetInstance()?.OnTapUIGB();
    }

    protected override void OnCreate()
    {
        var gestures = Node.GetOrAdd<GestureRecognizer>();
        gestures.CanBeginDrag = CanBegin;
        gestures.Tapped += OnTap;
    }
}
