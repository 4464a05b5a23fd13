using Config;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;

namespace Game;

/// <summary>Where a server would be asked; the game has none.</summary>
public sealed class StateServerForGame(FSMMachine machine) : LoadState(LoadStep.Server, machine)
{
    protected override void Begin() => IsDone = true;
}

/// <summary>Loads the zoo scene, which holds what every zoo has.</summary>
public sealed class StateLoadOrgSceneForGame(FSMMachine machine) : LoadState(LoadStep.OrgScene, machine)
{
    protected override void Begin() =>
        SceneMgr.Inst.LoadSceneAsync(globalConfig.getInstace().ZooSceneName, OnLoaded, progress => AdvanceBar(progress * BarShare));

    void OnLoaded()
    {
        AdvanceBar(BarShare);
        IsDone = true;
    }
}

/// <summary>Adds what this player has built.</summary>
public sealed class StateLoadPartSceneForGame(FSMMachine machine) : LoadState(LoadStep.PartScene, machine)
{
    protected override void Begin()
    {
        var zoo = PlayerZoo.Current;
        ZooLayout.PlaceEnclosures(zoo.littleZooModuleDatas);
        ZooLayout.PlaceCarPark(zoo.parkingCenterData.parkingSpaceLevel);
        ZooLayout.PlaceBooths(zoo.entryGateList);
        AdvanceBar(BarShare);
        IsDone = true;
    }
}

/// <summary>Lets the animals in, starts the zoo, and a moment later swaps the loading page for the main screen.</summary>
public sealed class StateLoadAnimalInLittleZooForGame(FSMMachine machine) : LoadState(LoadStep.Animals, machine)
{
    const int FullBarShownMS = 100;

    readonly IntCD waitCD = new(FullBarShownMS);

    public override void AddAllConvertCond() { }

    public override void Tick(int deltaTimeMS)
    {
        waitCD.Tick(deltaTimeMS);
        if (!waitCD.IsFinish())
            return;
        PageMgr.ClosePage("UILoading");
        fsmCtr?.Stop();
    }

    public override void Leave()
    {
        base.Leave();
        PageMgr.ShowPage<UIMainPage>();
    }

    protected override void Begin()
    {
        var zoo = PlayerZoo.Current;
        if (zoo.playerAnimal.playerAnimalsNumber == 0)
            GameEventManager.SendEvent("first_start_loading");
        ZooLayout.PlaceAnimals(zoo);
        GameEventManager.SendEvent("start_loading");

        AdvanceBar(1);
        waitCD.ResetOrg(FullBarShownMS);
        waitCD.Run();
        MessageManager.GetInstance().Send(GameMessageDefine.LoadZooSceneFinished);
    }
}
