namespace Vantro;

/// <summary>A state of an <see cref="FSMMachine"/>. Its transitions are registered anew on every entry and dropped on leaving.</summary>
public abstract class FSMState(int stateName, FSMMachine fsmCtr) : TickBase
{
    /// <summary>The state's id in its machine.</summary>
    public readonly int stateName = stateName;

    /// <summary>The state that was left to come here.</summary>
    public int preStateName;

    /// <summary>The owning machine; none once released.</summary>
    public FSMMachine? fsmCtr = fsmCtr;

    readonly OrderedDictionary<int, Func<bool>> convertConds = [];

    /// <summary>Registers the transitions of this entry with <see cref="AddConvertCond"/>.</summary>
    public abstract void AddAllConvertCond();

    public virtual void Enter(int preStateName)
    {
        this.preStateName = preStateName;
        AddAllConvertCond();
    }

    public virtual void Leave() => convertConds.Clear();

    public virtual void Release()
    {
        fsmCtr = null;
        preStateName = Const.Invalid_Int;
    }

    public void AddConvertCond(int stateName, Func<bool> condition) => convertConds.Add(stateName, condition);

    /// <summary>
    /// The state to go to, or <see cref="Const.Invalid_Int"/> to stay. Every condition is asked, and the last true one wins.
    /// </summary>
    public int ChangeState()
    {
        int result = Const.Invalid_Int;
        for (int i = 0; i < convertConds.Count; i++)
        {
            var (target, condition) = convertConds.GetAt(i);
            if (condition())
                result = target;
        }
        return result;
    }
}
