/*
 * Carries the loading of the zoo through four steps: server, base scene, the player's buildings,
 * animals. Each of the first three raises a flag when its work is done, and the condition it
 * registered in AddAllConvertCond lets the machine go on to the next. The last has no onward
 * condition: it waits out a short countdown in Tick and stops the machine itself.
 */
using Config;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;

namespace Game;

/// <summary>Where a server would be asked; the game has none.</summary>
public sealed class StateServerForGame(FSMGameLoad machine) : LoadState(LoadStep.Server, machine)
{
    /// <summary>
    /// Never lowered again, unlike the flags of the next two steps: there is no work here to wait
    /// for, so a second run may pass straight through.
    /// </summary>
    bool isToStateLoadOrg;

    public override void AddAllConvertCond() => AddConvertCond((int)LoadStep.OrgScene, () => isToStateLoadOrg);

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToStateLoadOrg = true;
    }
}

/// <summary>Loads the zoo scene, which holds what every zoo has.</summary>
public sealed class StateLoadOrgSceneForGame(FSMGameLoad machine) : LoadState(LoadStep.OrgScene, machine)
{
    bool isToStateLoadPart;

    public override void AddAllConvertCond() => AddConvertCond((int)LoadStep.PartScene, () => isToStateLoadPart);

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        // The same state object serves every run. A flag left over from the last load would let
        // the next step look for nodes before the scene is there.
        isToStateLoadPart = false;
        SceneMgr.Inst.LoadSceneAsync(globalConfig.getInstace().ZooSceneName, OnLoaded, progress => AdvanceBar(progress * BarShare));
    }

    /// <summary>
    /// The scene loads asynchronously, so the flag is raised here and not at the end of Enter.
    /// </summary>
    void OnLoaded()
    {
        AdvanceBar(BarShare);
        isToStateLoadPart = true;
    }
}

/// <summary>Adds what this player has built.</summary>
public sealed class StateLoadPartSceneForGame(FSMGameLoad machine) : LoadState(LoadStep.PartScene, machine)
{
    bool isToStateLoadAnimal;

    public override void AddAllConvertCond() => AddConvertCond((int)LoadStep.Animals, () => isToStateLoadAnimal);

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToStateLoadAnimal = false;

        var zoo = PlayerZoo.Current;
        // The enclosures come first, because PlaceEnclosures releases the scene registry that the
        // car park and the booths are then entered in.
        ZooLayout.PlaceEnclosures(zoo.littleZooModuleDatas, Machine.loadGroup);
        ZooLayout.PlaceCarPark(zoo.parkingCenterData.parkingSpaceLevel);
        ZooLayout.PlaceBooths(zoo.entryGateList);
        AdvanceBar(BarShare);
        isToStateLoadAnimal = true;
    }
}

/// <summary>Lets the animals in, starts the zoo, and a moment later swaps the loading page for the main screen.</summary>
public sealed class StateLoadAnimalInLittleZooForGame(FSMGameLoad machine) : LoadState(LoadStep.Animals, machine)
{
    const int FullBarShownMS = 100;

    readonly IntCD waitCD = new(FullBarShownMS);

    // If placing the animals fails the zoo is never announced, and the loading page must stay up.
    bool isSendFinished;
    /// <summary>
    /// Keeps a further Tick from closing the page and stopping the machine a second time.
    /// </summary>
    bool isClosed;

    public override void AddAllConvertCond() { }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isSendFinished = isClosed = false;

        var zoo = PlayerZoo.Current;
        // Asked before PlaceAnimals, which gives a first animal to a player who has none.
        if (zoo.playerAnimal.playerAnimalsNumber == 0)
            GameEventManager.SendEvent("first_start_loading");
        ZooLayout.PlaceAnimals(zoo);
        GameEventManager.SendEvent("start_loading");

        AdvanceBar(1);
        waitCD.ResetOrg(FullBarShownMS);
        waitCD.Run();
        MessageManager.GetInstance().Send(GameMessageDefine.LoadZooSceneFinished);
        // Raised last, so an exception anywhere above leaves Tick idle and the loading page open.
        isSendFinished = true;
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!isSendFinished || isClosed)
            return;
        waitCD.Tick(deltaTimeMS);
        if (!waitCD.IsFinish())
            return;
        isClosed = true;
        PageMgr.ClosePage(nameof(UILoading));
        Machine.Stop();
    }

    /// <summary>
    /// No condition leads out of this step, so it is left through the Machine.Stop() in Tick, after
    /// the loading page has closed.
    /// </summary>
    public override void Leave()
    {
        base.Leave();
        PageMgr.ShowPage<UIMainPage>().OpenGuideTaskPanel();
    }
}
