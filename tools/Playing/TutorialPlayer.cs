using Game.GlobalData;

namespace Tools;

/// <summary>A newcomer who knows nothing but what the screen shows: they click Juniper's dialog, and wherever a hand points.</summary>
public static class TutorialPlayer
{
    const float ReactionSeconds = 0.4f;
    const float PatienceSeconds = 240;

    /// <summary>The pixel that the tutorial is asking the player to click, if any.</summary>
    public static Vector2? Prompt()
    {
        if (Hands.Sees("GuideGroup"))
            return Hands.Find("GuideGroup").ScreenArea.Center;
        if (Hands.Sees("Fx_Ui_Hand"))
            return Hands.Find("Fx_Ui_Hand").ScreenArea.Center;
        var marker = Scene.Find("Fx_Sence_Hand(Clone)");
        return marker is not null && Camera.Main?.ToScreen(marker.Position) is { } pixel && Hands.IsOnScreen(pixel) ? pixel : null;
    }

    /// <summary>Plays until the tutorial is over, or until <paramref name="stop"/> holds.</summary>
    /// <exception cref="TimeoutException">The tutorial is stuck.</exception>
    public static void PlayTutorial(this HeadlessHost host, Func<bool>? stop = null)
    {
        double deadline = Time.RealNow + PatienceSeconds, nextClick = Time.RealNow + ReactionSeconds;
        while ((PlayerZoo.Current.isGuide || UIGuidePage.Current.IsClosing) && !(stop?.Invoke() ?? false))
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"The tutorial is stuck at step {UIGuidePage.Current.procedure}.");
            if (Time.RealNow >= nextClick)
            {
                nextClick = Time.RealNow + ReactionSeconds;
                if (Prompt() is { } pixel)
                {
                    host.PressPointer(pixel);
                    host.ReleasePointer(pixel);
                }
            }
            host.Step();
        }
    }
}
