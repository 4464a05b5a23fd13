/*
 * Plays the road-crossing game twice in one running zoo, herding carefully for the win and then
 * carelessly for the loss, and snaps each turn of events on the way.
 */
using LittleGame;

namespace Tools.Shots;

/// <summary>The road-crossing game: its pages, a level that is won and one that is lost.</summary>
public sealed class CrossingAlbum : PageAlbum
{
    protected override void Shoot(Setting setting, Action<string> snap)
    {
        var host = setting.Start(SavedGames.Small());
        // The setting's save only chooses the difficulty; the game itself starts from the small
        // zoo either way.
        int difficulty = setting.Save == SavedGames.Full ? 5 : 2;
        host.EnterMiniGame();
        // Fetched once and read in both levels, so the second must run on the same controller.
        var level = LittleController.Instance!;
        snap("start");

        host.Tap($"GameOptionButton{difficulty}/GameStartButton/Button");
        host.Run(0.5f);
        snap("cover");
        host.Run(7);
        snap("waiting");
        host.Herd(Herding.Careful, until: () => level is { currentCheckPointIndex: 2, tempMoveGroupList.Count: > 2, moveList.Count: > 0 });
        host.Run(0.2f);
        snap("crossing");
        host.Herd(Herding.Careful);
        host.Run(1.8f);
        snap("goal");
        host.Run(2);
        snap("won");
        host.CloseResult();

        host.StartLevel(1);
        host.Herd(Herding.Careless, until: () => level.deadAnimalsDic.Count > 0);
        host.Run(0.3f);
        snap("hit");
        host.Herd(Herding.Careless);
        host.Run(2);
        snap("lost");
    }
}
