/*
 * Fills in its figure once, in Setup, and sends both of its buttons through the same short delay
 * before the page hides.
 */
using Config;
using Engine.Widgets;

/// <summary>Tells how many stars it takes before animals can be upgraded.</summary>
public sealed class UIAnimalTipsPage() : UIPage(AnimalTipsParts.Template)
{
    const float CloseSeconds = 0.2f;

    Label rewardText => Part<Label>(AnimalTipsParts.RewardPath);
    Button confirmButton => Part<Button>(AnimalTipsParts.ConfirmPath);
    Button closeButton => Part<Button>(AnimalTipsParts.ClosePath);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        BindClick(confirmButton, Close);
        BindClick(closeButton, Close);
        // Comes from the settings and not from the player's progress, so it needs no refresh while
        // the page is up.
        rewardText.Text = Figures.Whole(globalConfig.getInstace().AnimalupgradingNeed);
    }

    void Close() => HideAfter(CloseSeconds);
}
