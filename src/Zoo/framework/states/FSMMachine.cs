namespace Vantro;

/// <summary>A finite-state machine: each tick it ticks the current state, then follows the transition that the state reports.</summary>
public class FSMMachine : TickBase
{
    readonly Dictionary<int, FSMState> states = [];
    FSMState? currState;
    FSMState? defaultState;
    int preStateName;

    public void AddState(FSMState state) => states.Add(state.stateName, state);

    /// <summary>Chooses the state to enter when the machine is ticked without one.</summary>
    public void SetDefaultState(int stateName) => defaultState = states[stateName];

    public FSMState? GetCurrentState() => currState;

    /// <summary>Leaves the current state and enters another. Going to the current state does nothing.</summary>
    public void GotoState(int stateName)
    {
        if (currState is not null)
        {
            if (currState.stateName == stateName)
                return;
            preStateName = currState.stateName;
            currState.Leave();
        }
        currState = states[stateName];
        currState.Enter(preStateName);
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldRun())
            return;
        if (currState is null && defaultState is not null)
            GotoState(defaultState.stateName);

        // Entering or ticking a state may change it, or stop the machine.
        currState?.Tick(deltaTimeMS);
        if (currState?.ChangeState() is { } next and not Const.Invalid_Int)
            GotoState(next);
    }

    public override void Stop()
    {
        base.Stop();
        currState?.Leave();
        currState = null;
    }

    /// <summary>Stops the machine and lets go of its states. Filled again, it starts in the state of the default's id.</summary>
    public virtual void Release()
    {
        Stop();
        foreach (var state in states.Values)
            state.Release();
        states.Clear();
        preStateName = Const.Invalid_Int;
    }
}
