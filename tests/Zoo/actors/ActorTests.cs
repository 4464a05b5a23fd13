/*
 * Runs a whole zoo without a window and watches its visitors, cars and ships from outside.
 * RunningZoo.Start builds the zoo from a saved game, the host steps the frames, and All and Await
 * look up actors among those the entity manager holds as living. The zoo, its modules and the
 * message manager are reached through global access, so a test must start its zoo before it asks
 * for any of them.
 */
using System.Runtime.CompilerServices;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Tools;
using Tools.Audit;
using Vantro;
using Vantro.EntityFloat;
using static Game.VisitorState;

namespace Tests.ZooTests;

public class ActorTests
{
    [Fact]
    public void A_visitor_parks_checks_in_watches_and_drives_home()
    {
        var host = RunningZoo.Start(SavedGames.Fresh());
        var visitor = Await<EntityVisitor>(host, _ => true);
        List<VisitorState> states = [];
        // The condition doubles as the recorder: it notes a state when it differs from the last
        // one noted, and ends the run once the visitor is inactive. A state that comes and goes
        // between two checks is not seen.
        host.RunUntil(
            () =>
            {
                if (visitor.State is { } state && states.LastOrDefault() != state)
                    states.Add(state);
                return !visitor.isActive;
            },
            withinSeconds: 300);

        // ChoseLittleZoo comes twice because the visitor chooses again after its visit, and then
        // finds its way out instead of to a second enclosure.
        Assert.Equal(
            [
                GotoZooEntry, EntryQueue, StayFirstPosInEntryQueue, ChoseLittleZoo, EnterLittleZooApply, StayVisitSeat, ChoseLittleZoo,
                LeaveNonLittleZoo, LeaveFromZooEntry, GotoGroundParking,
            ],
            states);
        var car = Await<EntityGroundParkingCar>(host, car => car.State == FollowPathSuperMarketSimplyState.OutParkingSpace);
        host.RunUntil(() => !car.isActive, withinSeconds: 20);
    }

    [Fact]
    public void Nobody_jumps_or_slides_sideways()
    {
        var host = RunningZoo.Start(SavedGames.Middling());
        EntityShip.GetoffVisitor(20);
        Dictionary<int, Vector3> before = [];
        for (int frame = 0; frame < 60 * 300; frame++)
        {
            host.Step();
            foreach (var actor in All<EntityMovable>())
            {
                // An actor seen for the first time has no earlier position and falls back on its
                // present one, which makes its first step zero.
                var step = actor.position - before.GetValueOrDefault(actor.entityID, actor.position);
                before[actor.entityID] = actor.position;
                // Speeds below 8 count as 8, so slow actors have some slack. A step may be two
                // strides long before it counts as a jump.
                float stride = Math.Max(actor.moveSpeed, 8) * HeadlessHost.FrameSeconds;
                // A dot product under 0.7 means more than about 45 degrees off the facing
                // direction. The absolute value lets an actor move backwards, and steps up to 0.05
                // are too short to judge.
                bool sideways = step.Length() > 0.05f && Math.Abs(Vector3.Dot(step.Normalized(), actor.forward)) < 0.7f;
                if (step.Length() > 2 * stride || sideways)
                    Assert.Fail($"{actor} {(actor as EntityVisitor)?.State} facing {actor.forward} moved by {step} to {actor.position}.");
            }
        }
    }

    [Fact]
    public void A_full_entrance_turns_the_rest_of_a_shipload_away()
    {
        var host = RunningZoo.Start(SavedGames.Fresh());
        // The count of visitors turned away below does not ask how they came, so the parking is
        // stopped to leave the entrance to the ship.
        RunningZoo.Module<ParkingCenter>().Stop();
        EntityShip.GetoffVisitor(20);
        host.Run(34);
        new ZooAudit().Verify();

        var visitors = All<EntityVisitor>().ToList();
        Assert.Equal(20, visitors.Count(visitor => visitor.FuncType == EntityFuncType.Visitor_From_Ship));
        Assert.InRange(visitors.Count(visitor => visitor.State == LeaveZooEntryQueueFull), 9, 13);
        // Those turned away must also get out: neither a visitor nor a ship may be left at the
        // end.
        host.RunUntil(() => !All<EntityVisitor>().Any() && !All<EntityShip>().Any(), withinSeconds: 300);
    }

    [Fact]
    public void Joining_a_queue_in_the_frame_it_moves_up_owes_no_extra_step()
    {
        var host = RunningZoo.Start(SavedGames.Fresh());
        var visitor = Await<EntityVisitor>(host, visitor => visitor.State == EntryQueue);
        var gate = RunningZoo.Module<EntryGateModule>().EntryGates[0];

        // The visitor has asked for its place, and hears of the step before it gets the answer.
        BroadcastForwardOneStepInQueue.Send(GameMessageDefine.BroadcastForwardOneStepInEntryGateQueue, int.MaxValue, gate.entryID);
        // Ticking the manager by hand delivers the message without stepping a frame.
        MessageManager.GetInstance().Tick();
        // The visitor ends up at the head of the queue with no forward step outstanding. A step
        // counted before it had its place would be walked a second time.
        Assert.Equal((0, 0), (visitor.indexInZooEntryQueue, visitor.numOfZooEntryQueueForwardOne));
    }

    [Fact]
    public void Upgrades_take_effect_in_a_busy_zoo()
    {
        var save = SavedGames.Small();
        // A 1 with forty zeros, so that no upgrade fails for want of coins.
        save.playerZoo.coin = "1" + new string('0', 40);
        var host = RunningZoo.Start(save);
        // The ledger is made before the first frames run, so it can also record the visits made
        // before the upgrades.
        var ledger = new TicketLedger();
        LivingZooTests.RunUnevenly(host, 120);

        SetValueOfPlayerData.Send(GameMessageDefine.SetParkingSpaceLevelOfPlayerData, 1, 0, 0);
        SetValueOfPlayerData.Send(GameMessageDefine.SetEntryGateNumOfPlayerData, 1, 0, 0);
        SetDetailValueOfPlayerData.Send(GameMessageDefine.SetEntryGatePureLevelOfPlayerData, 0, 2, 0);
        SetDetailValueOfPlayerData.Send(GameMessageDefine.SetLittleZooVisitorLocationLevelOfPlayerData, 1001, 1, 0);
        foreach (int id in new[] { 1003, 1004, 1005 })
            OpenNewLittleZoo.Send(id);
        LivingZooTests.RunUnevenly(host, 400);

        var gates = RunningZoo.Module<EntryGateModule>().EntryGates;
        Assert.Equal([8571, 8823, 9836], gates.Select(gate => gate.checkInCDVal));
        Assert.Equal(30, RunningZoo.Module<ParkingCenter>().groundParking.Spaces.Count());
        Assert.Equal(4, RunningZoo.Module<LittleZooModule>().LittleZoos.First().maxLenthOfVisitQueue);
        Assert.Equal([1001, 1002, 1003, 1004, 1005], ledger.Visits.Keys.Order());
        // Enclosure 1011 is not among those opened above, yet its model must be in the scene by
        // now.
        Assert.NotNull(Scene.Find("LittleZoo/1011"));
        Assert.Equal(-106, GlobalDataManager.GetInstance().zooGameSceneData.endNode?.Position.X);
    }

    [Fact]
    public void Leaving_the_zoo_and_coming_back_starts_it_empty_and_piles_nothing_up()
    {
        var host = RunningZoo.Start(SavedGames.Small());
        List<(int Handlers, int Roots, int Actors)> loads = [];
        for (int trip = 0; trip < 3; trip++)
        {
            var coins = PlayerZoo.Current.coinBigInt;
            LivingZooTests.RunUnevenly(host, 100);
            Assert.True(PlayerZoo.Current.coinBigInt > coins);

            // The two seconds after unloading give the zoo time to clear away before anything is
            // counted.
            ZooGameLoader.GetInstance().UnLoad();
            host.Run(2);
            loads.Add((MessageManager.GetInstance().gameMessageCenter.HandlerCount, Scene.Roots.Count, All<EntityMovable>().Count()));
            PageMgr.ShowPage<UILoading>();
            host.RunUntil(() => RunningZoo.IsUp);
            Assert.Empty(All<EntityVisitor>());
        }
        // The three trips must give one and the same triple. A handler or scene root left behind
        // on a trip would make the next count higher and leave more than one distinct entry.
        Assert.Equal(0, Assert.Single(loads.Distinct()).Actors);
    }

    [Fact]
    public void Nothing_keeps_the_actors_of_a_zoo_that_has_been_left()
    {
        var host = RunningZoo.Start(SavedGames.Small());
        host.Run(100, 0.05f);
        var actors = WatchActors();

        ZooGameLoader.GetInstance().UnLoad();
        host.Run(2);
        GC.Collect();
        Assert.DoesNotContain(actors, actor => actor.IsAlive);
    }

    /// <summary>
    /// Must not be inlined: a strong reference left in the test's own stack frame could keep an
    /// actor alive through the collection. The list is filled at once, while the actors are still
    /// living.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> WatchActors() => [.. All<EntityMovable>().Select(actor => new WeakReference(actor))];

    /// <summary>
    /// The query is lazy and looks at the living actors anew whenever it is enumerated. Take a list
    /// when several checks must see the same moment.
    /// </summary>
    static IEnumerable<T> All<T>() => EntityManager.GetInstance().Living.OfType<T>();

    /// <summary>
    /// No frame runs between the check and the lookup, so First finds a match whenever the run
    /// ended by its condition.
    /// </summary>
    static T Await<T>(HeadlessHost host, Func<T, bool> match)
    {
        host.RunUntil(() => All<T>().Any(match));
        return All<T>().First(match);
    }
}
