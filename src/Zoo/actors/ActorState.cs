using Config;
using Game.MessageCenter;
using Vantro;
using Vantro.BehaviourFloat;

namespace Game;

/// <summary>
/// A state of an actor's machine. Its constructor declares its handlers and transitions once; they are in force from each entry
/// to the leaving, so that changing state allocates nothing.
/// </summary>
public abstract class ActorState(int stateName, FSMMachine fsmCtr) : FSMState(stateName, fsmCtr)
{
    readonly List<(int Target, Func<bool> Condition)> transitions = [];

    protected static globalConfig Settings => globalConfig.getInstace();

    protected Subscriptions Handlers { get; } = new();

    public sealed override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        Handlers.Regist();
        OnEnter();
    }

    public override void Leave()
    {
        Handlers.UnRegist();
        base.Leave();
    }

    public override void Tick(int deltaTimeMS) { }

    public sealed override void AddAllConvertCond()
    {
        foreach (var (target, condition) in transitions)
            AddConvertCond(target, condition);
    }

    protected abstract void OnEnter();

    protected void LeaveFor(int target, Func<bool> when) => transitions.Add((target, when));

    protected void OnArrivalOf(FollowPath follower, Action handler) => Handlers.On<MessageArrived>(message =>
    {
        if (message.followPath == follower && follower.isArrivedEnd)
            handler();
    });
}
