/*
 * Seats a visitor at an enclosure for the length of a visit. OnEnter turns it to the animals and
 * requests the enclosure's data; the reply starts the countdown and picks an animation, with an
 * effect if the action has one. When Tick sees the countdown end it reports this and returns the
 * effect, and the reply to the report sets the flag that lets the visitor go on to ChoseLittleZoo.
 */
using Config;
using Game.MessageCenter;
using Game.MiniGame;
using Vantro;

namespace Game;

/// <summary>Watches the animals for the length of a visit, perhaps waving or taking a picture.</summary>
public sealed class StateVisitorStayVisitSeat : StateVisitor
{
    readonly VisitorCountdown visitCD;
    readonly SimpleParticle particles = new();
    bool isToVisitorStateChoseLittleZoo;

    /// <summary>The length of the visit has been received, and is being counted down.</summary>
    bool isRevCDVal;

    /// <summary>The effect that goes with the visitor's action, and its resource id.</summary>
    Node? effGo;
    /// <summary>
    /// Kept beside the node because Recycle needs the id of the pool that the node came from.
    /// </summary>
    int effID;

    public StateVisitorStayVisitSeat(FSMMachineVisitor machine) : base(VisitorState.StayVisitSeat, machine)
    {
        visitCD = new VisitorCountdown(
            () => LittleZooModule.GetVisitCDSceneObject(Visitor.stayBuildingID, Visitor.position, Visitor.indexInVisitQueue));
        OnReply<LittleZooDataReply>(OnLittleZooData);
        OnReply<VisitorVisitCDFinshedReply>(_ => MoveOn());
        LeaveFor(VisitorState.ChoseLittleZoo, () => isToVisitorStateChoseLittleZoo);
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!isRevCDVal || !visitCD.Tick(deltaTimeMS))
            return;
        // Cleared first, so later ticks stop at the guard and the end of the visit is reported
        // once, even while the reply is still awaited.
        isRevCDVal = false;
        LittleZooModule.GetFlutterTextSceneObject(Visitor.stayBuildingID, Visitor.indexInVisitQueue);
        VisitorVisitCDFinshed.Send(Visitor.entityID, Visitor.indexInVisitQueue, Visitor.stayBuildingID);
        ReturnEffect();
    }

    public override void Leave()
    {
        visitCD.Stop();
        // Covers a departure before the countdown ends; after a normal end effGo is already null
        // and this does nothing.
        ReturnEffect();
        base.Leave();
    }

    protected override void OnEnter()
    {
        isRevCDVal = isToVisitorStateChoseLittleZoo = false;
        Visitor.LookAt(LittleZooPosManager.GetInstance().GetPos(Visitor.stayBuildingID));
        TutorialCues.VisitorSatDown();
        LittleZooData.Send(Visitor.entityID, Visitor.stayBuildingID);
    }

    void OnLittleZooData(LittleZooDataReply reply)
    {
        ArgumentNullException.ThrowIfNull(reply.littleZoo);
        visitCD.Start(reply.littleZoo.visitCDValue, Data.playerData.playerZoo.buffVisitCDVal);
        isRevCDVal = true;
        // Compared in milliseconds: with a minimum of 2 seconds, a visit of 1999 idles and one of
        // 2000 plays an action.
        if (visitCD.LengthMS < Math_F.FloatToInt1000(Settings.VisitorMinAnimLen))
            Visitor.PlayActionAnim(Settings.VisitorIdle);
        else if (Visitor.PlayActionAnim() is { effectresid: > 0 } action)
            ShowEffect(action);
    }

    void MoveOn()
    {
        Visitor.PlayActionAnim(Settings.VisitorWalk);
        Visitor.indexInVisitQueue = Const.Invalid_Int;
        isToVisitorStateChoseLittleZoo = true;
    }

    void ShowEffect(npcactionCell action)
    {
        effID = action.effectresid;
        effGo = PoolManager.GetInstance().GetSceneObjectPool(effID).New();
        // A node that comes from the pool with a parent keeps it; only one without is hung under
        // the enclosures' parent.
        if (effGo.Parent is null)
            effGo.SetParent(Data.zooGameSceneData.littleZooParentNode, keepWorldPlacement: false);
        // Takes x and z from the visitor but the height from the action's row, so the visitor's
        // own height plays no part.
        effGo.Position = Visitor.position with { Y = action.effectY };
        effGo.Rotation = Visitor.rotation;
        particles.Play(effGo);
    }

    void ReturnEffect()
    {
        if (effGo is not null)
            PoolManager.GetInstance().Recycle(effID, effGo);
        // Forgotten once recycled, so a second call cannot hand the same node back twice.
        effGo = null;
    }
}
