/*
 * Displays the reward that arrives over the bus while the page is active, and answers its two
 * buttons by triggering AddReward, with true for the advert and false for the plain receipt.
 */
using System.Globalization;
using Engine.Widgets;

namespace LittleGame;

/// <summary>Shows what a won level is worth.</summary>
public sealed class SuccessPage() : UIPage(VictoryParts.Template)
{
    Label rewardGoldText => field ??= Part<Label>(VictoryParts.GoldTextPath);

    Label rewardRmbText => field ??= Part<Label>(VictoryParts.PaidTextPath);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        RegistBtnAndClick(VictoryParts.ReceivePath, _ => Receive());
        RegistBtnAndClick(VictoryParts.AdvertPath, _ => EventManager.Trigger(ToolEventName.AddReward, true));
    }

    public override void Active()
    {
        base.Active();
        EventManager.Add<Reward>(UICompentEventName.SuccessReward, UpdateReWard);
    }

    public override void Hide()
    {
        base.Hide();
        EventManager.Remove<Reward>(UICompentEventName.SuccessReward, UpdateReWard);
    }

    void Receive()
    {
        // The bus runs its handlers before it returns, so the reward is dealt with before the
        // choice of difficulty opens.
        EventManager.Trigger(ToolEventName.AddReward, false);
        PageMgr.ShowPage<StartPage>();
        PageMgr.ClosePage(this);
    }

    void UpdateReWard(Reward reward)
    {
        // The invariant culture writes 12.5 with a point whatever the device's language; the
        // reward's multiple and drops are not shown.
        rewardGoldText.Text = reward.Coin.ToString(CultureInfo.InvariantCulture);
        rewardRmbText.Text = reward.RMB.ToString(CultureInfo.InvariantCulture);
    }
}
