using Config;
using Game.MessageCenter;
using Vantro;
using Vantro.OrthographicCamera;

namespace Game;

/// <summary>The zoo's camera, kept inside a quadrilateral whose far edge moves out as the zoo grows.</summary>
public sealed class ZooCamera : FingerCamera
{
    const float ProbeLength = 0.5f;
    const float CornerReach = 0.5f;

    readonly Subscriptions subscriptions = new();

    public Vector3 gameCamLeftUpPos, gameCamRightUpPos;

    /// <summary>Left-down, left-up, right-up and right-down on the ground; empty until the zoo has loaded.</summary>
    public List<Vector2> cameraArea { get; } = [];

    /// <summary>How far the far edge was pulled in at load.</summary>
    public float offset { get; private set; }

    protected override bool LimitsZoom => IsGameMode && LoadingMgr.Inst is not { debugCamera: true };

    static bool IsGameMode => LoadingMgr.Inst is not { runTimeLoaderType: RunTimeLoaderType.Editor };

    public override void Init()
    {
        if (!IsGameMode)
            base.SetRange();
        subscriptions
            .On(GameMessageDefine.LoadZooSceneFinished, OnLoadZooSceneFinished)
            .On<BroadcastOpenNewLittleZoo>(OnBroadcastOpenNewLittleZoo)
            .Regist();
    }

    public static int GetLoadGroup() => ZooGameLoader.GetInstance().loadGroup.Count;

    public void WhenExtendScene(int groupID)
    {
        if (IsGameMode)
            PlaceFarEdge(gameCamLeftUpPos.X - editorCamLeftUpPos.X - groupConfig.Row(groupID).groundsize);
    }

    public override bool CouldMoveTo(Vector2 moveTo) => !IsGameMode || Math_F.IsPointInPolygon(moveTo, cameraArea);

    public override void WhenCannotMoveTo(Vector2 moveTo)
    {
        if (cameraArea.Count == 0)
            return;
        var here = Math_F.Vector3_2D(Node.Position);
        var heading = (moveTo - here).Normalized();
        var cross = Math_F.GetClosestCrossPoint(here + heading * ProbeLength, cameraArea, out var edgeStart, out var edgeEnd);
        if (dragType == DragType.Normal)
        {
            MoveOverGround(cross);
            return;
        }
        if (dragType != DragType.NormalPlus)
            throw new NotSupportedException($"不支持滑动类型{dragType}");

        var along = (edgeEnd - edgeStart).Normalized();
        dragSmoothDir = (EdgeLeavingCornerAt(cross) ?? (Vector2.Dot(along, heading) < 0 ? -along : along)) * crossSensitivity;

        // Keep hold of the ground along the edge. A camera that was sent outside to show something may come back, but go no further.
        var inside = NearestInside(moveTo);
        float stray = Math.Min(Vector2.Distance(moveTo, inside), Vector2.Distance(here, NearestInside(here)));
        MoveOverGround(inside + (moveTo - inside).Normalized() * stray);
    }

    public override void SetRange()
    {
        base.SetRange();
        var markers = Scene.Require("camer_range/game_pos_range");
        SetRangPos(markers, editorCamLeftDownPos, gameCamLeftUpPos, gameCamRightUpPos, editorCamRightDownPos);
    }

    protected override void OnDestroy()
    {
        subscriptions.UnRegist();
        base.OnDestroy();
    }

    void OnLoadZooSceneFinished()
    {
        JumpTo(editorInitPos);
        cacheCam.OrthographicSize = maxOrthographicSize;

        // Each missing group by its own length, as play would add them: the last two are twice as long as the rest.
        offset = IsGameMode ? groupConfig.getInstace().AllData.Values.Skip(GetLoadGroup()).Sum(group => group.groundsize) : 0;
        PlaceFarEdge(offset);
        Scene.Require("camer_range").Active = false;
    }

    void OnBroadcastOpenNewLittleZoo(BroadcastOpenNewLittleZoo opened)
    {
        if (opened.isTriggerExtend)
            WhenExtendScene(opened.triggerLoadGroupID);
    }

    void PlaceFarEdge(float pulledIn)
    {
        gameCamLeftUpPos = editorCamLeftUpPos + Vector3.UnitX * pulledIn;
        gameCamRightUpPos = editorCamRightUpPos + Vector3.UnitX * pulledIn;
        Vector3[] corners = [editorCamLeftDownPos, gameCamLeftUpPos, gameCamRightUpPos, editorCamRightDownPos];
        cameraArea.Clear();
        cameraArea.AddRange(corners.Select(Math_F.Vector3_2D));
    }

    Vector2? EdgeLeavingCornerAt(Vector2 point)
    {
        for (int i = 0; i < cameraArea.Count; i++)
        {
            if (Math_F.Approximate2D(point, cameraArea[i], CornerReach))
                return (cameraArea[(i + 1) % cameraArea.Count] - cameraArea[i]).Normalized();
        }
        return null;
    }

    // The boundary is a rectangle along the zoo's axes, so two opposite corners describe it.
    Vector2 NearestInside(Vector2 point) =>
        Vector2.Clamp(point, Vector2.Min(cameraArea[0], cameraArea[2]), Vector2.Max(cameraArea[0], cameraArea[2]));
}
