using Desktop;

namespace Tests.DesktopTests;

public sealed class SteadyClockTests
{
    [Fact]
    public void TheSteadyClockCountsFromTheMachinesStartAndGoesOn()
    {
        var first = SteadyClock.Read();
        Thread.Sleep(50);
        var moved = SteadyClock.Read() - first;

        Assert.InRange(moved, TimeSpan.FromMilliseconds(45), TimeSpan.FromSeconds(5));

        // Never behind the tick count, which stops in sleep on some systems; universal time, read where no steady clock
        // can be, would be two thousand years on.
        Assert.InRange(first, TimeSpan.FromMilliseconds(Environment.TickCount64 - 1000), TimeSpan.FromDays(3650));
    }
}
