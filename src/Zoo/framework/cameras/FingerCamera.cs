/*
 * Positions the camera, by jump or by pan, so that a given ground point appears at a chosen height
 * on the screen. Both kinds of move first stop the running pan and glide, because those write the
 * node's position as well. OnCreate hooks up the gestures, OnStart sets the first view and OnFrame
 * advances the glide.
 */
using Config;
using Vantro.Common;

namespace Vantro.OrthographicCamera;

public enum DragType
{
    /// <summary>The camera follows the finger only.</summary>
    Normal,

    /// <summary>It also glides on after the release.</summary>
    NormalPlus,
}

/// <summary>An orthographic camera that is dragged over the ground and zoomed by pinching.</summary>
public partial class FingerCamera : SingletonScene<FingerCamera>
{
    const float PanSeconds = 0.28f;

    public Vector3 editorInitPos = new(-4.63f, 0, -8.44f);
    public Vector3 editorCamLeftUpPos, editorCamRightUpPos, editorCamLeftDownPos, editorCamRightDownPos;

    /// <summary>Where the camera is being moved to.</summary>
    public Vector3 dragMoveTo;

    /// <summary>
    /// The latest pan, kept so that the next move can stop it; null until the first one.
    /// </summary>
    Tween? pan;

    public Node cacheTrans => Node;

    public Camera cacheCam => field ??= Node.Get<Camera>() ?? throw new InvalidOperationException($"\"{Node}\" has no camera.");

    public Vector2 dragMoveTo2D => Math_F.Vector3_2D(dragMoveTo);

    /// <summary>Markers for a subclass to show its boundary handling with.</summary>
    public Node? crossPoint, tryPoint, moveToPoint;

    public virtual void Init() => PointAtScreenCenter(editorInitPos);

    public virtual void SetRange() => SetRangPos(
        Scene.Require("camer_range/editor_pos_range"),
        editorCamLeftDownPos, editorCamLeftUpPos, editorCamRightUpPos, editorCamRightDownPos);

    public static void SetRangPos(Node rangObj, Vector3 leftDown, Vector3 leftUp, Vector3 rightUp, Vector3 rightDown)
    {
        rangObj.Require("leftdown").Position = leftDown;
        rangObj.Require("leftup").Position = leftUp;
        rangObj.Require("rightup").Position = rightUp;
        rangObj.Require("rightdown").Position = rightDown;
    }

    public void PointAtScreenCenter(Vector3 point) => JumpTo(PositionShowing(point, shareOfHeight: 0.5f));

    /// <summary>Shows a point above the upgrade pages. The camera pans there, so that the player keeps their bearings.</summary>
    public void PointAtScreenUpCenter(Vector3 point) => PanTo(PositionShowing(point, globalConfig.getInstace().BuildingViewRatioY));

    public void JumpTo(Vector3 position)
    {
        // Must come before the assignment, or a running pan would pull the camera away again.
        StopMoving();
        Node.Position = dragMoveTo = position;
    }

    public void PanTo(Vector3 position)
    {
        StopMoving();
        // Holds the destination at once, while Node.Position gets there only when the pan ends.
        dragMoveTo = position;
        pan = Tween.Move(Node, position, PanSeconds).Eased(Ease.OutCubic);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        dragMoveTo = Node.Position;
        crossPoint = Scene.Require("camer_range/cross_point");
        tryPoint = Scene.Require("camer_range/try_point");
        moveToPoint = Scene.Require("camer_range/moveto_point");
        // Without a recognizer on the node the camera still works, but only code moves it.
        if (Node.Get<GestureRecognizer>() is { } gestures)
        {
            gestures.Dragged += OnDrag;
            gestures.Pinched += OnPinch;
        }
    }

    protected override void OnStart() => Init();

    protected override void OnFrame() => OnUpdate_NormalPlus();

    /// <summary>
    /// Shifts the camera by the gap between the point and the ground now seen at the target pixel.
    /// This holds because the move doesn't turn the camera. With a share of 0.7 and a screen 1000
    /// pixels high, that pixel is at y = 300.
    /// </summary>
    Vector3 PositionShowing(Vector3 point, float shareOfHeight) =>
        Node.Position - (GroundAt(Screen.Size * new Vector2(0.5f, 1 - shareOfHeight)) - point);

    Vector3 GroundAt(Vector2 pixel)
    {
        var ray = cacheCam.ScreenRay(pixel);
        return Math_F.GetIntersectWithLineAndGround(ray.Origin, ray.Direction);
    }

    void StopMoving()
    {
        pan?.Stop();
        DragSmoothCD.Stop();
    }
}
