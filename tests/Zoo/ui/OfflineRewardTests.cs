/*
 * Checks how the coins earned during an absence are paid out through the reward page. The
 * constructor runs before each test case: it starts a zoo on a store, stays away for an hour and
 * notes the unclaimed amount, so a test begins with that amount on display. The tests then act
 * through the host and compare the payments that Grants collected, or the player's balance, with
 * that amount. The store outlives the host, which lets a test quit and start the game again from
 * the same save.
 */
using Game.GlobalData;
using Tools;
using Vantro;

namespace Tests.ZooTests;

public sealed class OfflineRewardTests
{
    const string Video = "ButtonGroup/AdvertButton", Close = "TextGroup/CloseButton";

    readonly MemoryStore store = SavedGames.Small().InStore();
    readonly HeadlessHost host;
    readonly Grants grants;
    readonly BigInteger earned;

    public OfflineRewardTests()
    {
        host = RunningZoo.Start(store);
        grants = new Grants();
        host.StayAway(TimeSpan.FromHours(1));
        host.Run(0.5f);
        earned = PlayerZoo.Current.unclaimedOfflineCoin;
        // With nothing earned, the plain and the doubled amount would be equal and the tests would
        // prove nothing.
        Assert.True(earned > 0);
        Assert.Equal(GravikBigInt.ToDisplay(earned), Hands.TextOf("TextGroup/RewardText"));
    }

    [Theory]
    [InlineData(Close)]
    [InlineData("CollectButton")]
    public void ClicksAndTheBackKeyWhileItClosesPayNothingMore(string button)
    {
        host.Tap(button);
        // The first tap already pays. Had this tap, the video or the back key any effect, a second
        // entry would appear in the grants.
        host.Tap(button);
        host.Tap(Video);
        host.Type(Key.Back);

        AssertPaid(earned);
    }

    [Fact]
    public void TheBackKeyPaysThePlainAmountEvenDuringTheVideo()
    {
        host.Tap(Video);
        host.Type(Key.Back);

        AssertPaid(earned);
    }

    [Fact]
    public void QuittingInTheFrameThatPaysItLosesNothing()
    {
        var before = PlayerZoo.Current.coinBigInt;
        host.Type(Key.Back);
        host.Quit();

        RunningZoo.Launch(store, clock: host.Clock);

        // A lower bound: it fails on a lost reward but lets coins from other sources through.
        Assert.True(PlayerZoo.Current.coinBigInt >= before + earned);
    }

    [Fact]
    public void OnlyAWholeVideoDoublesIt()
    {
        host.Tap(Video);
        host.Tap("UIAdvertReel/CloseButton");
        host.Run(1);
        Assert.Empty(grants.Coins);

        // The video that was broken off paid nothing and left the reward open, so it can be
        // watched again. Of the two, only the whole one is counted below.
        host.Watch(Video);
        host.Tap(Close);

        AssertPaid(2 * earned);
        Assert.Equal(1, PlayerZoo.Current.playerNumberOfVideosWatched.playerLockOfflineAdsVideoCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondAbsenceIsPaidAsWell(bool beganWhileClosing)
    {
        if (beganWhileClosing)
        {
            host.Tap(Close);
            host.Step();
        }
        host.StayAway(TimeSpan.FromHours(1));
        host.Run(1);
        Assert.Equal(GravikBigInt.ToDisplay(PlayerZoo.Current.unclaimedOfflineCoin), Hands.TextOf("TextGroup/RewardText"));

        host.Tap(Close);
        host.Run(1);

        // The two hours may be paid as one sum or as two payments, so the total is compared and
        // not the list.
        Assert.Equal(2 * earned, grants.Coins.Aggregate(BigInteger.Add));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitNeitherLosesNorRepeatsIt(bool justAfterTakingIt)
    {
        var before = PlayerZoo.Current.coinBigInt;
        if (justAfterTakingIt)
            host.Tap(Close);
        host.Quit();

        var again = RunningZoo.Start(store, clock: host.Clock);
        again.Run(0.5f);
        // A reward taken just before the quit must not be offered again; one that wasn't taken
        // must come back.
        Assert.Equal(!justAfterTakingIt, PageMgr.IsShown<UIOfflineRewardPage>());
        again.Type(Key.Back);
        again.Step();

        Assert.Equal(before + earned, PlayerZoo.Current.coinBigInt);
    }

    void AssertPaid(BigInteger amount)
    {
        // Outlasts a whole video, so a payment that one might still bring would show up in the
        // list.
        host.Run(UIAdvertReelPage.Seconds + 1);
        Assert.Equal([amount], grants.Coins);
        Assert.False(PageMgr.IsShown<UIOfflineRewardPage>());
    }
}
