using Engine.Widgets;
using Vantro;

namespace Game;

/// <summary>A visitor's wait at a booth or on a seat, and the bar that shows it.</summary>
/// <param name="fetchBar">Puts the bar of that booth or seat in its place.</param>
/// <param name="maxUpdateUIDuration">Milliseconds between two redraws of the bar.</param>
sealed class VisitorCountdown(Func<Node> fetchBar, int maxUpdateUIDuration = 0)
{
    readonly IntCD countdown = new(0);
    (Node SceneObject, Picture Image)? bar;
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

    /// <summary>True in the one tick in which the wait ends.</summary>
    public bool Tick(int deltaTimeMS)
    {
        if (!countdown.IsRunning())
            return false;

        countdown.Tick(deltaTimeMS);
        if (countdown.IsFinish())
        {
            Stop();
            return true;
        }

        var image = bar?.Image ?? ShowBar();
        accumulativeUpdateUITime += deltaTimeMS;
        if (accumulativeUpdateUITime >= maxUpdateUIDuration)
            (image.Fill, accumulativeUpdateUITime) = (1 - (float)countdown.cd / countdown.org, 0);
        return false;
    }

    public void Stop()
    {
        countdown.Stop();
        bar?.SceneObject.Position = Const.Invisible_Postion;
        bar = null;
    }

    Picture ShowBar()
    {
        var sceneObject = fetchBar();
        var image = SceneUIArray.FillOf(sceneObject);
        image.Fill = 0;
        bar = (sceneObject, image);
        return image;
    }
}
