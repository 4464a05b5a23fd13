using Vantro.Common;

namespace Vantro.OrthographicCamera;

/// <summary>Makes the finger camera on the same node follow something that moves.</summary>
public sealed class TraceCamera : SingletonScene<TraceCamera>
{
    readonly List<Behaviour> otherCtrs = [];
    Node? tracedTrans;
    Vector3 beginTraceOffset;

    /// <summary>Following has once ended on finding its target hidden; from then on a hidden target only holds the camera.</summary>
    bool isModifiedOtherCtr;

    public bool isTrace { get; private set; }

    public Node cachedTrans => Node;

    public Camera cacheCam => Finger.cacheCam;

    FingerCamera Finger => field ??= Node.Get<FingerCamera>() ?? throw new InvalidOperationException($"\"{Node}\" has no finger camera.");

    /// <summary>Switches off the other behaviours that steer the camera.</summary>
    public void Init(IEnumerable<Behaviour> controllers)
    {
        otherCtrs.Clear();
        otherCtrs.AddRange(controllers.Where(controller => controller.Enabled));
        otherCtrs.ForEach(controller => controller.Enabled = false);
    }

    public void BeginTrace(Node? node)
    {
        if (node is null || node.IsDestroyed)
            return;

        // Centring on a hidden target would carry the camera off the island.
        if (node.Position != Const.Invisible_Postion)
        {
            Finger.PointAtScreenCenter(node.Position);
            (tracedTrans, isTrace, beginTraceOffset) = (node, true, node.Position - cachedTrans.Position);
        }
    }

    public void FinishTrace() => isTrace = false;

    protected override void OnLateFrame()
    {
        if (!isTrace || tracedTrans is not { IsDestroyed: false })
            return;
        if (tracedTrans.Position != Const.Invisible_Postion)
            Finger.JumpTo(tracedTrans.Position - beginTraceOffset);
        else if (!isModifiedOtherCtr)
            (isModifiedOtherCtr, isTrace) = (true, false);
    }
}
