using Config;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;
using Vantro.MiniGame;

/// <summary>Celebrates the enclosure whose id it is shown with, seen from a circling camera, and then opens its page.</summary>
public sealed class UIBuildShowPage() : UIPage("UIPrefab/UIBuildShow", UITickedMode.Update)
{
    const string OkButton = "UIBg/UIShowGroup/OkButton";
    const float CloseSeconds = 0.2f;
    const int CloseBelowMS = 100;

    /// <summary>Milliseconds until it closes by itself in the tutorial.</summary>
    int timeTick = 5000;

    static bool InTutorial => PlayerZoo.Current.isGuide;

    Node effectNode => Part<Node>(OkButton + "/effectNode");

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        RegistBtnAndClick(OkButton, _ => HideAfter(CloseSeconds));

        var (resources, settings) = (ResourceManager.GetInstance(), globalConfig.getInstace());
        Part<Node>("UIBg/Effect").Add(resources.LoadSceneObject(settings.BuildUpEffect));
        if (!InTutorial)
            return;
        effectNode.Add(resources.LoadSceneObject(settings.GuideUiClickEffect));
        _ = UIGuidePage.Current;
        GameEventManager.SendEvent("guild_1");
    }

    public override void Active()
    {
        base.Active();
        SwitchCameras(circling: true);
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

    static void SwitchCameras(bool circling)
    {
        var rig = GlobalDataManager.GetInstance().zooGameSceneData.camera;
        rig?.Require("RotationCamera").Active = circling;
        rig?.Require("main_camera").Active = !circling;
    }
}
