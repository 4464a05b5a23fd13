using Config;
using Vantro;
using Vantro.EntityFloat;

namespace Game;

/// <summary>What all the zoo's moving actors share. Each keeps its follower, machine and scene object while it waits in its pool.</summary>
public abstract class Actor : EntityMovable
{
    public readonly SimpleAnimation anim = new();

    public EntityFuncType FuncType
    {
        get => (EntityFuncType)entityFuncType;
        set => entityFuncType = (int)value;
    }

    protected static globalConfig Settings => globalConfig.getInstace();

    public void Hide() => position = Const.Invisible_Postion;

    /// <summary>Ends the actor's journey: it goes back to its pool at the end of the entity tick.</summary>
    public void Remove() => EntityManager.GetInstance().RemoveFromEntityMovables(this);

    public override void Deactive()
    {
        Hide();
        base.Deactive();
    }

    public override void OnDeathToPool() => Deactive();

    public override void OnRecovery() => anim.Release();
}
