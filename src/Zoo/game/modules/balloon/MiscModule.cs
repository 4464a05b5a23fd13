/*
 * Runs the balloon offer as a cycle of states kept in MiscModel. Tick counts the wait in Unstart
 * or CoolDown, then spawns the balloon, which flies in during Opening and becomes tappable in
 * Opened. A tap moves on to ViewOpened and shows the offer's page; closing that page starts the
 * departure, Closing, whose end destroys the balloon and returns to CoolDown. The node and the
 * routines belong to this module and go with Release, but the state remains, so Init and Tick must
 * cope with a state that has no balloon.
 */
using System.Globalization;
using Config;
using Engine.Widgets;
using Vantro;
using Vantro.MiniGame;
using Vantro.OrthographicCamera;
using static Game.FreeItemAdState;

namespace Game;

/// <summary>Flies in a balloon now and then that offers coins for a video, and flies it off when the offer's page closes.</summary>
public sealed class MiscModule(int orderID) : GameModule(orderID)
{
    const string ConfigPath = "configs/free_item_ad_config";
    const string animStateIdle = "HotAirBalloon_Idle", animStateCome = "HotAirBalloon_Come", animStateLeave = "HotAirBalloon_Leave";
    /// <summary>
    /// The fraction of a clip at which Fly treats the flight as finished, just short of its full
    /// length.
    /// </summary>
    const float FlightEnd = 0.98f;
    const float TapReach = 1000;

    readonly MiscModel model = MiscModel.GetInstance();
    Node? balloonTrans;
    Routine? comeRoutine, leaveRoutine;

    /// <summary>The balloon, while it waits to be tapped.</summary>
    public Node? LandedBalloon => State == Opened ? balloonTrans : null;

    FreeItemAdState State
    {
        get => model.freeItemAdState;
        set => model.freeItemAdState = value;
    }

    bool clocking => State is Unstart or CoolDown;

    bool detectBalloonClick => State == Opened;

    /// <summary>Where the balloon hovers; the origin if the setting lacks a coordinate.</summary>
    public static Vector3 GetBalloonEndPos() => globalConfig.getInstace().AdvertFreeItemPos.Split(',') is [var x, var y, var z, ..]
        ? new(Coordinate(x), Coordinate(y), Coordinate(z))
        : Vector3.Zero;

    public override void Init()
    {
        // The zoo was left after the offer had been seen: that balloon is spent.
        if (State is Closing or ViewOpened)
            State = CoolDown;
    }

    public override void Release()
    {
        // The routines are stopped before the balloon is destroyed, so that neither calls its
        // arrival step afterwards. State is left alone: Opening or Opened brings the balloon back
        // on a later Tick.
        comeRoutine?.Stop();
        leaveRoutine?.Stop();
        balloonTrans?.Destroy();
        balloonTrans = null;
    }

    public override void Tick(int deltaTimeMS)
    {
        // The clock also stands still while the tutorial runs or the main page is absent.
        if (!MiscModel.IsTutorialComplete() || PageMgr.GetPage<UIMainPage>() is not { } mainPage)
            return;

        // A balloon that was out when the zoo was left is back at once.
        if (clocking)
            RunClock(mainPage);
        else if (balloonTrans is null)
            ShowFreeItemAdButton(mainPage, immediate: true);
        else if (detectBalloonClick)
            DetectButtonClick(mainPage);
    }

    void RunClock(UIMainPage mainPage)
    {
        model.elapseTime += Time.Delta;
        // The first balloon waits for freeItemAdBeginTime, later ones for freeItemAdCD. With a
        // wait of 60, a total of 59.9 returns and 60.1 shows the balloon; the extra 0.1 is
        // discarded by the reset.
        if (model.elapseTime < (State == Unstart ? model.freeItemAdBeginTime : model.freeItemAdCD))
            return;
        model.elapseTime = 0;
        ShowFreeItemAdButton(mainPage, immediate: false);
    }

    void ShowFreeItemAdButton(UIMainPage mainPage, bool immediate)
    {
        Debugger.LogError("Ballon come");
        mainPage.onEnableBallonButton(OnAdvertTouristPageClose);

        var freeItemAdConfig = ResourceManager.GetInstance().LoadObject<FreeItemAdConfig>(ConfigPath)
            ?? throw new KeyNotFoundException($"There is no resource \"{ConfigPath}\".");
        balloonTrans = Scene.Spawn(freeItemAdConfig.balloonTmpl);
        balloonTrans.Position = GetBalloonEndPos();
        State = Opening;
        if (immediate)
            Land(balloonTrans);
        else
            comeRoutine = Fly(balloonTrans, animStateCome, Land);
    }

    void Land(Node balloon)
    {
        // Fly switched the collider off, so a ray can hit the balloon only from here on.
        balloon.Get<BoxCollider>()?.Enabled = true;
        AnimatorOf(balloon).Play(animStateIdle, 0);
        State = Opened;
    }

    void DetectButtonClick(UIMainPage mainPage)
    {
        if (!Pointer.WasPressed || Pointer.IsClaimed || EventSystem.WidgetAt(Pointer.PressPosition) is not null)
            return;
        // Tick comes here only with a balloon present, so a missing camera or a ray that hits
        // nothing yields null, which differs from balloonTrans, and returns.
        if (FingerCamera.GetInstance()?.cacheCam.ScreenRay(Pointer.PressPosition).Cast(TapReach)?.Node != balloonTrans)
            return;
        State = ViewOpened;
        mainPage.HideBallonButton();
        PageMgr.ShowPage<UIAdvertTouristPage>(UIAdvertTouristPage.BalloonOffer).onClose += OnAdvertTouristPageClose;
    }

    void OnAdvertTouristPageClose(int detail)
    {
        // The main page's button and the offer's page both get this callback, so it can arrive
        // twice; a second call during the departure, or after it, does nothing.
        if (balloonTrans is null || State == Closing)
            return;
        State = Closing;
        // Should the balloon still be arriving, Land would otherwise set Opened in the middle of
        // the departure.
        comeRoutine?.Stop();
        leaveRoutine = Fly(balloonTrans, animStateLeave, balloon =>
        {
            balloon.Destroy();
            (balloonTrans, State) = (null, CoolDown);
        });
    }

    static Routine Fly(Node balloon, string animState, Action<Node> arrive)
    {
        balloon.Get<BoxCollider>()?.Enabled = false;
        return Routine.Start(Flight(), balloon);

        IEnumerable<Wait> Flight()
        {
            var balloonAnimator = AnimatorOf(balloon);
            balloonAnimator.Play(animState, 0);
            while (balloonAnimator.NormalizedTime < FlightEnd)
                yield return Wait.NextFrame;
            arrive(balloon);
        }
    }

    /// <summary>
    /// The animator is looked up under the name of the first child, so the balloon template needs
    /// at least one child.
    /// </summary>
    static ClipPlayer AnimatorOf(Node balloon) => balloon.Require<ClipPlayer>(balloon.Children[0].Name);

    /// <summary>
    /// Invariant culture makes the point the decimal sign on any device. Text that fails to parse
    /// gives 0 for its own axis only: "1.5,x,3" becomes (1.5, 0, 3).
    /// </summary>
    static float Coordinate(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out float value) ? value : 0;
}
