/*
 * Remembers which offer asked for a rewarded video, and tells that offer's page when the video has
 * been watched. ShowAd stores the type before it hands onVideoRewardComplete to the library, since
 * the callback reads it back. An unfinished video ends there without a reward.
 */
using Vantro;

public enum RewardType { Offline = 1, QuickVisit = 2, Balloon = 3, FastTickets = 4, Visitors = 5 }

/// <summary>Shows a rewarded video and routes its completion to the page of the offer that asked last.</summary>
public sealed class VideoRewarded : Behaviour
{
    RewardType rewardCondType;

    static VideoRewarded() => Statics.OnReset(() => instance = null);

    public static VideoRewarded? instance { get; private set; }

    public void ShowAd(RewardType type)
    {
        rewardCondType = type;
        Log.Info($"Rewarded video asked for: {type}");
        ADManager.GetInstance().Library.ShowRewardedVideo(onVideoRewardComplete);
    }

    public void onVideoRewardComplete(bool completed)
    {
        Log.Info($"Rewarded video completed: {completed}");
        if (!completed)
            return;
        // Types 2 to 5 share the tourist page. The field's initial 0 is not a defined type, so it
        // reaches neither page.
        if (rewardCondType == RewardType.Offline)
            UIOfflineRewardPage.instance?.OnGetIsLockAdsSucceedBool(true);
        else if (Enum.IsDefined(rewardCondType))
            UIAdvertTouristPage.instance?.OnGetIsLockAdsSucceedBool(true);
    }

    protected override void OnCreate() => instance = this;
}
