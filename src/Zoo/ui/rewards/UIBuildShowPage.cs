using Config;
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;
using Vantro.MiniGame;

/// <summary>Celebrates the enclosure whose id it is shown with, seen from a circling camera, and then opens its page.</summary>
public sealed class UIBuildShowPage() : UIPage(BuildShowParts.Template, UITickedMode.Update)
{
    const float CloseSeconds = 0.2f;
    const int CloseBelowMS = 100;

    /// <summary>Milliseconds until it closes by itself in the tutorial.</summary>
    int timeTick = 5000;

    static bool InTutorial => PlayerZoo.Current.isGuide;

    static Node? CameraRig => GlobalDataManager.GetInstance().zooGameSceneData.camera;
    static Node? rotationCamera => CameraRig?.Require("RotationCamera");
    static Node? mainCamera => CameraRig?.Require("main_camera");

    /// <summary>Holds the fireworks, which start over whenever the page appears.</summary>
    Node zooBuildShow => Part<Node>(BuildShowParts.EffectPath);

    Button buttonHide => Part<Button>(BuildShowParts.OkPath);
    Node effectNode => buttonHide.Require(PageParts.Effect);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        BindClick(buttonHide, HideUI);

        var (resources, settings) = (ResourceManager.GetInstance(), globalConfig.getInstace());
        zooBuildShow.Add(resources.LoadSceneObject(settings.BuildUpEffect));
        if (!InTutorial)
            return;
        effectNode.Add(resources.LoadSceneObject(settings.GuideUiClickEffect));

        // Fails now, and not on closing, if there is no tutorial page to return to.
        _ = UIGuidePage.Current;
        GameEventManager.SendEvent("guild_1");
    }

    public override void Active()
    {
        base.Active();
        InitCompent();
        if (InTutorial)
            GameManager.GetInstance()?.Pause(false);
    }

    public override void Tick(int deltaTimeMS)
    {
        if (isActive() && InTutorial && (timeTick -= deltaTimeMS) < CloseBelowMS)
            Hide();
    }

    public override void Hide()
    {
        object? littleZooID = m_data;
        effectNode.DestroyChildren();
        SwitchCameras(circling: false);
        MessageString.Send(GameMessageDefine.UIMessage_ActiveButShowPart, nameof(UIMainPage));
        base.Hide();

        if (InTutorial)
        {
            PageMgr.ShowPage<UIGuidePage>();
            return;
        }
        var enclosurePage = PageMgr.ShowPage<UIZooPage>(littleZooID);
        UIInteractive.GetInstance()?.iPage = enclosurePage;
    }

    static void InitCompent() => SwitchCameras(circling: true);

    static void SwitchCameras(bool circling)
    {
        rotationCamera?.Active = circling;
        mainCamera?.Active = !circling;
    }

    void HideUI() => HideAfter(CloseSeconds);
}
