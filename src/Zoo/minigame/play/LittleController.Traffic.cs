/*
 * Sends cars down the lanes of the roads, with one routine for each lane. CalculatorCarPos has to
 * record the lanes before StartTraffic runs, because that starts routines only for lanes already
 * in the dictionary. Each routine then loops in Drive until StopTraffic ends it.
 */
namespace LittleGame;

public sealed partial class LittleController
{
    const int LeftwardLanesInTen = 6;

    /// <summary>The least distance between the middles of two cars of a lane.</summary>
    const float Headway = 4;

    readonly List<Routine> laneRoutines = [];

    /// <summary>The lanes of all roads, numbered along the course.</summary>
    public Dictionary<int, CarTargetPosition> currentLevelcarPosDic { get; } = [];

    void CalculatorCarPos(Road road)
    {
        var (left, right) = (road.Node.Require("CarStartPos/LeftPos").Position, road.Node.Require("CarStartPos/RightPos").Position);
        for (int i = 0; i < road.needCarNum; i++)
        {
            var offset = Ahead(LittleGameDefine.RoadWidth * i);
            // Count is the next free key, so the numbering carries on from road to road: two roads
            // of three lanes get 0 to 2 and 3 to 5.
            currentLevelcarPosDic[currentLevelcarPosDic.Count] = Dice.Shared.Range(0, 10) < LeftwardLanesInTen
                ? new(right + offset, left + offset, dir: 1)
                : new(left + offset, right + offset, dir: -1);
        }
    }

    void StartTraffic() => laneRoutines.AddRange(currentLevelcarPosDic.Values.Select(lane => Routine.Start(Drive(lane), this)));

    void StopTraffic()
    {
        laneRoutines.ForEach(routine => routine.Stop());
        laneRoutines.Clear();
    }

    IEnumerable<Wait> Drive(CarTargetPosition lane)
    {
        Action<Node> park = Init.SaveCar;
        float length = Vector3.Distance(lane.startPos, lane.endPos), secondsUntilClear = 0;
        while (true)
        {
            int interval = Init.GetRandomCarFlushInterval();
            yield return Wait.Seconds(interval);

            // No faster than lets the car ahead leave the lane first, or one would drive through the other.
            float speed = Init.GetRandomCarSpeed();
            // secondsUntilClear runs from the last car's start, and interval of it has passed.
            // With length 40, 8 seconds to clear and interval 2, the cap is floor(36 / 6) = 6, so
            // this car has gone 36 when the other leaves.
            if (secondsUntilClear > interval)
                speed = Math.Min(speed, MathF.Floor((length - Headway) / (secondsUntilClear - interval)));
            secondsUntilClear = length / speed;

            var car = carRoot.Add(Init.GetCar());
            (car.Position, car.Rotation) = (lane.startPos, Space.Yaw(-90 * lane.dir));
            var mover = car.GetOrAdd<MoveUtility>();
            mover.isEnd = false;
            mover.StartMove(speed * Time.FixedStep, lane.endPos, park, car.Forward);
        }
    }
}
