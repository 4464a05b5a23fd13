using Config;
using Game.GlobalData;
using Game.MiniGame;
using Vantro;
using Vantro.Common;

namespace Game;

/// <summary>Brings the zoo up behind the loading page, and takes it down when the player leaves for the mini game.</summary>
public sealed class ZooGameLoader : Singleton<ZooGameLoader>
{
    readonly FSMGameLoad fsmLoad = new(loadGroup: []);

    /// <summary>The groups that the last load placed, ascending.</summary>
    public List<int> loadGroup => fsmLoad.loadGroup;

    public bool IsLoading => fsmLoad.IsRunning();

    public override void Init()
    {
        fsmLoad.AddState(new StateServerForGame(fsmLoad));
        fsmLoad.AddState(new StateLoadOrgSceneForGame(fsmLoad));
        fsmLoad.AddState(new StateLoadPartSceneForGame(fsmLoad));
        fsmLoad.AddState(new StateLoadAnimalInLittleZooForGame(fsmLoad));
        fsmLoad.SetDefaultState((int)LoadStep.Server);
    }

    /// <param name="firstCallback">Called by the editor loader once the scene is there.</param>
    /// <param name="progress">Told by the editor loader how far the scene has got.</param>
    public void Load(Action? firstCallback = null, Action<float>? progress = null)
    {
        switch (LoadingMgr.Inst?.runTimeLoaderType)
        {
            case RunTimeLoaderType.Game:
                fsmLoad.Run();
                break;
            case RunTimeLoaderType.Editor:
                var callbacks = firstCallback + LoadPartSceneForEditor;
                SceneMgr.Inst.LoadSceneAsync(globalConfig.getInstace().ZooSceneName, callbacks, progress);
                break;
            case var other:
                throw new InvalidOperationException($"runTimeLoaderType 类型错误{other}");
        }
    }

    public void Tick(int deltaTimeMs) => fsmLoad.Tick(deltaTimeMs);

    /// <summary>Ends everything that belongs to this load of the zoo. The time until the next load counts as time away.</summary>
    public void UnLoad()
    {
        // Tickets already paid are booked, and no request of an actor outlives it.
        MessageManager.GetInstance().Tick();
        LoadingMgr.Inst?.SaveGame();
        PageMgr.ClosePage();

        GameManager.UnLoadModule();
        EntityManager.GetInstance().Release();
        PoolManager.GetInstance().Release();
        GlobalDataManager.GetInstance().littleSceneUI.Release();
        MessageManager.GetInstance().gameMessageCenter.RemoveUnregistered();
        GlobalDataManager.GetInstance().zooGameSceneData.Realse();
        SceneMgr.Inst.RemoveScene(globalConfig.getInstace().ZooSceneName);

        // Fresh modules wait for the next load as the first ones did, and answer the mini game meanwhile.
        GameManager.InitModule();
    }

    /// <summary>Lays out the closed sites of the first group and of as many extensions as the development switch asks for.</summary>
    public void LoadPartSceneForEditor()
    {
        var groupIDs = GlobalDataManager.GetInstance().logicTableGroup.sortedGroupID;
        if (LoadingMgr.Inst?.ExtendLoadGroupNum is >= 0 and int extensions)
            groupIDs = [.. groupIDs.Take(globalConfig.getInstace().DefaultOpenGroup + extensions)];
        var littleZooIDs = groupIDs.SelectMany(groupID => groupConfig.Row(groupID).startid);
        ZooLayout.PlaceEnclosures([.. littleZooIDs.Select(id => new LittleZooModuleData { littleZooID = id })], loadGroup);
    }
}
