/*
 * Plays a new game through its tutorial and takes a picture at each change of step or of open
 * pages. Of the five usual settings, the three on the small save are played.
 */
using Game.GlobalData;

namespace Tools.Shots;

/// <summary>Every step of the tutorial.</summary>
sealed class TutorialAlbum : PageAlbum
{
    protected override void Shoot(Setting setting, Action<string> snap)
    {
        // A new game has no stages to tell apart.
        if (setting.Save != SavedGames.Small)
            return;
        var host = setting.Launch(new MemoryStore());
        host.RunUntil(() => RunningZoo.IsUp);
        for (int picture = 1; PlayerZoo.Current.isGuide; picture++)
        {
            // Passes when there is no typed text or it is no longer active, so sentences are shown
            // complete.
            host.RunUntil(() => Scene.FindFirst<TyperTest>() is not { isActive: true });
            host.Run(0.4f);
            snap($"{picture:00}-step{UIGuidePage.Current.procedure}");
            var moment = Moment();
            // Comparing pairs also catches a page opening within a step: (3, 1) to (3, 2) ends the
            // wait, and the next file is again named "step3".
            host.PlayTutorial(stop: () => Moment() != moment);
        }
    }

    static (int Step, int Pages) Moment() => (UIGuidePage.Current.procedure, PageMgr.GetActivePages().Count);
}
