/*
 * Runs the whole zoo, moves into the mini game and back, and checks that the zoo's income, pages
 * and leftovers are unaffected. One test repeats the trip and compares counts and earnings, and
 * the other quits during a level and starts again from the same store. Both read
 * PlayerZoo.Current, which belongs to the host started last.
 */
using Game.GlobalData;
using LittleGame;
using Tools;
using Tools.Audit;

namespace Tests.ZooTests;

/// <summary>From the zoo to the mini game and back.</summary>
public sealed class RoundTripTests
{
    const float TradingSeconds = 240;

    static PlayerZoo Zoo => PlayerZoo.Current;

    static IEnumerable<Type> PagesShown => PageMgr.GetActivePages().Select(page => page.GetType());

    [Fact]
    public void TwentyTripsLeaveTheZooAsItWas()
    {
        var host = RunningZoo.Start(SavedGames.Small());
        // Must exist before the first Earn, which reads its running total of ticket money.
        var ledger = new TicketLedger();
        double before = Earn();
        Assert.False(Scene.Require("Paddocks/Calves").Active);

        List<(int Nodes, int Handlers, int Jobs)> counts = [];
        for (int trip = 0; trip < 20; trip++)
        {
            host.EnterMiniGame();
            // Back must not close the start page, as the next line shows.
            host.Type(Key.Back);
            Assert.Equal([typeof(StartPage)], PagesShown);
            host.PlayLevel(1, trip % 2 == 0 ? Herding.Careful : Herding.Careless);
            host.Run(3);
            counts.Add((Census.NodesBesideCars, Census.MessageHandlers, Job.PendingCount));

            host.LeaveMiniGame();
            Assert.Equal(0, Census.BusHandlers);
            // The offline reward does not appear after each trip, so it is closed only when shown.
            if (PageMgr.IsShown<UIOfflineRewardPage>())
                host.Type(Key.Back);
            Assert.Equal([typeof(UIMainPage)], PagesShown);
            host.Run(20, Time.LongestFrame);
            new ZooAudit().Verify();
        }

        // By the second trip every page has been made.
        Assert.Single(counts.Skip(1).Distinct());
        Assert.True(Scene.Require("Paddocks/Calves").Active);
        Assert.InRange(Earn() / before, 0.8, 1.3);
        host.OpenOffer("BallonButton");
        host.Watch("PalyButton_1");
        host.Run(3);
        host.TapBuilding("1001");
        Assert.True(PageMgr.IsShown<UIZooPage>());

        double Earn()
        {
            var (coins, paid) = (Zoo.coinBigInt, ledger.Coins);
            host.Run(TradingSeconds, Time.LongestFrame);
            // Coins may grow by ticket money alone, so a trip that paid or charged the zoo late
            // would show here.
            Assert.Equal(ledger.Coins - paid, Zoo.coinBigInt - coins);
            return (double)(Zoo.coinBigInt - coins);
        }
    }

    [Fact]
    public void QuittingInTheMiddleOfALevelKeepsTheZoo()
    {
        var store = SavedGames.Small().InStore();
        var host = RunningZoo.Start(store);
        host.Run(200, Time.LongestFrame);
        host.EnterMiniGame();
        var coins = Zoo.coinBigInt;
        host.StartLevel(2);
        host.Quit();

        // Starting at the clock of the quit means no time away, so unclaimed offline coins must be
        // 0.
        RunningZoo.Start(store, clock: host.Clock);
        // Shows that the zoo had earned something, or falling back to the first save would pass
        // unnoticed.
        Assert.True(coins > SavedGames.Small().playerZoo.coinBigInt);
        Assert.Equal((coins, 0), (Zoo.coinBigInt, Zoo.unclaimedOfflineCoin));
    }
}
