namespace Vantro.OrthographicCamera;

public partial class FingerCamera
{
    public DragType dragType;

    /// <summary>How long the glide lasts.</summary>
    public int dragSmoothDurationMS = 100;

    /// <summary>The glide's starting speed, as a multiple of the finger's last.</summary>
    public float dragSmoothSpeed = 1;

    /// <summary>The ground step (x, z) that the glide starts with.</summary>
    public Vector2 dragSmoothDir;

    /// <summary>The length of the glide's first step along a boundary.</summary>
    public float crossSensitivity = 5;

    public bool pinching;

    /// <summary>Orthographic size per centimetre of pinch.</summary>
    public float pinchSensitivity = 0.6f;

    public float maxOrthographicSize = 65, minOrthographicSize = 10;

    /// <summary>The last drag event that the camera took.</summary>
    public Drag dragGesture { get; private set; }

    public IntCD DragSmoothCD { get; } = new(0);

    /// <summary>World units across one pixel. It follows the zoom and the window, so that the ground stays under the finger.</summary>
    public float dragSensitivity => 2 * cacheCam.OrthographicSize / Screen.Size.Y;

    protected virtual bool LimitsZoom => true;

    public void OnDrag(Drag drag)
    {
        if (!Enabled)
            return;
        if (!Enum.IsDefined(dragType))
            throw new NotSupportedException($"不支持滑动类型{dragType}");
        if (!CouldDrag())
            return;

        dragGesture = drag;
        switch (drag.Phase)
        {
            case GesturePhase.Started:
                JumpTo(Node.Position);
                dragSmoothDir = Vector2.Zero;
                break;
            case GesturePhase.Updated:
                DragBy(drag.Delta);
                break;
            case GesturePhase.Ended when dragType == DragType.NormalPlus:
                DragSmoothCD.ResetOrg(dragSmoothDurationMS);
                DragSmoothCD.Run();
                break;
        }
    }

    public virtual void OnPinch(Pinch pinch)
    {
        if (pinch.Phase != GesturePhase.Updated)
        {
            pinching = pinch.Phase == GesturePhase.Started;
            return;
        }
        float size = cacheCam.OrthographicSize - pinch.Centimetres * pinchSensitivity;
        if (pinching && (LimitsZoom ? size >= minOrthographicSize && size <= maxOrthographicSize : size > 0))
            cacheCam.OrthographicSize = size;
    }

    /// <summary>The glide: its step shrinks to nothing over its length, and a blocked step is skipped.</summary>
    public virtual void OnUpdate_NormalPlus()
    {
        if (dragType != DragType.NormalPlus || !CouldDrag())
            return;
        if (Pointer.WasPressed && Pointer.IsDown)
            DragSmoothCD.Stop();
        DragSmoothCD.Tick(Math_F.FloatToInt1000(Time.RealDelta));
        if (!DragSmoothCD.IsRunning() || DragSmoothCD.IsFinish())
            return;

        var moveTo = Math_F.Vector3_2D(Node.Position) + dragSmoothDir * dragSmoothSpeed * DragSmoothCD.cd / DragSmoothCD.org;
        if (CouldMoveTo(moveTo))
            MoveOverGround(moveTo);
    }

    public virtual bool CouldMoveTo(Vector2 moveTo) => true;

    public virtual void WhenCannotMoveTo(Vector2 moveTo) { }

    public virtual bool CouldDrag() => !pinching && !IsPointOnUI();

    public virtual bool IsPointOnUI() => false;

    protected void MoveOverGround(Vector2 moveTo) => Node.Position = dragMoveTo = new Vector3(moveTo.X, Node.Position.Y, moveTo.Y);

    void DragBy(Vector2 pixels)
    {
        // A finger that comes to rest before it lifts leaves nothing to glide with.
        if (pixels == Vector2.Zero)
        {
            dragSmoothDir /= 2;
            return;
        }

        // The tilt foreshortens the ground up the screen, so a pixel covers more of it that way.
        var up = Math_F.Vector3_2D(Node.Up);
        dragSmoothDir = (up / up.LengthSquared() * pixels.Y - Math_F.Vector3_2D(Node.Right) * pixels.X) * dragSensitivity;

        // From where the camera is, not where it was last asked to go: pushing at the boundary stores up no travel.
        var moveTo = Math_F.Vector3_2D(Node.Position) + dragSmoothDir;
        if (CouldMoveTo(moveTo))
            MoveOverGround(moveTo);
        else
            WhenCannotMoveTo(moveTo);
    }
}
