namespace Engine.Input;

public enum GesturePhase { Started, Updated, Ended }

/// <param name="Delta">Pixels moved since the last event, y down.</param>
public readonly record struct Drag(GesturePhase Phase, Vector2 Delta);

/// <param name="Centimetres">How far the fingers moved apart since the last event.</param>
public readonly record struct Pinch(GesturePhase Phase, float Centimetres);

/// <summary>Turns the presses that the interface left unclaimed into taps and drags, and the wheel or two fingers into pinches.</summary>
public sealed class GestureRecognizer : Behaviour
{
    const float DragThresholdCentimetres = 0.22f;
    const float CentimetresPerWheelNotch = 1;
    const float WheelSharePerFrame = 0.3f;

    State state;
    Vector2 lastPosition;
    float wheelLeft;
    bool pinching;

    enum State { Idle, Pressed, Dragging }

    public event Action? Tapped;

    public event Action<Drag>? Dragged;

    public event Action<Pinch>? Pinched;

    /// <summary>Asked once a press has moved far enough to be a drag; a refused press is neither drag nor tap.</summary>
    public Func<bool>? CanBeginDrag { get; set; }

    protected override void OnFrame()
    {
        FollowPress();
        FollowPinch();
    }

    void FollowPress()
    {
        if (Pointer.WasPressed)
            (state, lastPosition) = (Pointer.IsClaimed ? State.Idle : State.Pressed, Pointer.PressPosition);

        var delta = Pointer.Position - lastPosition;
        if (state == State.Pressed && delta.Length() > DragThresholdCentimetres * Screen.PixelsPerCentimetre)
        {
            state = CanBeginDrag?.Invoke() ?? true ? State.Dragging : State.Idle;
            if (state == State.Dragging)
                Dragged?.Invoke(new Drag(GesturePhase.Started, Vector2.Zero));
        }
        if (state == State.Dragging)
        {
            lastPosition = Pointer.Position;
            Dragged?.Invoke(new Drag(GesturePhase.Updated, delta));
        }
        if (Pointer.IsDown)
            return;

        (var ended, state) = (state, State.Idle);
        if (ended == State.Dragging)
            Dragged?.Invoke(new Drag(GesturePhase.Ended, Vector2.Zero));
        else if (ended == State.Pressed && !Pointer.WasCancelled)
            Tapped?.Invoke();
    }

    void FollowPinch()
    {
        // A notch is paid out over a few frames, so that the wheel zooms as smoothly as fingers do.
        wheelLeft += Pointer.Wheel * CentimetresPerWheelNotch;
        float wheel = Math.Abs(wheelLeft) < 0.01f ? wheelLeft : wheelLeft * WheelSharePerFrame;
        wheelLeft -= wheel;

        float centimetres = Pointer.Spread / Screen.PixelsPerCentimetre + wheel;
        if (!pinching && !Pointer.IsPinching && centimetres == 0)
            return;
        if (!pinching)
            Pinched?.Invoke(new Pinch(GesturePhase.Started, 0));
        Pinched?.Invoke(new Pinch(GesturePhase.Updated, centimetres));
        pinching = Pointer.IsPinching;
        if (!pinching)
            Pinched?.Invoke(new Pinch(GesturePhase.Ended, 0));
    }
}
