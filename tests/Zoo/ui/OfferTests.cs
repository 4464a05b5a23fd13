/*
 * Follows the video offers from their button to what they pay. `OpenOffer` brings up an offer and
 * `Watch` sits through its video; `Counters` then reads the finished videos from the player's
 * data, while `grants` holds the coins and buffs sent out. Long waits use the longest frame
 * allowed, which also shows that timers work on slow frames.
 */
using Content.Scenes;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Tools;
using Vantro;

namespace Tests.ZooTests;

public sealed class OfferTests
{
    const string Play = "PalyButton_1", PlayDouble = "AdvertButton/ButtonBg";

    readonly HeadlessHost host = RunningZoo.Start(SavedGames.Small());
    /// <summary>
    /// Fields are set in the order they are written, so this listens only once the zoo is up and
    /// misses what loading hands out.
    /// </summary>
    readonly Grants grants = new();

    static PlayerNumberOfVideosWatched Watched => PlayerZoo.Current.playerNumberOfVideosWatched;

    /// <summary>
    /// The order matters: the `counter` argument of the test below is an index into this array.
    /// </summary>
    static int[] Counters =>
    [
        Watched.playerLockVisitorNumberAdsVideoCount,
        Watched.playerLockVisitorExpediteAdsVideoCount,
        Watched.playerLockEntryExpediteAdsVideoCount,
        Watched.playerFreeItemAdsVideoCount,
    ];

    static Node? Balloon => Scene.Find("HotAirBalloon(Clone)");

    [Theory]
    [InlineData("TouristButton", 0)]
    [InlineData("VisitButton", 1, 10)]
    [InlineData("TicketButton", 2, 12)]
    [InlineData("BallonButton", 3)]
    public void AnOfferIsGrantedOnceAndOnlyForAWholeVideo(string button, int counter, params int[] buffs)
    {
        host.OpenOffer(button);
        string shown = Hands.TextOf("AdvertTipsBg/RewardText");

        host.Tap(Play);
        // The video is closed half a second before its end, which must not count as watched.
        host.Run(UIAdvertReelPage.Seconds - 0.5f);
        host.Tap("UIAdvertReel/CloseButton");
        host.Run(2);
        Assert.Equal([0, 0, 0, 0], Counters);

        host.Watch(Play);
        // A second tap right after the reward must not start another video. The wait below is
        // longer than a video, so a second grant would have time to show up.
        host.Tap(Play);
        Assert.False(PageMgr.IsShown<UIAdvertReelPage>());
        host.Run(UIAdvertReelPage.Seconds + 1);

        Assert.Equal((1, 1), (Counters[counter], Counters.Sum()));
        Assert.Equal(buffs, grants.Buffs);
        // Only the balloon pays coins, and they must read the same as the sum its page promised.
        Assert.Equal(button == "BallonButton" ? [shown] : [], grants.Coins.Select(coins => GravikBigInt.ToDisplay(coins)));
        Assert.False(PageMgr.IsShown<UIAdvertTouristPage>());
    }

    [Fact]
    public void TheShipBringsAsManyVisitorsAsWereOffered()
    {
        host.OpenOffer("TouristButton");
        string shown = Hands.TextOf("AdvertTipsBg/RewardText");

        host.Watch(Play);

        host.Step();
        var ship = Assert.Single(EntityManager.GetInstance().Living.OfType<EntityShip>());
        Assert.Equal($"Extra + {ship.maxSpawnVisitorNum} visitors", shown);
    }

    [Fact]
    public void TheSixthVideoOfACampaignPaysItsBonusAndTheNextCampaignWaitsForTheBuffToEnd()
    {
        host.OpenOffer("LowerButtonGroup/AdvertButton");
        for (int video = 0; video < 5; video++)
            host.Watch(PlayDouble);
        host.Run(0.5f);
        Assert.Empty(grants.Coins);
        // The promised bonus is read before the sixth video, because that one pays it out and ends
        // the campaign.
        string bonus = Hands.TextOf("RewardNumText");

        host.Watch(PlayDouble);
        host.Run(3);
        Assert.Equal(bonus, GravikBigInt.ToDisplay(Assert.Single(grants.Coins)));

        host.OpenOffer("LowerButtonGroup/AdvertButton");
        host.Watch(PlayDouble);
        // A seventh video was tried while the buff was still running; there are still only six
        // grants, so it gave nothing.
        Assert.Equal(Enumerable.Repeat(14, 6), grants.Buffs);
        Assert.StartsWith("5:59:", Hands.TextOf("Schedule/TimeText"));

        // Seven hours outlast the nearly six that were left, so a new campaign starts from zero.
        host.StayAway(TimeSpan.FromHours(7));
        host.Step();
        Assert.Equal("Watch AD 6 times to get reward (0/6)", Hands.TextOf("TextGroup/TipsText"));
    }

    [Fact]
    public void OpeningTheCampaignDoesNotChargeTheTimeAwayAgain()
    {
        BroadcastNum.Send(GameMessageDefine.AddBuff, 14, 0, 0);
        host.Step();
        host.StayAway(TimeSpan.FromMinutes(22));
        host.Type(Key.Back);

        host.OpenOffer("LowerButtonGroup/AdvertButton");

        // Charging the 22 minutes a second time would leave about 0:17 instead.
        Assert.StartsWith("0:39:", Hands.TextOf("Schedule/TimeText"));
    }

    [Fact]
    public void ATappedBalloonIsOneOfferAndAnotherComesAfterTheCooldownEvenOnSlowFrames()
    {
        host.Run(59, Time.LongestFrame);
        Assert.Null(Balloon);
        host.Run(8, Time.LongestFrame);
        Assert.True(Hands.Sees("BallonButton"));

        // The balloon in the scene is tapped this time, not its button; it opens the same offer
        // and takes the button away.
        host.TapBuilding("HotAirBalloon(Clone)");
        host.Run(0.5f);
        Assert.Equal("VIP Balloon", Hands.TextOf("AdvertTipsBg/TitleText"));
        Assert.False(Hands.Sees("BallonButton"));

        host.Tap("AdvertTipsBg/CloseButton");
        // The cooldown runs from the refusal: nothing after 60 seconds, a new balloon within the
        // next 12.
        host.Run(60, Time.LongestFrame);
        Assert.Null(Balloon);
        host.Run(12, Time.LongestFrame);
        Assert.Equal(FreeItemAdState.Opened, MiscModel.GetInstance().freeItemAdState);
        Assert.Empty(grants.Coins);
    }

    [Fact]
    public void ABalloonThatWasOutIsThereAgainWhenTheZooIsReloaded()
    {
        host.Run(62, Time.LongestFrame);

        PageMgr.ClosePage<UIMainPage>();
        ZooGameLoader.GetInstance().UnLoad();
        Scene.LoadAsync(LoadingScene.Name);
        host.Run(0.5f);
        // Halfway through the reload the balloon must be gone, so the one found later is newly
        // made from the state that was kept.
        Assert.Null(Balloon);
        host.RunUntil(() => RunningZoo.IsUp);

        Assert.Equal(FreeItemAdState.Opened, MiscModel.GetInstance().freeItemAdState);
        Assert.NotNull(Balloon);
        Assert.True(Hands.Sees("BallonButton"));
    }

    [Fact]
    public void ABalloonThatIsTurnedDownBeforeItLandsLeavesForGood()
    {
        host.OpenOffer("BallonButton");
        // The balloon is still on its way in, so Back turns the offer down before it has landed.
        Assert.Equal(FreeItemAdState.Opening, MiscModel.GetInstance().freeItemAdState);

        host.Type(Key.Back);
        // Ten seconds give a balloon that wrongly carried on time to land and open again.
        host.Run(10);

        Assert.Equal(FreeItemAdState.CoolDown, MiscModel.GetInstance().freeItemAdState);
        Assert.Null(Balloon);
    }
}
