/*
 * Tests how timed buffs change income, in play and during an absence, on a workbench loaded with
 * the small saved zoo. Grant and the settlement request CalcOffline travel as messages, so nothing
 * happens until Deliver drains the queue. Play lets game time pass, while StayAway only moves the
 * wall clock. A settlement then turns that gap into unclaimed coins, and ClaimOfflineCoin pays
 * them out.
 */
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Tools;
using Vantro;

namespace Tests.ZooTests;

public class BuffTests
{
    /// <summary>
    /// Buff ids, named after the effect and the length in seconds.
    /// </summary>
    const int Plus2For30 = 1, Plus2For60 = 2, Plus5For90 = 3, QuickVisitFor45 = 10, DoubleFor300 = 13;
    /// <summary>
    /// The start of an absence that earns nothing. StayAway adds it on top, so tests can state paid
    /// seconds only.
    /// </summary>
    const int UnpaidSeconds = 120;

    readonly Workbench bench = new(SavedGames.Small());

    public BuffTests() => bench.FinishLoading();

    PlayerZoo Zoo => bench.Zoo;

    [Fact]
    public void BuffsMergeOrRunSideBySideAndLeaveNothingBehind()
    {
        foreach (int buffID in (int[])[Plus2For30, Plus2For60, Plus5For90, QuickVisitFor45, QuickVisitFor45, DoubleFor300])
            Grant(buffID);
        bench.Deliver();
        bench.Play(1);
        // The two +2 buffs merge into one of 30 + 60 = 90 s, and +5 runs beside it. The two quick
        // visits stay separate at 45 s each. One second has been played.
        Assert.Equal([89, 89, 44, 44, 299], Zoo.buffList.Select(buff => buff.CD.cd));
        // The added ratio is 2 + 5 = 7. The neutral 1, which returns when the list is empty, is
        // not part of the sum. The gate value stays at -1 because no buff here touches it.
        Assert.True(Zoo is { buffRatioCoinInComeAdd: 7, buffRatioCoinInComeMul: 2, buffVisitCDVal: 0.2f, buffEntryGateCDVal: -1 });

        bench.Play(299);
        Assert.True(Zoo is { buffList: [], buffRatioCoinInComeAdd: 1, buffRatioCoinInComeMul: 1, buffVisitCDVal: -1 });
    }

    [Fact]
    public void EachStretchOfAnAbsenceIsPaidWithTheBuffsThatCoveredIt()
    {
        var perSecond = PlayerDataModule.LeaveEarnings() / (11 * 60);
        // The second argument is the time left: the doubling lasts 400 s and the +5 lasts 100 s,
        // which splits the 1000 paid seconds into 100, 300 and 600. The unpaid seconds use up no
        // buff time. The quick visit adds nothing to the sum.
        Zoo.buffList = [new Buff().Init(DoubleFor300, 400), new Buff().Init(Plus5For90, 100), new Buff().Init(QuickVisitFor45)];

        StayAway(1000);
        Assert.Contains(GameMessageDefine.UIMessage_OpenOfflinePage, bench.Deliver(GameMessageDefine.CalcOffline));

        // Animals and car park give 10.54: 100 s at 2 x (1 + 5 + 10.54), 300 s at 2 x (1 + 10.54), and 600 s with no ratio at all.
        Assert.Equal((3308 + 6923 + 600) * perSecond, Zoo.unclaimedOfflineCoin);
        Assert.True(Zoo is { buffList: [], offlineBuffList: [] });
    }

    [Fact]
    public void AnAbsenceIsSettledOnceAndUncollectedOnesAddUp()
    {
        Zoo.buffList = [new Buff().Init(DoubleFor300)];
        StayAway(100);
        bench.Deliver(GameMessageDefine.CalcOffline);
        var first = Zoo.unclaimedOfflineCoin;
        Assert.True(first > 0);

        bench.Host.Clock += TimeSpan.FromSeconds(10);
        // Only the request itself comes back, so a second settlement opens no page.
        Assert.Equal([GameMessageDefine.CalcOffline], bench.Deliver(GameMessageDefine.CalcOffline));
        Assert.Equal((first, 200), (Zoo.unclaimedOfflineCoin, Zoo.buffList[0].CD.cd));

        StayAway(100);
        bench.Deliver(GameMessageDefine.CalcOffline);
        BuffModule.ClaimOfflineCoin(multiplier: 2);
        BuffModule.ClaimOfflineCoin();
        bench.Deliver();
        // The second absence earns the same as the first, since the doubling still had 200 s left.
        // The first claim pays both twice over, and the second finds nothing to pay.
        Assert.Equal(250_000 + 2 * (first + first), Zoo.coinBigInt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABuffGrantedAsThePlayerReturnsKeepsAllItsTime(bool grantedFirst)
    {
        StayAway(5000);
        // In this case the request is queued ahead of the grant, and Deliver adds another behind
        // it. In neither order may the 5000 s away be taken off the new buff.
        if (!grantedFirst)
            MessageManager.GetInstance().Send(GameMessageDefine.CalcOffline);
        Grant(DoubleFor300);
        bench.Deliver(GameMessageDefine.CalcOffline);

        Assert.Equal(300, Assert.Single(Zoo.buffList).CD.cd);
    }

    [Fact]
    public void TimeAwayDuringTheTutorialEarnsNothingThenOrLater()
    {
        Zoo.isGuide = true;
        StayAway(5000);
        bench.Deliver(GameMessageDefine.CalcOffline);
        Zoo.isGuide = false;
        // The settlement during the tutorial must use up the absence, or this one would pay for
        // it.
        bench.Deliver(GameMessageDefine.CalcOffline);

        Assert.Equal(0, Zoo.unclaimedOfflineCoin);
    }

    static void Grant(int buffID) => BroadcastNum.Send(GameMessageDefine.AddBuff, buffID, 0, 0);

    void StayAway(int paidSeconds) => bench.Host.Clock += TimeSpan.FromSeconds(UnpaidSeconds + paidSeconds);
}
