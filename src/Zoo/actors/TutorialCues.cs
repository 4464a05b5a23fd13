using Game.GlobalData;
using Vantro;

namespace Game;

/// <summary>The moments in the actors' day that move the tutorial on. Outside the tutorial each does nothing.</summary>
static class TutorialCues
{
    const float FirstCarDelaySeconds = 0.1f;

    // The steps at which the tutorial waits for an actor. Each wait follows a dialog, which may still be open when the actor comes.
    const int Greeting = 1, AwaitingCar = 3, AwaitingBooth = 10, AwaitingCheckIn = 15, AwaitingSeat = 17, Farewell = 25;

    public static bool IsRunning => PlayerZoo.Current.isGuide;

    /// <summary>The page while the tutorial runs.</summary>
    static UIGuidePage? Guide => IsRunning ? UIGuidePage.Current : null;

    public static void CarSetOff(Car car)
    {
        if (IsRunning)
            Routine.Start(OfferFirstCar(car), owner: car.mainSceneObject);
    }

    public static void CarParked(Car car)
    {
        if (Guide is not { procedure: AwaitingCar } guide)
            return;
        PageMgr.ShowPage<UIGuidePage>();
        guide.entity = car;
    }

    public static void VisitorLeftCar(EntityVisitor visitor)
    {
        // The first one is out of the car before the lesson on the car park has paused the game.
        if (Guide is { procedure: > AwaitingCar and < AwaitingBooth, number: 0 } guide)
            (guide.entity, guide.number) = (visitor, 1);
    }

    public static void VisitorReachedBooth() => Reach(AwaitingBooth, overtakesFrom: AwaitingBooth - 1);

    public static void VisitorCheckedIn() => Reach(AwaitingCheckIn, overtakesFrom: 0);

    public static void VisitorSatDown() => Reach(AwaitingSeat, overtakesFrom: AwaitingSeat - 1);

    /// <summary>The first car to leave ends the tutorial, however far it has got.</summary>
    public static void CarLeft()
    {
        if (Guide is not { } guide)
            return;
        guide.procedure = Farewell;
        guide.OnClickDialogBoxButton();
    }

    /// <summary>Shows the page if it is waiting at <paramref name="step"/>; from the steps just before, skips ahead to it.</summary>
    static void Reach(int step, int overtakesFrom)
    {
        if (Guide is not { } guide)
            return;
        if (guide.procedure == step)
        {
            PageMgr.ShowPage<UIGuidePage>();
        }
        else if (guide.procedure >= overtakesFrom && guide.procedure < step)
        {
            guide.procedure = step;
            GameEventManager.SendEvent($"guild_{step}");
            guide.OnClickDialogBoxButton();
        }
    }

    static IEnumerable<Wait> OfferFirstCar(Car car)
    {
        yield return Wait.Seconds(FirstCarDelaySeconds);

        // The first car sets off behind the loading page, before the tutorial's has been made.
        while (IsRunning && PageMgr.GetPage<UIGuidePage>() is null)
            yield return Wait.NextFrame;
        if (Guide is { procedure: <= Greeting, number: 0 } guide)
            guide.entity = car;
    }
}
