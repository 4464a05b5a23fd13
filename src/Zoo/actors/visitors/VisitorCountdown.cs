using Engine.Widgets;
using Vantro;

namespace Game;

/// <summary>A visitor's wait at a booth or on a seat, and the bar that shows it.</summary>
/// <param name="fetchBar">Puts the bar of that booth or seat in its place.</param>
/// <param name="maxUpdateUIDuration">Milliseconds between two redraws of the bar.</param>
sealed class VisitorCountdown(Func<Node> fetchBar, int maxUpdateUIDuration = 0)
{
    readonly IntCD countdown = new(0);
    Node? visitCDSceneObject;
    Picture? image_VisitCD;
    int accumulativeUpdateUITime;

    public int LengthMS => countdown.org;

    /// <param name="buffSeconds">What a buff shortens the wait to; -1 without one.</param>
    public void Start(int lengthMS, float buffSeconds)
    {
        countdown.ResetOrg(buffSeconds == Const.Invalid_Float ? lengthMS : Math.Min(lengthMS, Math_F.FloatToInt1000(buffSeconds)));
        countdown.Run();
        accumulativeUpdateUITime = 0;

        // The tutorial may have paused the game just now; there the bar waits for the first tick.
        if (!TutorialCues.IsRunning)
            ShowBar();
    }

    /// <summary>True once the wait is over.</summary>
    public bool Tick(int deltaTimeMS)
    {
        countdown.Tick(deltaTimeMS);
        if (countdown.IsFinish())
        {
            Stop();
            return true;
        }

        var image = image_VisitCD ?? ShowBar();
        accumulativeUpdateUITime += deltaTimeMS;
        if (accumulativeUpdateUITime >= maxUpdateUIDuration)
        {
            image.Fill = 1 - (float)countdown.cd / countdown.org;
            accumulativeUpdateUITime = 0;
        }
        return false;
    }

    public void Stop()
    {
        countdown.Stop();
        visitCDSceneObject?.Position = Const.Invisible_Postion;
        (visitCDSceneObject, image_VisitCD) = (null, null);
    }

    Picture ShowBar()
    {
        visitCDSceneObject = fetchBar();
        image_VisitCD = SceneWidgets.FillOf(visitCDSceneObject);
        image_VisitCD.Fill = 0;
        return image_VisitCD;
    }
}
