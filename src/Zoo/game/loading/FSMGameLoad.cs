using Vantro;

namespace Game;

public enum LoadStep { Server, OrgScene, PartScene, Animals }

/// <summary>The steps of loading the zoo, one after the other. The last one stops the machine, which can then be run again.</summary>
public sealed class FSMGameLoad : FSMMachine
{
    public FSMGameLoad()
    {
        AddState(new StateServerForGame(this));
        AddState(new StateLoadOrgSceneForGame(this));
        AddState(new StateLoadPartSceneForGame(this));
        AddState(new StateLoadAnimalInLittleZooForGame(this));
        SetDefaultState((int)LoadStep.Server);
    }
}

/// <summary>A step that begins its work on entry, and gives way to the next one when it reports that it is done.</summary>
public abstract class LoadState(LoadStep step, FSMMachine machine) : FSMState((int)step, machine)
{
    /// <summary>The share of the loading bar that one piece of work fills.</summary>
    protected const float BarShare = 1f / 6;

    protected bool IsDone { get; set; }

    public override void AddAllConvertCond() => AddConvertCond(stateName + 1, () => IsDone);

    public override void Enter(int preStateName)
    {
        IsDone = false;
        base.Enter(preStateName);
        Begin();
    }

    public override void Tick(int deltaTimeMS) { }

    protected abstract void Begin();

    protected static void AdvanceBar(float share)
    {
        PageMgr.GetPage<UILoading>()?.SliderValueLoading(share);
    }
}
