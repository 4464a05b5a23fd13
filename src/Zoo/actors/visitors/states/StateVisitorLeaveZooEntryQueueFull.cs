/*
 * Walks a refused visitor back the way its FuncType calls for and removes it on arrival. Car and
 * ship visitors start at once, but one from ground parking first asks which car to take and starts
 * in OnCar. Meanwhile Tick ages a pooled bubble that follows the visitor; it goes back to the pool
 * when its time is up or the state is left, whichever is first.
 */
using Game.MessageCenter;
using Game.MiniGame;
using Game.Path.StraightLine;
using Vantro;

namespace Game;

/// <summary>Turns back at a full entrance, under a cross little bubble.</summary>
public sealed class StateVisitorLeaveZooEntryQueueFull : StateVisitor
{
    const int ExpressionResID = 9301;

    /// <summary>The expression bubble, while it lasts.</summary>
    Node? expGo;
    int shownMS;

    public StateVisitorLeaveZooEntryQueueFull(FSMMachineVisitor machine) : base(VisitorState.LeaveZooEntryQueueFull, machine)
    {
        OnArrival(Depart);
        OnReply<VisitorWhereLeaveFromReply>(OnCar);
    }

    Vector3 expPos => Visitor.position with { Y = Settings.ExpressionPosY };

    public override void Tick(int deltaTimeMS)
    {
        shownMS += deltaTimeMS;
        UpdateExpression();
    }

    public override void Leave()
    {
        ReturnExpression();
        base.Leave();
    }

    protected override void OnEnter()
    {
        Visitor.moveSpeed = Settings.ZooVisitorBackSpeed;
        // A ground visitor isn't walking yet; the mark then holds for the walk that OnCar starts.
        Visitor.VanishAtEndOfWalk();
        switch (Visitor.FuncType)
        {
            case EntityFuncType.Visitor_From_Car:
                MessageInt.Send(GameMessageDefine.DirectMinusOneUnderParkingNum, Visitor.entityID);
                EntityVisitor.GodownReversePath(Visitor, Settings.EntryQueueObservePath);
                break;
            case EntityFuncType.Visitor_From_Ship:
                EntityVisitor.GodownPath(Visitor, Settings.AdvertVisitorOut);
                break;
            case EntityFuncType.Visitor_From_GroundParking:
                VisitorWhereLeaveFromApply.Send(Visitor.entityID);
                break;
            default:
                throw UnknownType();
        }

        expGo = PoolManager.GetInstance().GetSceneObjectPool(ExpressionResID).New();
        shownMS = 0;
        UpdateExpression();
    }

    void OnCar(VisitorWhereLeaveFromReply reply)
    {
        // WalkOfSpace reads the parking group and index that TakeCar writes, so this comes first.
        TakeCar(reply);
        if (reply.isFromGround)
            EntityVisitor.GodownReversePath(Visitor, WalkOfSpace(GroundParingSpacePathType.EntryObservePath));
        else
            EntityVisitor.GodownReversePath(Visitor, Settings.EntryQueueObservePath);
    }

    /// <summary>The bubble swells and shrinks a whole number of times, and then vanishes.</summary>
    void UpdateExpression()
    {
        float legs = shownMS / 1000f / Settings.ExpressionScaleDuration;
        if (expGo is null || legs >= (int)(Settings.ExpressionDuration / Settings.ExpressionScaleDuration))
        {
            ReturnExpression();
            return;
        }
        // A leg is one swell or one shrink. The value rises from 0 to 1 over the first leg and
        // falls back over the second: 0.5 and 1.5 legs both give 0.5 before easing, 1 leg gives
        // the full size.
        float swell = Ease.InSine(1 - Math.Abs(legs % 2 - 1));
        expGo.Position = expPos;
        expGo.LocalScale = new Vector3(float.Lerp(Settings.ExpressionScaleOrg, Settings.ExpressionScaleMax, swell));
    }

    void ReturnExpression()
    {
        if (expGo is not null)
            PoolManager.GetInstance().Recycle(ExpressionResID, expGo);
        // Cleared so that later calls, from Tick or Leave, can't recycle the same bubble twice.
        expGo = null;
    }
}
