/*
 * Photographs three saved zoos from the same places, so that their stages can be compared. For
 * each save, Shoot starts a game, lets it fill with visitors, then goes from the entrance and car
 * park to the pier and on to the avenues. The game keeps running between pictures, so later places
 * show a later hour. Snap sets window and camera together, and each call must give both, since
 * they stay as the last one left them.
 */
using Content.Scenes;
using Game;
using Game.GlobalData;
using Game.Layout;
using Vantro.OrthographicCamera;

namespace Tools.Shots;

/// <summary>The island as the player sees it, in a new, a middling and a full zoo.</summary>
public sealed class ZooAlbum : Album
{
    /// <summary>
    /// These are orthographic sizes: the smaller the number, the less of the island fits in the
    /// picture.
    /// </summary>
    const float Far = CameraRig.OpeningZoom, Near = 34;

    /// <summary>Long enough for the first visitors to reach the enclosures, and to get from one group to the next.</summary>
    const float WarmUpSeconds = 90, SecondsPerGroup = 50;

    /// <summary>
    /// Used for the long waits, where nothing is photographed: 90 s of warm-up take 1800 frames and
    /// 50 s per group take 1000.
    /// </summary>
    const float CoarseFrame = 0.05f;

    const int ShipPassengers = 15;
    const float DockingSeconds = 10;

    public override void Shoot(Studio studio)
    {
        // lastGroup is a count, not an index: 2 shows the first two avenues, and Avenue.All.Count
        // shows all of them.
        Shoot(studio, "new", SavedGames.Fresh(), lastGroup: 2);
        Shoot(studio, "middling", SavedGames.Middling(), lastGroup: 4);
        Shoot(studio, "full", SavedGames.Full(), lastGroup: Avenue.All.Count);
    }

    static void Shoot(Studio studio, string zoo, PlayerData save, int lastGroup)
    {
        var host = RunningZoo.Start(save);
        host.Run(WarmUpSeconds, CoarseFrame);
        var camera = Scene.FindFirst<FingerCamera>()!;

        host.Resize(Studio.Portrait);
        // Taken before the first Snap, so the camera is still where the game put it.
        studio.Screenshot($"{zoo}-opening");
        Snap("entrance-near", new(140, -8), Near, Studio.Portrait);
        Snap("entrance-wide", new(126, 0), Far, Studio.Wide);
        Snap("plaza-near", new(98, -8), Near, Studio.Wide);
        Snap("car-park", new(235, 0), Far, Studio.Portrait);
        Snap("car-park-near", new(200, -20), Near, Studio.Wide);
        // The ship is called only now, and the time to dock must pass before the pier is worth a
        // picture.
        EntityShip.GetoffVisitor(ShipPassengers);
        host.Run(DockingSeconds);
        Snap("pier-near", new(200, 88), Near, Studio.Wide);
        Snap("car-park-wide", new(235, 20), Far, Studio.Wide);
        foreach (var avenue in Avenue.All.Take(lastGroup))
        {
            host.Run(SecondsPerGroup, CoarseFrame);
            Snap($"group-{avenue.Group}-near", avenue.Sites[0].Centre + new Vector2(12, 0), Near, Studio.Portrait);
            // Keeps the X of the first site but fixes Y: a centre of (60, -20) is viewed from (60,
            // 4).
            Snap($"group-{avenue.Group}-wide", avenue.Sites[0].Centre with { Y = 4 }, Far, Studio.Wide);
        }

        void Snap(string place, Vector2 point, float zoom, Vector2 window)
        {
            host.Resize(window);
            camera.JumpTo(CameraRig.Above(point.At()));
            camera.cacheCam.OrthographicSize = zoom;
            // Runs a frame with the new window and camera before the picture is taken.
            host.Step();
            studio.Screenshot($"{zoo}-{place}");
        }
    }
}
