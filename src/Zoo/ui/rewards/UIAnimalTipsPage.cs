using Config;
using Engine.Widgets;

/// <summary>Tells how many stars it takes before animals can be upgraded.</summary>
public sealed class UIAnimalTipsPage() : UIPage("uiprefab/UIAnimalTips")
{
    const float CloseSeconds = 0.2f;

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        RegistBtnAndClick("UpButtonGroup/AdvertPalyButton", _ => HideAfter(CloseSeconds));
        RegistBtnAndClick("UpButtonGroup/CloseButton", _ => HideAfter(CloseSeconds));
        Part<Label>("UpButtonGroup//RewardText").Text = Figures.Whole(globalConfig.getInstace().AnimalupgradingNeed);
    }
}
