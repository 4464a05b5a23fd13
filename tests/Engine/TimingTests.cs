/*
 * Drives the engine's clock through a headless host and checks what depends on it: frame time,
 * delays, routines, tweens and clips. A test sets up its work, lets the host run frames and
 * compares the outcome. xUnit builds a new instance per test, so no test inherits another's host.
 */
namespace Tests.EngineTests;

public class TimingTests
{
    readonly HeadlessHost host = new();

    [Fact]
    public void A_long_frame_is_capped_before_it_is_scaled()
    {
        Time.Scale = 3;
        host.Step(5);
        // The five seconds are first cut to 0.1 and then scaled, 0.1 × 3 = 0.3. Scaled first, they
        // would end as 0.1.
        Assert.Equal(0.3f, Time.Delta, 5);
    }

    [Fact]
    public void A_delay_fires_once_on_game_time_unless_its_owner_is_gone()
    {
        List<string> fired = [];
        var owner = Scene.Add(new Node("owner"));
        Delay.Call(1, () => fired.Add("free"));
        Delay.Call(1, () => fired.Add("owned"), owner);
        Time.Scale = 2;

        host.Run(0.45f);
        Assert.Empty(fired);
        owner.Destroy();
        host.Run(2);

        Assert.Equal(["free"], fired);
        Assert.Equal(0, Job.PendingCount);
    }

    [Fact]
    public void A_routine_starts_at_once_and_resumes_when_it_asked_to()
    {
        List<int> frames = [];
        var routine = Routine.Start(Steps());
        host.Run(1, frameSeconds: 0.1f);

        // An entry is the frame in which a wait is asked for: NextFrame in 0, EndOfFrame in 1,
        // Seconds still in 1. Then 0.25 s takes three frames of 0.1, up to 4.
        Assert.Equal([0, 1, 1, 4], frames);
        Assert.True(routine.IsDone);

        IEnumerable<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.NextFrame, Wait.EndOfFrame, Wait.Seconds(0.25f), Wait.NextFrame })
            {
                frames.Add(Time.FrameCount);
                yield return wait;
            }
        }
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 8)]
    [InlineData(3, 10)]
    public void A_tween_ends_exactly_on_the_end_of_its_last_leg(int legs, float end)
    {
        var (value, completions) = (0f, 0);
        Tween.Value(8, 10, 0.3f, v => value = v).Eased(Ease.InSine).Yoyo(legs).Then(() => completions++);
        // A leg of 0.3 is no multiple of 0.07, so the last frame overshoots, yet the value must
        // land exactly on the end.
        host.Run(2, frameSeconds: 0.07f);
        Assert.Equal((end, 1), (value, completions));
    }

    [Fact]
    public void A_clip_that_is_playing_is_not_restarted_and_one_that_ends_holds_its_last_frame()
    {
        var node = Scene.Add(new Node("n"));
        var player = node.Add(new ClipPlayer(new NodeClip("slide", 1, Loops: false, (n, phase) => n.Position = new(phase, 0, 0))));

        player.Play("slide");
        host.Run(0.5f);
        player.Play("slide");
        Assert.Equal(0.5f, player.NormalizedTime, 3);

        host.Run(1);
        Assert.Equal((false, 1), (player.IsPlaying, node.Position.X));
    }
}
