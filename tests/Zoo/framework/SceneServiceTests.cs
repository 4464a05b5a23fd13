/*
 * Exercises services that depend on frames, using a headless host that moves time only when a test
 * tells it to. Step runs one frame, Run a stretch of seconds, and RunUntil goes on until a
 * condition holds. Callbacks write to a list or a counter, and the tests compare it after each
 * stretch to see what fired and in what order.
 */
using Vantro;
using Vantro.MiniGame;

namespace Tests.ZooTests;

/// <summary>The framework's loader, scene object pool, timers and log.</summary>
public class SceneServiceTests
{
    readonly HeadlessHost host = new();

    static ResourceManager Loader => ResourceManager.GetInstance();

    [Fact]
    public void A_missing_template_throws_every_time_and_a_missing_object_is_null()
    {
        // The second attempt shows that a failed load is not remembered as an answer: it must
        // throw again and still name the path.
        for (int attempt = 0; attempt < 2; attempt++)
            Assert.Contains("test/none", Assert.Throws<KeyNotFoundException>(() => Loader.LoadSceneObject("test/none")).Message);
        Assert.Null(Loader.LoadObject<string>("test/none"));
    }

    [Fact]
    public void Two_requests_in_flight_share_one_load_and_a_later_one_is_answered_at_once()
    {
        Resources.Register("test/async", () => "asset");
        List<string> answers = [];
        Loader.LoadObjectAsync("test/async", asset => answers.Add($"first {asset}"));
        Loader.LoadObjectAsync("test/async", asset => answers.Add($"second {asset}"));
        Assert.Empty(answers);

        host.RunUntil(() => answers.Count == 2, withinSeconds: float.MaxValue); // The load takes real time, however fast the frames go.
        // No frame runs between this call and the check, so the callback must be called before
        // LoadObjectAsync returns.
        Loader.LoadObjectAsync("test/async", asset => answers.Add($"third {asset}"));
        Assert.Equal(["first asset", "second asset", "third asset"], answers);
    }

    [Fact]
    public void A_pool_reuses_its_oldest_clone_and_on_recovery_spares_those_in_use()
    {
        var (pool, seed) = (new SceneObjectPool(), Scene.Add(new Node("seed")));
        pool.SetSeed(seed);
        var (first, second) = (pool.New(), pool.New());
        // Given back before first, so second is the oldest in the pool and the next New must
        // return it.
        pool.Delete(second);
        pool.Delete(first);
        Assert.Same(second, pool.New());

        pool.RecoveryAll();
        // The seed and the waiting clone are destroyed. The clone handed out again just above
        // belongs to its user and survives.
        Assert.Equal((true, true, false), (seed.IsDestroyed, first.IsDestroyed, second.IsDestroyed));
    }

    [Fact]
    public void A_timer_fires_once_and_is_replaced_in_its_place_only_within_its_frame()
    {
        var timers = Scene.Add(new Node("timers")).Add(new TimerMgr());
        List<string> fired = [];
        Assert.False(timers.AddTimer("", 1, () => fired.Add("nameless")));
        timers.AddTimer("key", 0.1f, () => fired.Add("replaced"));
        timers.AddTimer("later", 1, () => fired.Add("later"));
        // Still in the frame that added "key", so this replaces the 0.1 s timer but keeps its
        // place ahead of "later". Both are due after 1 s, and "slow" fires first.
        timers.AddTimer("key", 1, () => fired.Add("slow"));
        host.Step();
        // A frame has passed, so the same key now adds a second timer beside the first, and both
        // "quick" and "slow" fire.
        timers.AddTimer("key", 0.2f, () => fired.Add("quick"));
        timers.AddTimer("instant", 0, () => fired.Add("instant"));

        // Stops short of 1 s, which leaves "slow" and "later" waiting.
        host.Run(0.9f);
        Assert.Equal(["instant", "quick"], fired);
        host.Run(2);
        Assert.Equal(["instant", "quick", "slow", "later"], fired);
    }

    [Fact]
    public void A_repeating_timer_counts_its_firings_and_loses_no_time_to_a_break()
    {
        var timers = Scene.Add(new Node("timers")).Add(new TimerMgr());
        int fired = 0;
        timers.AddTimerRepeat("key", 1, _ => fired++, times: 2);
        host.Run(0.5f);
        timers.BreakTimer("key");
        host.Run(5);
        timers.ResumeTimer("key");
        // Half of the 1 s period had run before the break, and the 5 s during it count for
        // nothing.
        Assert.Equal(0.5, timers.GetTimerLeft("key"), tolerance: 0.01);

        host.Run(5);
        // There was time for five firings or more, but times stops it at 2.
        Assert.Equal(2, fired);
    }

    [Fact]
    public void A_log_line_is_stamped_with_the_time_and_the_frame()
    {
        // One frame, so that the stamp ends in frame number 1.
        host.Step();
        host.Clock = new DateTime(2026, 1, 1, 9, 5, 7, 42);
        List<LogEntry> entries = [];
        Log.Written += entries.Add;
        Debugger.LogWarning("text");
        // Hour, minute, second and millisecond are written without leading zeros, then the frame
        // after a dash.
        Assert.Equal([new LogEntry(LogType.Warning, "9:5:7.42-1: text")], entries);
    }
}
