using Content.Scenes;
using Vantro.OrthographicCamera;

namespace Tools.Shots;

/// <summary>The paddocks by the plaza, before and after the calves have moved in.</summary>
public sealed class PaddocksAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        var host = RunningZoo.Start(SavedGames.Small());
        host.Resize(Studio.Wide);
        var camera = Scene.FindFirst<FingerCamera>()!;
        camera.JumpTo(CameraRig.Above(new Vector3(120, 0, 60)));
        camera.cacheCam.OrthographicSize = 32;
        host.Run(12);
        studio.Screenshot("before");

        Scene.Require("Paddocks").Require("Calves").Active = true;
        host.Run(6);
        studio.Screenshot("after");
    }
}
