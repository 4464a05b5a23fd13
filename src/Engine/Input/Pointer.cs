namespace Engine.Input;

/// <summary>The mouse or the first finger, as of this frame. Positions are pixels from the top left of the screen.</summary>
public static class Pointer
{
    static readonly Queue<(Change Change, Vector2 Position)> queue = [];
    static float queuedWheel, queuedSpread;
    static bool twoFingersDown;

    static Pointer() => Statics.OnReset(() =>
    {
        queue.Clear();
        (IsDown, IsClaimed, twoFingersDown, queuedWheel, queuedSpread, Position) = (false, false, false, 0, 0, default);
    });

    enum Change { Move, Press, Release, Cancel }

    public static Vector2 Position { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public static Vector2 PressPosition { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>Went down in this frame. A quick click is both pressed and released in one frame.</summary>
    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>This frame's release was not the player's (lost focus, a second finger), so it ends a hold but is no click.</summary>
    public static bool WasCancelled { get; private set; }

    /// <summary>The interface took the latest press, so it is no gesture in the scene, even if the widget has gone since.</summary>
    public static bool IsClaimed { get; private set; }

    /// <summary>Wheel notches in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool IsPinching { get; private set; }

    /// <summary>Pixels by which two fingers moved apart in this frame.</summary>
    public static float Spread { get; private set; }

    public static void Claim() => IsClaimed = true;

    /// <summary>Uses up this frame's wheel movement, so that the scene doesn't zoom under a list.</summary>
    public static void ClaimWheel() => Wheel = 0;

    internal static void Move(Vector2 position) => queue.Enqueue((Change.Move, position));

    internal static void Press(Vector2 position) => queue.Enqueue((Change.Press, position));

    internal static void Release(Vector2 position) => queue.Enqueue((Change.Release, position));

    internal static void Cancel() => queue.Enqueue((Change.Cancel, default));

    internal static void TurnWheel(float notches) => queuedWheel += notches;

    internal static void Pinch(bool fingersDown, float spread)
    {
        if (fingersDown && !twoFingersDown)
            Cancel();
        twoFingersDown = fingersDown;
        queuedSpread += spread;
    }

    internal static void BeginFrame()
    {
        (Wheel, Spread, IsPinching, queuedWheel, queuedSpread) = (queuedWheel, queuedSpread, twoFingersDown, 0, 0);
        WasPressed = WasReleased = WasCancelled = false;

        // Whatever follows a release waits for the next frame, so that two quick clicks stay two.
        while (!WasReleased && queue.TryDequeue(out var next))
        {
            if (next.Change != Change.Cancel)
                Position = next.Position;
            if (next.Change == Change.Press && !IsDown)
                (IsDown, WasPressed, IsClaimed, PressPosition) = (true, true, false, Position);
            else if (next.Change is Change.Release or Change.Cancel && IsDown)
                (IsDown, WasReleased, WasCancelled) = (false, true, next.Change == Change.Cancel);
        }
    }
}
