using Config;
using Engine.Widgets;

/// <summary>Tells how many stars it takes before animals can be upgraded.</summary>
public sealed class UIAnimalTipsPage() : UIPage("uiprefab/UIAnimalTips")
{
    const float CloseSeconds = 0.2f;

    Label rewardText => Part<Label>("UpButtonGroup//RewardText");
    Button confirmButton => Part<Button>("UpButtonGroup/AdvertPalyButton");
    Button closeButton => Part<Button>("UpButtonGroup/CloseButton");

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        BindClick(confirmButton, Close);
        BindClick(closeButton, Close);
        rewardText.Text = Figures.Whole(globalConfig.getInstace().AnimalupgradingNeed);
    }

    void Close() => HideAfter(CloseSeconds);
}
