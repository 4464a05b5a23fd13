using Game;
using Game.GlobalData;
using Tools;

namespace Tests.ZooTests;

/// <summary>Time on the wall clock while the game runs in front, which is time away only where the steady clock went on too.</summary>
public sealed class ClockTests
{
    static readonly TimeSpan anHour = TimeSpan.FromHours(1);

    /// <summary>Ways for the wall clock to move an hour or so with the game in front, and whether an hour away is paid for it.</summary>
    static readonly Dictionary<string, (bool Paid, Action<HeadlessHost> Pass)> hours = new()
    {
        ["the clock is set forward"] = (false, host => host.Clock += anHour),
        ["the clock is set back, and then forward past where it was"] = (false, host =>
        {
            host.Clock -= anHour;
            host.Run(1);
            host.Clock += 2 * anHour;
        }
        ),
        ["the clock is set forward as soon as the window comes back"] = (false, host =>
        {
            host.SetFocus(false);
            host.SetFocus(true);
            host.Clock += anHour;
        }
        ),
        ["the machine sleeps"] = (true, host => host.Suspend(anHour)),
        ["the machine sleeps, and wakes with the clock set forward"] = (true, host =>
        {
            host.Suspend(anHour);
            host.Clock += anHour;
        }
        ),
        ["the machine sleeps, and wakes with the clock set back"] = (false, host =>
        {
            host.Suspend(anHour);
            host.Clock -= anHour;
        }
        ),
    };

    public static TheoryData<string> Hours => [.. hours.Keys];

    static PlayerZoo Zoo => PlayerZoo.Current;

    /// <summary>What the small zoo earns in an hour away, of which the first two minutes are unpaid.</summary>
    static BigInteger AnHoursEarnings => PlayerDataModule.LeaveEarnings() / (11 * 60) * (3600 - 120);

    [Theory]
    [MemberData(nameof(Hours))]
    public void AnHourInFrontIsPaidOnlyIfItPassed(string what)
    {
        var (paid, pass) = hours[what];
        var store = SavedGames.Small().InStore();
        var host = RunningZoo.Start(store);
        host.Run(10, frameSeconds: 0.1f);

        pass(host);
        host.Run(1);
        var expected = paid ? AnHoursEarnings : 0;
        Assert.Equal(expected, Zoo.unclaimedOfflineCoin);
        Assert.Equal(paid, PageMgr.IsShown<UIOfflineRewardPage>());

        // The autosave keeps it so, and a restart after being killed settles nothing more.
        host.Run(LoadingMgr.AutosaveSeconds + 1, frameSeconds: 0.1f);
        RunningZoo.Start(store, clock: host.Clock);
        Assert.Equal(expected, Zoo.unclaimedOfflineCoin);
    }

    [Fact]
    public void AClockSetForwardInTheBackgroundIsStillPaid()
    {
        var host = RunningZoo.Start(SavedGames.Small());
        host.Run(10, frameSeconds: 0.1f);

        host.SetFocus(false);
        host.Clock += anHour;
        host.Run(1);
        host.SetFocus(true);
        host.Run(1);

        Assert.Equal(AnHoursEarnings, Zoo.unclaimedOfflineCoin);
    }

    [Fact]
    public void AClockSetForwardDuringTheMiniGamePaysNothingOnTheWayBack()
    {
        var host = RunningZoo.Start(SavedGames.Small());
        host.EnterMiniGame();
        host.Clock += anHour;
        host.Run(1);
        host.LeaveMiniGame();
        host.Run(1);

        Assert.Equal(0, Zoo.unclaimedOfflineCoin);
    }
}
