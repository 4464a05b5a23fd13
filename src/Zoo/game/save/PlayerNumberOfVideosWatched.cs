using Game.GlobalData;

/// <summary>How many adverts of each kind were watched to the end.</summary>
public sealed class PlayerNumberOfVideosWatched
{
    public int playerLockOfflineAdsVideoCount { get; set; }

    public int playerLockGainDoubleAdsVideoCount { get; set; }

    /// <summary>The one counter that is not reset daily.</summary>
    public int playerLockVisitorNumberAdsVideoCount { get; set; }

    public int playerLockVisitorExpediteAdsVideoCount { get; set; }

    public int playerLockEntryExpediteAdsVideoCount { get; set; }

    public int playerLockFreeMoneyAdsVideoCount { get; set; }

    public int playerFreeItemAdsVideoCount { get; set; }

    /// <summary>Begins a new day's count.</summary>
    public void SetResetVideosWatchedData()
    {
        playerLockOfflineAdsVideoCount = 0;
        playerLockGainDoubleAdsVideoCount = 0;
        playerLockVisitorExpediteAdsVideoCount = 0;
        playerLockEntryExpediteAdsVideoCount = 0;
        playerLockFreeMoneyAdsVideoCount = 0;
        playerFreeItemAdsVideoCount = 0;
        PlayerZoo.Current.LastLogingDate_Day = Device.Now.Day;
    }
}
