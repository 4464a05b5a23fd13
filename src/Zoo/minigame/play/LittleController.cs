/*
 * Takes a level from the start event to its outcome event. OnStart clears the course, shows the
 * start page and listens; LittleGameStart then leads through OnGameStart to InitGameData, which
 * lays the course and starts the traffic. While isGameRunning is set, the frame methods read
 * input, handle hits and update the end position. GameEndSuccess and GameEndFail both finish in
 * EndLevel, which stops play at once but clears the course and announces the outcome only after a
 * delay.
 */
using Config;
using Vantro.MiniGame;

namespace LittleGame;

/// <summary>Runs the levels of the road-crossing game: it lays one out, plays it to a win or a loss, and clears it away.</summary>
public sealed partial class LittleController : Behaviour
{
    /// <summary>
    /// Lies outside the difficulties 1 to 5, so it can't be mistaken for a level being played.
    /// </summary>
    const int NoLevel = 100;
    const float StartCoverSeconds = 1;

    /// <summary>How long the course stays in view after the level has been decided.</summary>
    const float CheerSeconds = 2.4f, LastHitSeconds = 1.1f;

    readonly Node levelRes = new("LevelRes"), chechPointObj = new("chechPointObj");
    readonly Node carRoot = new("car"), roodRoot = new("rood"), animalsRoot = new("animals"), ornamentalRoot = new("ornamental");

    static LittleController() => Statics.OnReset(() => (Instance, CurrentLevel) = (null, NoLevel));

    public static LittleController? Instance { get; private set; }

    /// <summary>The difficulty being played, 1 to 5.</summary>
    public static int CurrentLevel { get; private set; } = NoLevel;

    public LittleGameInit Init { get; } = new();

    public bool isGameRunning { get; private set; }

    static CameraController Camera =>
        CameraController.GetInstance() ?? throw new InvalidOperationException("The play scene has no camera.");

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var root in (Node[])[carRoot, roodRoot, animalsRoot, ornamentalRoot])
            levelRes.Add(root);
        Scene.Add(levelRes);
        // Stands beside levelRes and not under it, which is why GameEndDispose empties it
        // separately.
        Scene.Add(chechPointObj);
        animalsRoot.Position = gameStartPos = Scene.Require("StartPos").Position;
        Node.Add(Init);
        // Shares this controller's Init, so the reward and the animal count come from the same
        // object that laid the level.
        Node.Add(new LittleGameLogic(Init));
    }

    protected override void OnStart()
    {
        GameEndDispose();
        PageMgr.ShowPage<StartPage>().IsCovered = false;
        EventManager.Add<Node>(ToolEventName.CarCollideEvent, OnCarHitAnimals);
        EventManager.Add<int>(ToolEventName.LittleGameStart, OnGameStart);
    }

    protected override void OnFrame()
    {
        if (!isGameRunning)
            return;
        ReadInput();
        if (isAnimalBeHit)
            AnimalsBeHit();
    }

    protected override void OnLateFrame()
    {
        if (isGameRunning)
            UpdateEndPosition();
    }

    protected override void OnDestroy()
    {
        EventManager.Remove<Node>(ToolEventName.CarCollideEvent, OnCarHitAnimals);
        EventManager.Remove<int>(ToolEventName.LittleGameStart, OnGameStart);
        Instance = null;
    }

    void OnGameStart(int hardLevel)
    {
        isGameRunning = true;
        InitGameData(hardLevel);
    }

    void InitGameData(int level)
    {
        Log.Info("初始化游戏");
        (CurrentLevel, currentCheckPointIndex, isBusy) = (level, 0, false);
        EndTouch();
        LittleGameData.LastLevelAnimalsNumber = Init.GetCurrentLevelAnimalsNum(level);
        LineUp(LittleGameData.LastLevelAnimalsNumber);
        Init.InitLevelCage();
        Init.InitLevelRoad();
        Init.InitLevelCar();
        LayCourse();
        Camera.SetCameraToDefaultPos();
        Log.Info(FormattableString.Invariant($"当前是第{level}关"));
        // Comes after the roads and cars are set up, since a lane recorded later would get no
        // routine.
        StartTraffic();
        After(StartCoverSeconds, () => EventManager.Trigger(ToolEventName.IsInitGameDone));
        EventManager.Trigger(UICompentEventName.LevelText, level);
    }

    void GameEndSuccess()
    {
        EventManager.Trigger(UICompentEventName.ScheduleSlider, 1f);
        Log.Info("游戏胜利!!!!!!!!!!!!!!!!!!!!!");
        Camera.MoveCameraToTarget(gameEndPos);
        tempMoveGroupList.ForEach(animal => animal.Cheer());
        EndLevel(ToolEventName.LittleGameEndSuccess, globalConfig.getInstace().BuildOpenMusic, CheerSeconds);
    }

    void GameEndFail()
    {
        Log.Info("游戏结束!!!!!!!!!!!!!!!!!!!!!!!!!!");
        EndLevel(ToolEventName.LittleGameEndFail, LittleGameDefine.LossSound, LastHitSeconds);
    }

    /// <summary>
    /// Clearing isGameRunning first keeps OnFrame from reading input or handling another hit while
    /// the course stays in view. CurrentLevel is left as it is, because the listeners to the
    /// outcome still read it.
    /// </summary>
    void EndLevel(string outcome, string sound, float afterSeconds)
    {
        isGameRunning = false;
        Play(sound);
        After(afterSeconds, () =>
        {
            // The course is cleared before the outcome is announced, so listeners that open a page
            // find the old level already gone.
            GameEndDispose();
            EventManager.Trigger(outcome);
        });
    }

    void GameEndDispose()
    {
        Log.Info("Doneeeeee");
        Init.ClearLastLevelRes();
        StopTraffic();
        Disband();
        // OnStart also comes through here before any level has been laid, so a missing destination
        // has to be accepted.
        levelRes.Find(DestinationName)?.Destroy();
        Utility.DestoryAllChild(ornamentalRoot);
        Utility.DestoryAllChild(chechPointObj);
    }

    static void Play(string sound) => SoundManager.GetInstance()?.PlaySound(sound);
}
