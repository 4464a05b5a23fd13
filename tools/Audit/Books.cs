/*
 * Recounts the live actors and compares them with the queue arrays, counters and parking spaces
 * that the modules keep, giving one sentence for each disagreement. The three checks yield entries
 * built by the two Same helpers, each holding both sides as text, and Faults passes on those whose
 * texts differ. The entries are worked out as the caller enumerates them, so neither the actors
 * nor the modules may change before that is done.
 */
using Game;
using Vantro;
using Vantro.EntityFloat;
using static Game.FollowPathSuperMarketSimplyState;

namespace Tools.Audit;

/// <summary>Counts the actors, and compares the outcome with the queues, seats and parking that the modules have on their books.</summary>
static class Books
{
    public static IEnumerable<string> Faults(List<EntityMovable> actors)
    {
        var visitors = actors.OfType<EntityVisitor>().ToList();
        return Queues(visitors).Concat(Seats(visitors)).Concat(Parking(actors, visitors))
            .Where(entry => entry.Booked != entry.Counted)
            .Select(entry => $"{entry.What}: the books say [{entry.Booked}], the actors [{entry.Counted}].");
    }

    static IEnumerable<Entry> Queues(List<EntityVisitor> visitors)
    {
        foreach (var gate in RunningZoo.Module<EntryGateModule>().EntryGates)
        {
            var own = visitors.FindAll(visitor => visitor.zooEntryID == gate.entryID);
            var queued = own.FindAll(visitor => visitor.indexInZooEntryQueue >= 0);
            int checkingIn = queued.Count(visitor => visitor.State == VisitorState.StayFirstPosInEntryQueue);
            string booth = $"booth {gate.entryID}";
            // Order is not checked: a queue of 7, 3 matches visitors found as 3, 7. Negative ids
            // are left out as not being visitors.
            yield return Same($"The queue of {booth}", gate.visitorQueue.Where(id => id >= 0), queued.Select(visitor => visitor.entityID));
            yield return Same($"The length of the queue of {booth}", gate.numOfQueue, queued.Count);
            // No booked figure exists here, so the count is checked against a limit of one: 0 and
            // 1 match themselves, while 2 is set against 1 and reported.
            yield return Same($"Visitors checking in at {booth}", Math.Min(checkingIn, 1), checkingIn);
            // Counted over all the gate's visitors, not just the queued ones, so a visitor on the
            // way in counts whatever its queue index.
            yield return Same(
                $"Reservations at {booth}",
                gate.visitorQueue.Count(id => id == GameConst.Place_Holder_ID),
                own.Count(visitor => visitor.State == VisitorState.GotoZooEntry));
        }
    }

    /// <summary>
    /// Pairs of seat and visitor are compared, so the right visitor in the wrong seat is a fault
    /// too: (2, 12) does not match (3, 12).
    /// </summary>
    static IEnumerable<Entry> Seats(List<EntityVisitor> visitors) => RunningZoo.Module<LittleZooModule>().LittleZoos.Select(zoo => Same(
        $"The seats of enclosure {zoo.littleZooID}",
        zoo.visitQueue.Index().Where(seat => seat.Item != Const.Invalid_Int),
        visitors.Where(visitor => visitor.stayBuildingID == zoo.littleZooID && visitor.indexInVisitQueue >= 0)
            .Select(visitor => (visitor.indexInVisitQueue, visitor.entityID))));

    static IEnumerable<Entry> Parking(List<EntityMovable> actors, List<EntityVisitor> visitors)
    {
        var park = RunningZoo.Module<ParkingCenter>();
        var spaces = park.groundParking.Spaces.ToList();
        var groundCars = actors.OfType<EntityGroundParkingCar>().ToList();
        var drivers = visitors.FindAll(visitor => visitor.FuncType != EntityFuncType.Visitor_From_Ship);
        int comingToGround = groundCars.Count(car => car.State == InParkingSpace);
        int comingUnder = actors.Count(actor => actor is EntityVisitorCar { FuncType: EntityFuncType.VisitorCar_EnterZoo });
        int backingOut = groundCars.Count(car => !car.followPath.isForward);

        // A visitor who did not come by ship stands for one parked car until HasItsCar is true.
        // With 2 cars coming to the ground, 1 coming under and 5 drivers, 1 of them back in the
        // car, the counters must add up to 7.
        yield return Same(
            "Cars",
            park.numGroundParkingCar + park.numUnderParkingCar,
            comingToGround + comingUnder + drivers.Count(driver => !HasItsCar(driver)));
        yield return Same(
            "Cars on the ground",
            park.numGroundParkingCar,
            comingToGround + spaces.Count(space => space.spaceState == ParkingSpaceState.Parking));
        // Cars still driving in do not lower this counter. With 20 places, 6 drivers and 1 car
        // reversing, it must show 13.
        yield return Same("Free places on the counter", park.numShowParking, park.numMaxParking - drivers.Count - backingOut);
        // A car holds its space until it is both leaving and driving forward, so one that is still
        // reversing out counts. A taken space without a car has a null id, which matches no car
        // and is reported.
        yield return Same(
            "Ground spaces taken",
            spaces.Where(space => space.spaceState != ParkingSpaceState.Free)
                .Select(space => (space.groupID, space.idx, space.parkingCar?.entityID)),
            groundCars.Where(car => car.State != OutParkingSpace || !car.followPath.isForward)
                .Select(car => (car.groundParkingGroupID, car.groundParkingIdx, (int?)car.entityID)));
    }

    static bool HasItsCar(EntityVisitor visitor) => visitor.fsmMachine.GetCurrentState()
        is StateVisitorLeaveZooEntryQueueFull or StateVisitorGotoGroundParking or StateVisitorLeaveFromZooEntry { IsOutOfZoo: true };

    static Entry Same(string what, int booked, int counted) => Same(what, [booked], new[] { counted });

    /// <summary>
    /// Sorting makes order irrelevant but keeps duplicates, so 3 3 differs from 3. T must be
    /// comparable.
    /// </summary>
    static Entry Same<T>(string what, IEnumerable<T> booked, IEnumerable<T> counted) =>
        new(what, string.Join(' ', booked.Order()), string.Join(' ', counted.Order()));

    readonly record struct Entry(string What, string Booked, string Counted);
}
