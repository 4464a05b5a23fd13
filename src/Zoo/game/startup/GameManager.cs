using Config;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;
using Vantro.Common;

namespace Game;

/// <summary>The root of the zoo game: it wires the modules together and drives them, and the ticked pages, once a frame.</summary>
public sealed class GameManager : SingletonScene<GameManager>
{
    readonly GameManagerTick tickObj = new();
    readonly Subscriptions subscriptions;

    public GameManager() => subscriptions = new Subscriptions()
        .On(GameMessageDefine.LoadZooSceneFinished, OnLoadZooSceneFinished)
        .On<UIMessage_AddToTick>(OnUIMessage_AddToTick)
        .On<MessageString>(GameMessageDefine.UIMessage_RemoveFromTick, OnUIMessage_RemoveFromTick);

    public bool IsPaused => tickObj.isPause;

    public void Run() => tickObj.Run();

    public void Stop() => tickObj.Stop();

    /// <summary>A toggle: the second call resumes.</summary>
    public void Pause() => tickObj.Pause();

    /// <summary>Holds or releases the modules and the ticked pages. Messages are delivered either way.</summary>
    public void Pause(bool isPause) => tickObj.isPause = isPause;

    public void Tick(int deltaTimeMS) => tickObj.Tick(deltaTimeMS);

    public void AddPageToTick(UIPage page) => tickObj.tickedPages.Add(page.name, page);

    public void RemovePageFromTick(string pageName) => tickObj.tickedPages.Remove(pageName);

    /// <summary>Creates the modules, which stay stopped until the zoo has been loaded.</summary>
    public static void InitModule()
    {
        var modules = GameModuleManager.GetInstance();
        int moduleOrderID = 0;
        modules.AddMoudle(new PlayerDataModule(moduleOrderID++));
        modules.AddMoudle(new AnimalModule(moduleOrderID++));
        modules.AddMoudle(new ParkingCenter(moduleOrderID++));
        modules.AddMoudle(new SpawnModule(moduleOrderID++));
        modules.AddMoudle(new EntryGateModule(moduleOrderID++));
        modules.AddMoudle(new LittleZooModule(moduleOrderID++));
        modules.AddMoudle(new BuffModule(moduleOrderID++));
        modules.AddMoudle(new ItemModule(moduleOrderID++));
        modules.AddMoudle(new MoveMovableEntityMoudle(moduleOrderID++));
        modules.AddMoudle(new MiscModule(moduleOrderID));
        modules.Stop();
    }

    public static void UnLoadModule() => GameModuleManager.GetInstance().Realse();

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
        Run();
    }

    protected override void OnStart() => LoadingMgr.Inst?.isRunning = true;

    protected override void OnFrame() => Tick(Math_F.FloatToInt1000(Time.Delta));

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    void Init()
    {
        MessageManager.GetInstance().SetCallbackNotFoundMessage(OnNotFoundMessage);

        // Before the modules, so that they are running by the time they hear that the zoo has been loaded.
        subscriptions.Regist();
        InitGlobaData();
        InitModule();
        PageMgr.btnSoundPath = globalConfig.getInstace().UiButtonSoynd;
    }

    void Release()
    {
        subscriptions.UnRegist();
        UnLoadModule();
        tickObj.tickedPages.Clear();
        Stop();
    }

    static void InitGlobaData() => GlobalDataManager.GetInstance().Init();

    // Not a fault: a broadcast has no listener until the page that shows it is first opened.
    static void OnNotFoundMessage(int messageID) { }

    static void OnLoadZooSceneFinished() => GameModuleManager.GetInstance().Run();

    void OnUIMessage_AddToTick(UIMessage_AddToTick request) =>
        AddPageToTick(request.page ?? throw new ArgumentException("The request names no page.", nameof(request)));

    void OnUIMessage_RemoveFromTick(MessageString request) => RemovePageFromTick(request.str);
}
