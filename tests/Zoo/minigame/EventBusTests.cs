/*
 * Checks how the static EventManager picks, orders and removes handlers kept under a string key.
 * The constructor makes a new HeadlessHost before each test, and handlers write to heard, whose
 * content or length shows which of them ran.
 */
using LittleGame;

namespace Tests.ZooTests;

public sealed class EventBusTests
{
    readonly List<string> heard = [];

    public EventBusTests() => _ = new HeadlessHost();

    [Fact]
    public void OnlyHandlersWithAsManyParametersRunAndInOrder()
    {
        EventManager.Add<int>("X", number => heard.Add($"first {number}"));
        EventManager.Add("X", () => heard.Add("none"));
        EventManager.Add<int>("X", number => heard.Add($"second {number}"));
        EventManager.Add<int, int, int, string>("X", (_, _, _, last) => heard.Add(last));

        EventManager.Trigger("X", 5);
        EventManager.Trigger("X");
        EventManager.Trigger("X", 1, 2, 3, "four");
        // Keys are case-sensitive, so this reaches no handler and adds nothing to the list.
        EventManager.Trigger("x");

        Assert.Equal(["first 5", "second 5", "none", "four"], heard);
    }

    [Fact]
    public void RemovingTakesEveryCopyButLeavesAnEqualObjectsHandler()
    {
        // Records with the same list are equal by value, so removing by Equals on the target would
        // take stays as well. Delegates compare their targets by reference.
        Listener gone = new(heard), stays = new(heard);
        EventManager.Add("X", gone.Hear);
        EventManager.Add("X", gone.Hear);
        EventManager.Add("X", stays.Hear);
        EventManager.Trigger("X");
        Assert.Equal(3, heard.Count);

        EventManager.Remove("X", gone.Hear);
        EventManager.Trigger("X");
        // The second trigger adds one entry to the three, from stays alone.
        Assert.Equal(4, heard.Count);
    }

    [Fact]
    public void AHandlerAddedDuringATriggerRunsInIt()
    {
        EventManager.Add("X", () => EventManager.Add("X", new Listener(heard).Hear));
        EventManager.Trigger("X");
        // One entry means that the trigger reached the handler added while it was running.
        Assert.Single(heard);
    }

    sealed record Listener(List<string> Heard)
    {
        public void Hear() => Heard.Add("heard");
    }
}
