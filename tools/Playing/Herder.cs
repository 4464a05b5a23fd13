using LittleGame;

namespace Tools;

public enum Herding
{
    /// <summary>Sends a calf only when it will get across.</summary>
    Careful,

    /// <summary>Sends a calf only when a car is coming.</summary>
    Careless,

    /// <summary>Presses, holds and lets go without looking.</summary>
    Random,
}

/// <summary>Plays the road-crossing game through the pointer alone, watching the traffic as a player would.</summary>
public static class Herder
{
    const float PatienceSeconds = 900;

    /// <summary>Units a second.</summary>
    static float CalfSpeed => Config.globalConfig.getInstace().LittleGameAnimalSpeed / Time.FixedStep;

    static Vector2 Meadow => Screen.Size * new Vector2(0.5f, 0.75f);

    static LittleController Level => LittleController.Instance ?? throw new InvalidOperationException("The mini game is not open.");

    extension(HeadlessHost host)
    {
        /// <summary>From the zoo's main screen to the choice of difficulty.</summary>
        public void EnterMiniGame()
        {
            host.Tap("LittleGameButton");
            host.RunUntil(() => PageMgr.GetPage<StartPage>() is { IsCovered: false } page && page.isActive());
        }

        /// <summary>From the choice of difficulty to the zoo's main screen.</summary>
        public void LeaveMiniGame()
        {
            host.Tap("UIGameCheckpoint/ReturnButton");
            host.RunUntil(() => RunningZoo.IsUp);
        }

        /// <summary>Plays a level from the choice of difficulty back to it, and tells whether it was won.</summary>
        public bool PlayLevel(int difficulty, Herding style, Dice? dice = null)
        {
            host.StartLevel(difficulty);
            host.Herd(style, dice: dice);
            return host.CloseResult();
        }

        public void StartLevel(int difficulty)
        {
            host.Tap($"GameOptionButton{difficulty}/GameStartButton/Button");
            host.RunUntil(() => !PageMgr.IsShown<StartPage>());
        }

        /// <summary>Plays until the level is decided, or <paramref name="until"/> holds.</summary>
        public void Herd(Herding style, Func<bool>? until = null, Dice? dice = null)
        {
            dice ??= new Dice(Time.FrameCount);
            double deadline = Time.RealNow + PatienceSeconds;
            while (Level.isGameRunning && until?.Invoke() != true)
            {
                if (Time.RealNow > deadline)
                    throw new TimeoutException($"The level is stuck before road {Level.currentCheckPointIndex + 1}.");
                if (style == Herding.Random)
                {
                    host.Fidget(dice);
                    continue;
                }

                if (IsTheMoment(style))
                {
                    host.PressPointer(Meadow);
                    host.ReleasePointer(Meadow);
                }

                host.Step();
            }
        }

        /// <summary>Waits for the page that ends a level and closes it. Tells whether it was the page of a win.</summary>
        public bool CloseResult()
        {
            host.RunUntil(() => PageMgr.IsShown<SuccessPage>() || PageMgr.IsShown<FailedPage>());
            bool won = PageMgr.IsShown<SuccessPage>();
            host.Tap(won ? "down/ReceiveButton" : "AgainButton/Button");
            return won;
        }

        void Fidget(Dice dice)
        {
            float frameSeconds = dice.Chance(0.5f) ? HeadlessHost.FrameSeconds : dice.Range(0.005f, Time.LongestFrame);
            host.PressPointer(Meadow);
            Linger(dice.Chance(0.5f) ? dice.Range(0, 4) : dice.Range(4, 60));
            host.ReleasePointer(Meadow);
            Linger(dice.Range(1, 12));

            void Linger(int frames)
            {
                for (; frames > 0 && Level.isGameRunning; frames--)
                    host.Step(frameSeconds);
            }
        }
    }

    static bool IsTheMoment(Herding style)
    {
        if (!Level.TakesInput || Level.currentAnimalsList is not [{ isBusy: false } calf, ..])
            return false;

        var cars = Scene.Require("LevelRes/car").Where(car => car.Active && car.Position.Z > calf.Node.Position.Z);
        float nearestMiss = cars.Where(car => car.Position.Z < Level.currentEndPos.Z)
            .Select(car => MissOf(car, calf.Node.Position))
            .DefaultIfEmpty(float.MaxValue)
            .Min();
        return style == Herding.Careful ? nearestMiss > 2.6f : nearestMiss < 0.5f;
    }

    /// <summary>How far to the side a car will be when a calf that starts now reaches its lane.</summary>
    static float MissOf(Node car, Vector3 calf)
    {
        var mover = car.Get<MoveUtility>()!;
        float seconds = (car.Position.Z - calf.Z) / CalfSpeed;
        return Math.Abs(car.Position.X + mover.axle.X * mover.Speed / Time.FixedStep * seconds - calf.X);
    }
}
