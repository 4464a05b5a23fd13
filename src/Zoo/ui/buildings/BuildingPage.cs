using Game.MessageCenter;
using Vantro;

/// <summary>A page that a tap on a building opens. Only one is open at a time, and the main screen's buttons rest while it is.</summary>
public abstract class BuildingPage(string uiPath) : UIPage(uiPath)
{
    public override void Active()
    {
        Displace(PageMgr.GetPage<UIEntryPage>());
        Displace(PageMgr.GetPage<UIParkPage>());
        Displace(PageMgr.GetPage<UIZooPage>());
        Displace(PageMgr.GetPage<UIBuildOpenPage>());
        base.Active();
    }

    public override void Hide()
    {
        base.Hide();
        MessageString.Send(GameMessageDefine.UIMessage_OnClickButShowPart, nameof(UIMainPage));
        UIInteractive.GetInstance()?.iPage = null;
    }

    void Displace(BuildingPage? other)
    {
        if (other != this && other is not null && other.isActive())
            other.Hide();
    }
}
