using Vantro;

namespace Game;

public enum LoadStep { Server, OrgScene, PartScene, Animals }

/// <summary>The steps of loading the zoo, one after the other. The last one stops the machine, which can then be run again.</summary>
public sealed class FSMGameLoad(List<int> loadGroup) : FSMMachine
{
    /// <summary>The loader's list of the groups placed, which the steps fill in.</summary>
    public List<int> loadGroup { get; } = loadGroup;
}

/// <summary>A step that begins its work on entry, and gives way to the next one when it reports that it is done.</summary>
public abstract class LoadState(LoadStep step, FSMGameLoad machine) : FSMState((int)step, machine)
{
    /// <summary>The share of the loading bar that one piece of work fills.</summary>
    protected const float BarShare = 1f / 6;

    protected FSMGameLoad Machine { get; } = machine;

    public override void Tick(int deltaTimeMS) { }

    protected static void AdvanceBar(float share) => PageMgr.GetPage<UILoading>()?.SliderValueLoading(share);
}
