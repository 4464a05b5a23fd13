using Config;
using Vantro.Common;

namespace Game.GlobalData;

/// <summary>The hub of what is shared and long-lived: language, derived tables, loaded scene parts and saved game.</summary>
public sealed class GlobalDataManager : Singleton<GlobalDataManager>
{
    readonly Vector3 sceneForward = new(globalConfig.getInstace().SceneForward);

    bool isInit;

    public I18N i18n { get; } = new();

    public LogicTableGroup logicTableGroup { get; } = new();

    public LogicTableResource logicTableResource { get; } = new();

    public LogicTableExitGate logicTableExitGate { get; } = new();

    public LogicTableEntryGate logicTableEntryGate { get; } = new();

    public LogicTableVisitorAction logicTableVisitorAction { get; } = new();

    public AnimalAnimation animalAnimation { get; } = new();

    public ZooGameSceneData zooGameSceneData { get; } = new();

    public LittleSceneUI littleSceneUI { get; } = new();

    /// <summary>The saved game, read from the store on first use and changed in place from then on.</summary>
    public PlayerData playerData => field ??= PlayerData.LoadFromStore();

    /// <summary>The direction in which the zoo grows.</summary>
    public Vector3 SceneForward => sceneForward;

    public override void Init()
    {
        if (isInit)
            return;
        isInit = true;

        // The language first: a damaged saved game is reported in it.
        i18n.Init();
        PlayerData.Load();
    }
}
