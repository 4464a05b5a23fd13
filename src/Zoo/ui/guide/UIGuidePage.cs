using Config;
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;
using Vantro.EntityFloat;
using Vantro.OrthographicCamera;

/// <summary>
/// The tutorial. Each click on its dialog and each show of the page moves it one step on; between dialogs it hides and waits
/// for an actor or an upgrade page to show it again.
/// </summary>
public sealed partial class UIGuidePage() : UIPage(GuideParts.Template, UITickedMode.Update)
{
    const float HideSeconds = 0.1f, FollowRetrySeconds = 1, ZoomSeconds = 0.5f;

    /// <summary>Close enough to pick the one visitor out of the scenery.</summary>
    const float FollowingZoom = 0.6f;

    /// <summary>The step that the tutorial is at.</summary>
    public int procedure;

    /// <summary>The actor that the camera is to follow.</summary>
    public EntityMovable? entity;

    /// <summary>1 once a visitor has been chosen to follow.</summary>
    public int number;

    readonly TapMarker marker = new();
    Delay? pendingFollow;
    Tween? zoom;

    /// <summary>The page of the tutorial that is running.</summary>
    public static UIGuidePage Current =>
        PageMgr.GetPage<UIGuidePage>()
        ?? throw new InvalidOperationException("新手引导界面  PageMgr.allPages里 UIGuidePage   为空");

    static PlayerZoo playerZoo => PlayerZoo.Current;

    Widget mainMesh => field ??= Part<Widget>(GuideParts.MeshPath);

    /// <summary>Fills the screen behind the dialog.</summary>
    Button uibg => Part<Button>(GuideParts.ScreenPath);

    Button dialogBoxButton => Part<Button>(GuideParts.BoxPath);

    Label npcNameText => Part<Label>(GuideParts.NamePath);

    Label dialogText => field ??= Part<Label>(GuideParts.WordsPath);

    TyperTest typewriter => field ??= Part<TyperTest>(GuideParts.WordsPath);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        dialogBoxButton.Clicked += OnClicked;
        uibg.Clicked += OnClicked;
        npcNameText.Text = TextOf(0);
        GetTransTemplateAllTextShow(sceneObject);
        PauseGame(true);
    }

    /// <summary>A page that is about to hide counts as hidden, so that a show in that moment is not lost.</summary>
    public override bool isActive() => base.isActive() && !IsClosing;

    public override void Active()
    {
        base.Active();
        if (procedure == 0 && HasUpgradedEnclosure)
        {
            GiveBackControl();
            Hide();
            return;
        }
        MessageString.Send(GameMessageDefine.UIMessage_ActiveButHidePart, nameof(UIMainPage));
        OnClickDialogBoxButton();
    }

    public override void Hide()
    {
        if (!playerZoo.isGuide && FingerCamera.GetInstance() is { } camera)
            camera.PanTo(camera.editorInitPos);
        base.Hide();
        Log.Error($"hidden at procedure : {procedure}");
    }

    /// <summary>Follows <see cref="entity"/>, as soon as there is one.</summary>
    public void SetCameraToFollow()
    {
        pendingFollow?.Stop();
        if (entity?.mainSceneObject is { } actor)
        {
            TraceCamera.GetInstance()?.BeginTrace(actor);
            ZoomTo(FollowingZoom);
        }
        else
        {
            pendingFollow = Delay.Call(FollowRetrySeconds, SetCameraToFollow);
        }
    }

    public void SetCameraOnClickScene(Node target)
    {
        StopFollowing();
        FingerCamera.GetInstance()?.PointAtScreenUpCenter(target.Position);
    }

    /// <summary>Removes the tap marker.</summary>
    public void DestroyEffectChild() => marker.Remove();

    static string TextOf(int step) => GetL10NString(guideConfig.Row(step).guidetext);

    static void PauseGame(bool paused) => GameManager.GetInstance()?.Pause(paused);

    void OnClicked()
    {
        // A click left over from the upgrade button must not skip a text that has only just begun.
        if (typewriter.isActive)
            typewriter.Finish();
        else if (!IsClosing)
            OnClickDialogBoxButton();
    }

    /// <summary>Shows the text of the present step, even if the page had hidden or was about to.</summary>
    void Say()
    {
        CancelHide();
        base.Active();
        mainMesh.Active = true;
        dialogText.Text = TextOf(procedure);
        if (procedure > 1)
            typewriter.TyperEffect();
    }

    /// <summary>The dialog goes at once; the page lingers a moment to swallow a double click.</summary>
    void StepAside(float seconds = HideSeconds)
    {
        mainMesh.Active = false;
        HideAfter(seconds);
    }

    void PointAt(string effectNodePath)
    {
        StepAside();
        StopFollowing();
        marker.Place(Scene.Require(effectNodePath));
    }

    void StopFollowing()
    {
        pendingFollow?.Stop();
        TraceCamera.GetInstance()?.FinishTrace();
        ZoomTo(1);
    }

    void ZoomTo(float shareOfWidest)
    {
        zoom?.Stop();
        if (FingerCamera.GetInstance() is not { cacheCam: var lens } camera)
            return;
        float size = camera.maxOrthographicSize * shareOfWidest;
        zoom = Tween.Value(lens.OrthographicSize, size, ZoomSeconds * Time.Scale, value => lens.OrthographicSize = value, lens)
            .Eased(Ease.InOutSine);
    }

    void GiveBackControl()
    {
        StopFollowing();
        DestroyEffectChild();
        (playerZoo.isGuide, entity, Time.Scale) = (false, null, 1);
        PauseGame(false);
        MessageString.Send(GameMessageDefine.UIMessage_ActiveButShowPart, nameof(UIMainPage));
    }
}
