/*
 * Runs zoos of several sizes for minutes or hours of game time and checks that money, visits and
 * movement stay consistent. RunUnevenly does the stepping for these tests and for other test
 * classes, and has the audit throw as soon as it finds a fault. A ticket ledger keeps its own
 * account of the game, to be compared with the player's data at the end.
 */
using Game;
using Game.GlobalData;
using Tools;
using Tools.Audit;

namespace Tests.ZooTests;

/// <summary>The whole zoo left to itself, on frames of every length.</summary>
public class LivingZooTests
{
    const int Minute = 60, Hour = 3600;

    /// <summary>
    /// Attribute arguments must be constants, so the rows carry the name of a saved game and the
    /// switch turns it into one. An unknown name would get the full zoo.
    /// </summary>
    [Theory]
    [InlineData(nameof(SavedGames.Small), 1)]
    [InlineData(nameof(SavedGames.Middling), 1)]
    [InlineData(nameof(SavedGames.Full), 1)]
    [InlineData(nameof(SavedGames.Middling), 3)]
    public void An_hour_leaves_nobody_stuck_and_earns_exactly_the_tickets(string size, float timeScale)
    {
        var host = RunningZoo.Start(size switch
        {
            nameof(SavedGames.Small) => SavedGames.Small(),
            nameof(SavedGames.Middling) => SavedGames.Middling(),
            _ => SavedGames.Full(),
        });
        // The ledger and the opening balance are taken before any frame runs here, so both cover
        // the same span. Taken later, the exact comparison of coins would fail.
        var (ledger, before) = (new TicketLedger(), PlayerZoo.Current.coinBigInt);
        Time.Scale = timeScale;

        for (int quarter = 0; quarter < 4; quarter++)
        {
            EntityShip.GetoffVisitor(20);
            int admitted = ledger.Admissions;
            RunUnevenly(host, Hour / 4);
            // The ship brings 20, so more than 50 admissions in a quarter cannot come from its
            // visitors alone.
            Assert.True(ledger.Admissions > admitted + 50, "The stream of visitors has dried up.");
        }

        Assert.Equal(ledger.Coins, PlayerZoo.Current.coinBigInt - before);
        Assert.Equal(
            PlayerZoo.Current.littleZooModuleDatas.Where(enclosure => enclosure.IsOpen).Select(enclosure => enclosure.littleZooID).Order(),
            ledger.Visits.Keys.Order());
    }

    [Fact]
    public void The_seed_decides_everything()
    {
        static string Outcome(int seed)
        {
            RunUnevenly(RunningZoo.Start(SavedGames.Middling(), seed), 5 * Minute);
            // The text holds the coins and, in the manager's order, the id and position of each
            // living actor, so even a change of order counts as a difference.
            return PlayerZoo.Current.coin
                + string.Join(' ', EntityManager.GetInstance().Living.Select(actor => (actor.entityID, actor.position)));
        }

        Assert.Equal(Outcome(7), Outcome(7));
        Assert.NotEqual(Outcome(7), Outcome(8));
    }

    [Fact]
    public void The_audit_notices_a_stuck_visitor_and_a_seat_held_by_nobody()
    {
        var host = RunningZoo.Start(SavedGames.Small());
        host.RunUntil(() => EntityManager.GetInstance().Living.OfType<EntityVisitor>().Any());
        EntityManager.GetInstance().Living.OfType<EntityVisitor>().First().followPath.Stop();
        Assert.Contains("is stuck", Assert.Throws<GameFaultException>(() => RunUnevenly(host, 2 * Minute)).Message);

        RunningZoo.Module<LittleZooModule>().LittleZoos.First().visitQueue[0] = int.MaxValue;
        // The halted visitor is still in the zoo, but a fresh audit is expected to report the seat
        // and nothing else.
        Assert.Contains("The seats of enclosure 1001", Assert.Single(new ZooAudit().FindFaults()));
    }

    /// <summary>Frames of 1 to 100 ms, audited every two seconds or so and at the end.</summary>
    internal static void RunUnevenly(HeadlessHost host, double gameSeconds)
    {
        // The dice are seeded with the frame count, so a run that begins at the same frame gets
        // the same frame lengths. One audit serves the whole call, which lets it compare one check
        // with the next.
        var (frames, audit) = (new Dice(Time.FrameCount), new ZooAudit());
        // Verify is the loop's last clause and so follows each batch of 40 frames, the final one
        // included. A batch is always finished, so the run may pass its end by up to 40 frames. At
        // scale 1 a batch averages about 40 × 0.05 = 2 seconds.
        for (double end = Time.Now + gameSeconds; Time.Now < end; audit.Verify())
        {
            for (int frame = 0; frame < 40; frame++)
                host.Step(frames.Range(0.001f, 0.1f));
        }
    }
}
