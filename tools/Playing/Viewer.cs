namespace Tools;

/// <summary>The waiting that offers ask of a player.</summary>
public static class Viewer
{
    const float PatienceSeconds = 400;

    extension(HeadlessHost host)
    {
        /// <summary>Waits for a button of the main screen to appear, and opens its offer.</summary>
        public void OpenOffer(string button)
        {
            for (int seconds = 0; seconds < PatienceSeconds && !Hands.Sees(button); seconds++)
                host.Run(1, Time.LongestFrame);
            host.Run(0.5f);
            host.Tap(button);
            host.Run(0.5f);
        }

        /// <summary>Presses a play button and runs until the frame in which the video ends.</summary>
        public void Watch(string playButton)
        {
            host.Tap(playButton);
            host.RunUntil(() => !PageMgr.IsShown<UIAdvertReelPage>());
        }
    }
}
