/*
 * Turns the pointer's state into presses, clicks and scrolling. Dispatch handles the wheel, a new
 * press, scrolling and then the end of a hold, while the instance fields carry one press from
 * frame to frame. Scrolling has to come before the hold checks, so that a drag that starts in the
 * very frame of the release still cancels the click.
 */
namespace Engine.Widgets;

/// <summary>Hands the pointer to the widgets under it, before any behaviour of the frame sees it.</summary>
public sealed class EventSystem : Component
{
    /// <summary>Canvas units that a press may wander inside a scroll view before it becomes a drag.</summary>
    const float DragThreshold = 12;

    static readonly Roster<EventSystem> running = new();
    static readonly List<Widget> hits = [];

    Button? held;
    /// <summary>
    /// Outlives the press, so that the view can glide on; the next press replaces it.
    /// </summary>
    ScrollView? scroller;
    bool dragging;
    Vector2 lastPosition;

    /// <summary>The frontmost widget that takes the pointer at a pixel.</summary>
    public static Widget? WidgetAt(Vector2 pixel)
    {
        hits.Clear();
        Canvas.LayOutAll();
        for (int i = Canvas.BackToFront.Count - 1; i >= 0 && hits.Count == 0; i--)
            Canvas.BackToFront[i].Get<Raycaster>()?.Raycast(pixel, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    internal static void DispatchAll()
    {
        foreach (var system in running)
            Log.Guard(system, static s => s.Dispatch());
    }

    private protected override void RunningChanged() => running.Set(this, IsRunning);

    static T? Nearest<T>(Node? node) where T : Widget => node is null ? null : node as T ?? Nearest<T>(node.Parent);

    void Dispatch()
    {
        if (Pointer.Wheel != 0 && WidgetAt(Pointer.Position) is { } underWheel)
        {
            Nearest<ScrollView>(underWheel)?.TurnWheel(Pointer.Wheel);
            Pointer.ClaimWheel();
        }
        if (Pointer.WasPressed)
            BeginPress();
        FollowScrolling();
        if (held is not null && (!held.IsActiveInScene || dragging || !held.Covers(Pointer.Position) || Pointer.WasCancelled))
            EndHold(asClick: false);
        // A hold that ended just above has left held null, so no click follows.
        if (Pointer.WasReleased)
            EndHold(asClick: true);
    }

    void BeginPress()
    {
        var target = WidgetAt(Pointer.PressPosition);
        (scroller, dragging, lastPosition) = (Nearest<ScrollView>(target), false, Pointer.PressPosition);
        if (target is null)
            return;
        Pointer.Claim();
        scroller?.Halt();
        // A disabled button isn't passed over for an enabled one around it.
        held = Nearest<Button>(target) is { Enabled: true } button ? button : null;
        held?.Press();
    }

    void FollowScrolling()
    {
        if (scroller is not { IsActiveInScene: true })
        {
            scroller = null;
            return;
        }
        if (!Pointer.IsDown && !Pointer.WasReleased)
        {
            scroller.Glide();
            return;
        }
        var moved = Pointer.Position - lastPosition;
        // Until a drag starts, lastPosition stays at the press, so moves of 5, 5 and 5 units add
        // up to 15, pass the threshold of 12 and are all scrolled at once.
        dragging |= scroller.Overflow > 0 && Math.Abs(scroller.Along(moved)) > DragThreshold;
        if (!dragging)
            return;
        scroller.Drag(moved);
        lastPosition = Pointer.Position;
    }

    void EndHold(bool asClick)
    {
        (var button, held) = (held, null);
        // The field is cleared by now, so a handler that throws can't leave the button held here.
        button?.Release(asClick);
    }
}
