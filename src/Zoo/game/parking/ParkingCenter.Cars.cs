/*
 * Sends cars to the zoo, follows them to their places and lets them go again. TickEnterCar picks a
 * free ground space or, failing that, the underground part, and raises the matching count at once.
 * A ground space runs from Free through BeLocked and Parking, then BeLocked again while its
 * visitor walks to the car, and back to Free. The counter on show moves separately, on arrival and
 * departure, so it lags behind numGroundParkingCar and numUnderParkingCar. Each event must
 * therefore touch just one of the two, or a car is counted twice.
 */
using Game.MessageCenter;
using Vantro;

namespace Game;

// A car is counted from when it is sent for until a leaving visitor is told to take it.
public sealed partial class ParkingCenter
{
    /// <summary>
    /// Milliseconds between cars, set by ReadArrivalRate: 20 cars a minute give 3000.
    /// </summary>
    int enterCarSpawnInterval;
    int enterCarAccumulativeTime;

    /// <summary>Whether any car has been sent for yet; the first comes at once.</summary>
    bool isSpawnEnterCar;

    /// <summary>
    /// Includes cars still on their way to a space.
    /// </summary>
    public int numGroundParkingCar { get; private set; }

    /// <summary>Below zero for a while if a visitor turned away takes an underground car that another was given already.</summary>
    public int numUnderParkingCar { get; private set; }

    /// <summary>
    /// Serves only cars that use no ground space; the purpose picks the road, and ArrivedVisitorCar
    /// later reads it again to tell arrivals from departures.
    /// </summary>
    static void SpawnVisitorCar(EntityFuncType funcType)
    {
        string road = funcType switch
        {
            EntityFuncType.VisitorCar_EnterZoo => Settings.NaturalVisitorInto,
            EntityFuncType.VisitorCar_LeaveZoo => Settings.NaturalVisitorOut_2,
            _ => throw NotACar(funcType),
        };
        EntityManager.GetInstance().AddRandomEntity<EntityVisitorCar>(ResType.Car, funcType).Drive(road);
    }

    static void SpawnInGroundParkingCar(EntityFuncType funcType, ParkingSpace space)
    {
        if (funcType != EntityFuncType.GroundParkingCar)
            throw NotACar(funcType);
        var car = EntityManager.GetInstance().AddRandomEntity<EntityGroundParkingCar>(ResType.Car, funcType);
        // Locking the space right away keeps the next car from choosing it, and also keeps a
        // leaving visitor from being sent to a car that has not arrived.
        car.DriveTo(space.groupID, space.idx);
        (space.spaceState, space.parkingCar) = (ParkingSpaceState.BeLocked, car);
        TutorialCues.CarSetOff(car);
    }

    static ArgumentException NotACar(EntityFuncType funcType) => new($"car 没有这种功能类型{funcType}");

    void TickEnterCar(int deltaTimeMS)
    {
        // Time does not add up while the car park is full, so no burst of cars follows when places
        // open.
        if (numGroundParkingCar + numUnderParkingCar >= numMaxParking)
            return;
        enterCarAccumulativeTime += deltaTimeMS;
        if (isSpawnEnterCar && enterCarAccumulativeTime < enterCarSpawnInterval)
            return;
        // Subtracting instead of resetting carries the excess over: at an interval of 3000, 3010
        // leaves 10. No more than one car is sent per tick.
        enterCarAccumulativeTime -= enterCarSpawnInterval;
        isSpawnEnterCar = true;

        // The count can be below capacity with no ground space free, because a departing car
        // leaves the count before its space is released. The car then goes underground, provided
        // there is capacity beyond the ground spaces.
        if (groundParking.GetFreeParkingSpace() is { } space)
        {
            SpawnInGroundParkingCar(EntityFuncType.GroundParkingCar, space);
            numGroundParkingCar++;
        }
        else if (numMaxParking > GetGroundParkingNumber())
        {
            SpawnVisitorCar(EntityFuncType.VisitorCar_EnterZoo);
            numUnderParkingCar++;
        }
    }

    void OnArrivedRightAngle(MessageArrivedEx arrival)
    {
        // Other entities report arrivals through the same message, and a path may be missing; the
        // pattern lets neither through.
        if (arrival.followPath?.ownerEntity is EntityVisitorCar car)
            ArrivedVisitorCar(car);
    }

    void ArrivedVisitorCar(EntityVisitorCar car)
    {
        car.Remove();
        // A leaving car is finished once removed; its place was given back to the counter when it
        // set off.
        if (car.FuncType != EntityFuncType.VisitorCar_EnterZoo)
            return;
        // numUnderParkingCar already includes this car since it was sent for, so only the counter
        // changes.
        ShowLeftParkingNum(numShowParking - 1);
        SpawnVisitorFromCar.Send(VisitorStage.GotoZoo, EntityFuncType.Visitor_From_Car);
    }

    void OnParkingCarInGroundParking(MessageGroundParkingSpace at)
    {
        // From here on GetParkingSpace can offer this car to a leaving visitor.
        groundParking.GetSpace(at.groupID, at.idx).spaceState = ParkingSpaceState.Parking;
        ShowLeftParkingNum(numShowParking - 1);
    }

    void OnVisitorWhereLeaveFromApply(VisitorWhereLeaveFromApply request)
    {
        // The draw follows the share of cars on the ground: 6 there and 2 below give 0.75. A
        // negative underground count is taken as 0, and with no cars the share is 1, which avoids
        // dividing by zero. If no ground car is actually parked, the visitor is sent below
        // whatever the draw.
        int cars = Math.Max(0, numUnderParkingCar) + numGroundParkingCar;
        float groundShare = cars == 0 ? 1 : (float)numGroundParkingCar / cars;
        if (Dice.Shared.Fraction() <= groundShare && groundParking.GetParkingSpace() is { } space)
        {
            // The car leaves the count now, but its space stays locked until it drives off, so no
            // second visitor is sent to it and no new car takes it.
            numGroundParkingCar--;
            space.spaceState = ParkingSpaceState.BeLocked;
            VisitorWhereLeaveFromReply.Send(request.entityID, isFromGround: true, space.groupID, space.idx);
        }
        else
        {
            numUnderParkingCar--;
            VisitorWhereLeaveFromReply.Send(request.entityID, isFromGround: false, 0, 0);
        }
    }

    /// <summary>
    /// The counter on show is left alone; OnSpawnVisitorCarLeaveZoo raises it when a car drives
    /// out.
    /// </summary>
    void OnDirectMinusOneUnderParkingNum() => numUnderParkingCar--;

    void OnLetGroundParingCarLeave(MessageGroundParkingSpace at)
    {
        ShowLeftParkingNum(numShowParking + 1);
        // The count was lowered when the visitor was told of the car, so here only the space is
        // released.
        var space = groundParking.GetSpace(at.groupID, at.idx);
        (space.spaceState, space.parkingCar) = (ParkingSpaceState.Free, null);
        TutorialCues.CarLeft();
    }

    void OnSpawnVisitorCarLeaveZoo()
    {
        // Underground cars have no entity while parked, so one is created for the drive out.
        ShowLeftParkingNum(numShowParking + 1);
        SpawnVisitorCar(EntityFuncType.VisitorCar_LeaveZoo);
    }
}
