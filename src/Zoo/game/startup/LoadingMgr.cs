using Config;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;
using Vantro.MiniGame;

/// <summary>
/// The application's own behaviour, there from the first scene to the end of the process: it holds the development switches,
/// begins each load of the zoo, and keeps the saved game safe.
/// </summary>
public sealed class LoadingMgr(LaunchOptions options) : Behaviour
{
    /// <summary>The most play that a crash or a power cut can cost.</summary>
    public const int AutosaveSeconds = 30;

    static LoadingMgr? _inst;

    readonly ClockCheck clockCheck = new();

    double lastSavedAt;

    bool paused, unfocused;

    static LoadingMgr() => Statics.OnReset(() => _inst = null);

    public static LoadingMgr? Inst => _inst;

    public Node RootObject => Node;

    /// <summary>Whether the saved game is kept.</summary>
    public bool isUsedData => !options.DeleteSavedGame;

    public bool isShowException => options.ShowExceptions || isExceptionQuit;

    public bool isExceptionQuit => options.QuitOnException;

    /// <summary>Whether <see cref="language"/> is shown in place of the device's.</summary>
    public bool isUsedlanguage => options.Language is not null;

    public SystemLanguage language => options.Language ?? SystemLanguage.Chinese;

    public RunTimeLoaderType runTimeLoaderType => options.PreviewGroups is null ? RunTimeLoaderType.Game : RunTimeLoaderType.Editor;

    /// <summary>The extensions that the editor loader lays out.</summary>
    public int ExtendLoadGroupNum => options.PreviewGroups ?? 1;

    public bool debugCamera => options.FreeCamera;

    /// <summary>The local time, in ticks, at which the application started.</summary>
    public long loginTicks { get; private set; }

    /// <summary>Set once the game manager has started; from then on the game is saved whenever it goes to the background.</summary>
    public bool isRunning { get; set; }

    /// <summary>Starts the music and the loading page, which drives the zoo's loader.</summary>
    public static void EnterZoo()
    {
        SoundManager.GetInstance()?.PlayBGMusicAsync(globalConfig.getInstace().ZooSceneBGM);
        PageMgr.ShowPage<UILoading>();
    }

    /// <summary>Not to be called from a message handler.</summary>
    public void SaveGame()
    {
        // A reward that has been claimed is only a message until it is booked. A fault in that must not prevent the save.
        Log.Guard(MessageManager.GetInstance(), static messages => messages.Tick());
        NotePresence();
        PlayerData.Save(PlayerData.Load());
        lastSavedAt = Time.RealNow;
    }

    protected override void OnCreate()
    {
        _inst = this;
        Device.LowMemory += OnMemoryWarnning;
        Log.Written += OnLogCallback;
        Device.TargetFrameRate = 60;
        Device.KeepsScreenAwake = true;
        Device.RunsInBackground = false;
        loginTicks = Device.Now.Ticks;
        InitPlayerData();
        Scene.Keep(Node);
    }

    protected override void OnFrame() => NotePresence();

    protected override void OnLateFrame()
    {
        if (IsZooOpen && Time.RealNow - lastSavedAt >= AutosaveSeconds)
            SaveGame();
    }

    protected override void OnPause(bool paused)
    {
        this.paused = paused;
        OnBackground(paused);
    }

    protected override void OnFocus(bool focused)
    {
        unfocused = !focused;
        OnBackground(!focused);
    }

    protected override void OnQuit()
    {
        Log.Error(FormattableString.Invariant($"{Device.Now:yyyy-MM-dd HH:mm:ss} 退出 "));
        SaveGame();
    }

    static bool IsZooOpen => GameModuleManager.GetInstance().IsRunning;

    bool IsInBackground => paused || unfocused;

    /// <summary>
    /// Keeps the logout time at the present for as long as the zoo is open, so that time played is never taken for time away.
    /// A gap that has already grown into an absence is left for the buff module to settle, as is any gap while the zoo is not open.
    /// </summary>
    void NotePresence()
    {
        // Also while the zoo is not open, so that a clock moved by hand in the mini game pays nothing when the zoo opens again.
        if (isRunning && !IsInBackground)
            clockCheck.Look(PlayerZoo.Current);
        if (!IsZooOpen)
            return;
        var playerData = PlayerData.Load();
        if (playerData.GetOfflineSecond() > 0)
            MessageManager.GetInstance().Send(GameMessageDefine.CalcOffline);
        else
            playerData.Logout();
    }

    void OnBackground(bool inBackground)
    {
        if (inBackground)
            clockCheck.Stop();
        else if (!IsInBackground)
            clockCheck.Start();
        if (inBackground && isRunning)
            SaveGame();
        else
            MessageManager.GetInstance().Send(GameMessageDefine.CalcOffline);
    }

    void InitPlayerData()
    {
        if (!isUsedData)
            Prefs.Delete(SaveSlot.Key);
    }

    static void OnMemoryWarnning() => GC.Collect();

    void OnLogCallback(LogEntry entry)
    {
        if (entry.Type != LogType.Exception || !isShowException)
            return;
        PageMgr.ShowPage<UIShowException>($"{entry.Message}\n\n{entry.StackTrace}");
        if (isExceptionQuit)
            Device.Quit();
    }
}
