/*
 * Reads what the attribution tracker reports from the log: the constructor collects the messages
 * that begin with `[test] `, without that prefix. `StartTracker` adds the tracker and steps once,
 * so saved play time and stars must be set before it is called.
 */
using Game.GlobalData;
using Services;

namespace Tests.ZooTests;

public sealed class AnalyticsTests
{
    readonly HeadlessHost host = new(new MemoryStore());
    readonly List<string> events = [];

    public AnalyticsTests() => Log.Written += entry =>
    {
        if (entry.Message.StartsWith("[test] "))
            events.Add(entry.Message["[test] ".Length..]);
    };

    [Theory]
    [InlineData(30, "timer time=1", "timer time=2", "timer time=3")]
    [InlineData(3599, "timer time=60")]
    [InlineData(3660)]
    public void PlayTimeIsReportedEachMinuteOfTheFirstHourAndKeptAtQuit(float playedBefore, params string[] reports)
    {
        Prefs.SetFloat("TimePlayed", playedBefore);
        StartTracker();

        // From 30, the 190 seconds pass 60, 120 and 180; from 3599 only 3600; from 3660 the first
        // hour is already over.
        host.Run(190, Time.LongestFrame);
        host.Quit();

        Assert.Equal(["start", .. reports], events);
        Assert.Equal(playedBefore + 190, Prefs.GetFloat("TimePlayed"), tolerance: 0.5f);
    }

    [Fact]
    public void OnlyARiseOfTheStarsIsReported()
    {
        PlayerZoo.Current.star = 4;
        StartTracker();

        // Starting at 4, the first value is no rise and the second 6 repeats, which leaves 6 and
        // 7.
        foreach (int stars in (int[])[4, 6, 6, 7])
        {
            PlayerZoo.Current.star = stars;
            host.Step();
        }

        Assert.Equal(["start", "progress level=6", "progress level=7"], events);
    }

    [Fact]
    public void TheDeveloperKeyStaysOutOfTheLog()
    {
        new LogAnalytics("test").Start("secret", "app", new AttributionTracker(new LogAnalytics("test")));

        Assert.DoesNotContain("secret", Assert.Single(events));
    }

    void StartTracker()
    {
        Scene.Add(new Node("Attribution") { new AttributionTracker(new LogAnalytics("test")) });
        host.Step();
    }
}
