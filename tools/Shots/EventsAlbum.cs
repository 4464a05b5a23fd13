/*
 * Plays three zoos one after another and photographs each at chosen moments. The shots of the
 * first share one running timeline, so time added before one of them shifts what the later ones
 * show. The full save and then the tutorial each replace the host. Snap aims the current camera
 * before its picture; the tutorial shot skips it and keeps the view the game has chosen.
 */
using Config;
using Content.Scenes;
using Game;
using Vantro.OrthographicCamera;

namespace Tools.Shots;

/// <summary>What happens now and then in a running zoo, at the opening zoom, and the crowd from close by.</summary>
public sealed class EventsAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        var save = SavedGames.Middling();
        save.playerZoo.star *= 2;
        var host = RunningZoo.Start(save);
        host.Run(90);
        Snap("balloon", Scene.Require("HotAirBalloon(Clone)").Position);
        Snap("crowd", Scene.Require("LittleZoo/1001").Position + new Vector3(0, 0, 32), zoom: 45);

        EntityShip.GetoffVisitor(15);
        host.Run(7);
        Snap("ship", new Vector3(195, 0, 100));

        // Length - 1 is the index of the last entry: with 5 entries it passes 4.
        ParkingCenter.LoadParkingScene(parkingConfig.CarPark.openggroup.Length - 1);
        host.Run(0.9f);
        Snap("car-park-upgrade", new Vector3(200, 0, 0));

        Snap("ready-to-open", Scene.Require("Fx_tanhao(Clone)").Position);

        host = RunningZoo.Start(SavedGames.Full());
        host.Run(200);
        Snap("rush-hour", new Vector3(50, 0, 0));

        host = RunningZoo.Start();
        // Play stops once the hand exists in the scene; the second after that lets it be seen in
        // place.
        host.PlayTutorial(stop: () => Scene.Find("Fx_Sence_Hand(Clone)") is not null);
        host.Run(1);
        studio.Screenshot("tutorial-hand");

        void Snap(string name, Vector3 point, float zoom = CameraRig.OpeningZoom)
        {
            // Looked up on each call, because a new zoo starts between snaps and a camera kept
            // from the first could be out of date.
            var camera = FingerCamera.GetInstance() ?? throw new InvalidOperationException("The zoo has no camera.");
            camera.JumpTo(CameraRig.Above(point));
            camera.cacheCam.OrthographicSize = zoom;
            studio.Screenshot(name);
        }
    }
}
