using System.Globalization;
using Engine.Widgets;

namespace LittleGame;

/// <summary>Shows what a won level is worth.</summary>
public sealed class SuccessPage() : UIPage("UIPrefab/UIGameVictory")
{
    Label rewardGoldText => field ??= Part<Label>("Reward/RewardGold/Text");

    Label rewardRmbText => field ??= Part<Label>("Reward/RewardRmb/Text");

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        RegistBtnAndClick("down/ReceiveButton", _ => Receive());
        RegistBtnAndClick("down/AdvertButton", _ => EventManager.Trigger(ToolEventName.AddReward, true));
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
        EventManager.Trigger(ToolEventName.AddReward, false);
        PageMgr.ShowPage<StartPage>();
        PageMgr.ClosePage(this);
    }

    void UpdateReWard(Reward reward)
    {
        rewardGoldText.Text = reward.Coin.ToString(CultureInfo.InvariantCulture);
        rewardRmbText.Text = reward.RMB.ToString(CultureInfo.InvariantCulture);
    }
}
