using Engine.Widgets;

namespace Content.Pages;

/// <summary>The main screen, the tutorial, the program's own pages and the widgets of the scene.</summary>
static class HudTemplates
{
    public static void Register()
    {
        Resources.Register(MainParts.Template, MainScreen.Build);
        Resources.Register(GuideParts.Template, GuideDialog.Build);
        Resources.Register(LoadingParts.Template, LoadingScreen.Build);
        Resources.Register(QuitParts.Template, SystemDialogs.Quit);
        Resources.Register(NoticeParts.Template, SystemDialogs.Notice);
        Resources.Register(ExceptionParts.Template, SystemDialogs.Exception);
        Resources.Register(MoneyEffectParts.Template, CoinFlight.Build);
        Resources.Register("prefabs/Effect/UI_Money", () => Glints.Burst("UI_Money"));
        Resources.Register("prefabs/Effect/Fx_Ui_Hand", HandOnButton);
        Resources.Register("prefabs/VisitSeatGB", WorldSigns.Countdown);
        Resources.Register("prefabs/SceneFlutterText", WorldSigns.Earnings);
    }

    // From the left, where it hides no price and stays on the screen.
    static Widget HandOnButton() => new("Fx_Ui_Hand")
    {
        Floats = true,
        LocalScale = new Vector3(-1, 1, 1),
        Children = [Glints.TappingHand("Hand")],
    };
}
