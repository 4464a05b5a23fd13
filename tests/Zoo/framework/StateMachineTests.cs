/*
 * Follows a state machine by the steps its states write down. Build fills and starts the machine
 * with Recorder states, which log entering, ticking and leaving, and Tick returns what a single
 * machine tick added to the log. The conditions of a Recorder are true at once, so the order of
 * its targets decides where it goes. The last test covers the countdown IntCD by itself.
 */
using Vantro;

namespace Tests.ZooTests;

public class StateMachineTests
{
    readonly FSMMachine machine = new();
    readonly List<string> steps = [];

    [Fact]
    public void The_last_true_condition_wins_and_its_state_is_first_ticked_next_time()
    {
        Build((1, [2, 3]), (2, []), (3, [3]));
        // One tick enters the default state, ticks it and then changes state. Both conditions of 1
        // hold and the later target, 3, wins. On the next tick, state 3 has itself as target and
        // is neither left nor entered again.
        Assert.Equal("enter 1 from 0, tick 1, leave 1, enter 3 from 1", Tick());
        Assert.Equal("tick 3", Tick());
    }

    [Fact]
    public void A_paused_machine_stands_still_and_a_stopped_one_starts_over()
    {
        Build((1, [2]), (2, []));
        Tick();
        machine.Pause();
        Assert.Equal("", Tick());

        machine.Stop();
        machine.Run();
        // Stop and Run do not lift the pause. The second call of Pause does, since it works as a
        // switch.
        Assert.Equal("", Tick());
        machine.Pause();
        Assert.StartsWith("enter 1 from 1", Tick());
    }

    [Fact]
    public void A_released_machine_filled_again_starts_in_the_default_as_if_from_nowhere()
    {
        Build((1, [2]), (2, []));
        Tick();
        steps.Clear();
        machine.Release();
        // Release leaves the current state, which is 2 because the first tick had already moved on
        // from 1.
        Assert.Equal(["leave 2"], steps);

        machine.AddState(new Recorder(1, machine, [], steps));
        machine.Run();
        // The default state is not set again here. The previous state reads -1 after a release,
        // but 0 in a newly built machine.
        Assert.Equal("enter 1 from -1, tick 1", Tick());
    }

    [Fact]
    public void A_countdown_keeps_its_overshoot_for_the_next_period()
    {
        var countdown = new IntCD(100);
        countdown.Tick(60);
        countdown.SafeReset();
        // The countdown was not running yet, so the tick of 60 took nothing off.
        Assert.Equal(100, countdown.GetLeft());

        countdown.Run();
        for (int tick = 0; tick < 3; tick++)
            countdown.Tick(60);
        Assert.True(countdown.IsFinish());
        countdown.SafeReset();
        // The ticks leave 40, then -20, and the third does not count because the countdown has
        // finished. The reset adds 100 to -20, giving 80.
        Assert.Equal(80, countdown.GetLeft());
    }

    void Build(params (int Id, int[] Targets)[] states)
    {
        foreach (var (id, targets) in states)
            machine.AddState(new Recorder(id, machine, targets, steps));
        // The first state passed is the default, so Build needs at least one.
        machine.SetDefaultState(states[0].Id);
        machine.Run();
    }

    string Tick()
    {
        steps.Clear();
        machine.Tick(16);
        return string.Join(", ", steps);
    }

    /// <summary>A state whose conditions all hold.</summary>
    sealed class Recorder(int id, FSMMachine machine, int[] targets, List<string> steps) : FSMState(id, machine)
    {
        public override void AddAllConvertCond() => Array.ForEach(targets, target => AddConvertCond(target, () => true));

        public override void Tick(int deltaTimeMS) => steps.Add($"tick {stateName}");

        public override void Enter(int preStateName)
        {
            base.Enter(preStateName);
            steps.Add($"enter {stateName} from {preStateName}");
        }

        public override void Leave()
        {
            base.Leave();
            steps.Add($"leave {stateName}");
        }
    }
}
