using System.Globalization;
using Config;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;
using Vantro.Common;
using Vantro.OrthographicCamera;

/// <summary>Routes taps on the scene: one on a building opens its page, and the next one anywhere closes it.</summary>
public sealed class UIInteractive : SingletonScene<UIInteractive>
{
    /// <summary>The building page that the next tap closes.</summary>
    public UIPage? iPage;

    /// <summary>By the name of the tapped node. Each gives the page it opened, or null if it ignored the tap.</summary>
    readonly Dictionary<string, Func<Node, UIPage?>> clickCallbacks = [];

    readonly Subscriptions subscriptions = new();

    /// <summary>Bounces the tapped building.</summary>
    readonly SimpleAnimation buildingClickSa = new();

    static bool IsTutorial => PlayerZoo.Current.isGuide;

    /// <summary>The page that the last tap opened is still there.</summary>
    bool showUI => iPage?.isActive() ?? false;

    /// <summary>Makes the open enclosures and the next one to open tappable.</summary>
    public void Init()
    {
        foreach (var enclosure in PlayerZoo.Current.littleZooModuleDatas)
        {
            clickCallbacks[enclosure.littleZooID.ToString(CultureInfo.InvariantCulture)] = OnClickZoo;
            if (!enclosure.IsOpen)
                break;
        }
    }

    public void OnTapUIGB()
    {
        if (showUI)
        {
            if (IsTutorial)
                return;
            PageMgr.ClosePage(iPage);
            MessageString.Send(GameMessageDefine.UIMessage_OnClickButShowPart, nameof(UIMainPage));
        }
        else if (Camera.Main is { } camera && camera.ScreenRay(Pointer.Position).Cast() is { } hit)
        {
            DisposeUIInteractive(hit.Node);
        }
    }

    /// <summary>Acts on a tap that hit <paramref name="building"/>.</summary>
    public void DisposeUIInteractive(Node building)
    {
        if (!clickCallbacks.TryGetValue(building.Name, out var open))
            return;
        string bounce = globalConfig.getInstace().BuildClickAnim;
        if (building.GetInChildren<ClipPlayer>() is { } player && player.Find(bounce) is not null)
        {
            buildingClickSa.Init(player);
            buildingClickSa.Play(bounce);
        }

        // A tap that opens nothing leaves the camera on what the tutorial is pointing at.
        iPage = open(building);
        if (iPage is null)
            return;
        FingerCamera.GetInstance()?.PointAtScreenUpCenter(building.Position);
        MessageString.Send(GameMessageDefine.UIMessage_OnClickButHidePart, nameof(UIMainPage));
    }

    protected override void OnCreate()
    {
        Log.Error(nameof(UIInteractive));
        base.OnCreate();
        Init();
        subscriptions.On<OpenNewLittleZoo>(Init).Regist();
        clickCallbacks[globalConfig.getInstace().ParkingButton] = OnClickParking;
        clickCallbacks[globalConfig.getInstace().StationButton] = OnClickEntry;
    }

    protected override void OnDestroy()
    {
        subscriptions.UnRegist();
        base.OnDestroy();
    }

    /// <summary>The tutorial lets a building be tapped only at its own step, and then takes its marker away.</summary>
    static bool TutorialAllows(Node sceneUIButtonPos, int step)
    {
        if (!IsTutorial)
            return true;
        var guide = UIGuidePage.Current;
        if (guide.procedure != step)
            return false;
        guide.DestroyEffectChild();
        GameEventManager.SendEvent("guild_1");
        guide.SetCameraOnClickScene(sceneUIButtonPos);
        return true;
    }

    static UIPage? OnClickParking(Node sign)
    {
        if (!TutorialAllows(sign, UIGuidePage.CarParkStep))
            return null;
        var page = PageMgr.ShowPage<UIParkPage>();
        ADManager.ShowInterstitial();
        return page;
    }

    static UIPage? OnClickEntry(Node booth) =>
        TutorialAllows(booth, UIGuidePage.TicketStep) ? PageMgr.ShowPage<UIEntryPage>() : null;

    static UIPage? OnClickZoo(Node enclosure)
    {
        if (!PlayerData.Load().GetLittleZooModuleData(int.Parse(enclosure.Name, CultureInfo.InvariantCulture)).IsOpen)
            return IsTutorial ? null : PageMgr.ShowPage<UIBuildOpenPage>(enclosure.Name);
        return TutorialAllows(enclosure, UIGuidePage.EnclosureStep) ? PageMgr.ShowPage<UIZooPage>(enclosure.Name) : null;
    }
}
