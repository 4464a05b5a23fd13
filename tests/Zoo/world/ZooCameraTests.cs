/*
 * Checks the zoom, drag, glide and boundary of the zoo's camera by feeding wheel and pointer input
 * to a headless host. The tests work in pixels around the middle of the screen and compare the
 * camera's position, or the ground point that GroundAt finds under a pixel. Each pointer move is
 * followed by a step before the camera is read.
 */
using Content.Scenes;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Tools;
using Vantro;
using Vantro.OrthographicCamera;

namespace Tests.ZooTests;

public class ZooCameraTests
{
    static ZooCamera Camera => (ZooCamera)FingerCamera.GetInstance()!;

    static Vector2 Middle => Screen.Size / 2;

    [Theory]
    [InlineData(0, CameraRig.OpeningZoom)]
    [InlineData(3, 64)]
    [InlineData(30, CameraRig.ClosestZoom)]
    public void The_ground_stays_under_the_pointer_at_every_zoom(int notches, float zoom)
    {
        var host = RunningZoo.Start(SavedGames.Small());
        host.MovePointer(Middle);
        for (int notch = 0; notch < notches; notch++)
        {
            host.TurnWheel(1);
            // Lets the zoom settle after each notch. Thirty notches reach the limit, where it must
            // stop.
            host.Run(0.5f);
        }
        Assert.Equal(zoom, Camera.cacheCam.OrthographicSize, tolerance: 0.5f);

        // The ground point is read before the drag; afterwards the same point must lie under the
        // pointer's new position.
        var (held, to) = (GroundAt(Middle), Middle + new Vector2(-90, 140));
        host.PressPointer(Middle);
        host.MovePointer(to);
        host.Step();

        Assert.True(Vector3.Distance(held, GroundAt(to)) < 0.05f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.4f, false)]
    public void It_glides_on_only_when_let_go_in_motion(float restSeconds, bool glides)
    {
        var host = RunningZoo.Start(SavedGames.Small());
        host.PressPointer(Middle);
        host.MovePointer(Middle + new Vector2(0, 30));
        host.Step();
        // A rest with the button still down uses up the motion, so letting go after it must leave
        // the camera where it is.
        host.Run(restSeconds);
        host.ReleasePointer(Pointer.Position);
        host.Step();

        var released = Camera.Node.Position;
        host.Run(1);

        Assert.Equal(glides, Vector3.Distance(released, Camera.Node.Position) > 1);
    }

    [Fact]
    public void Pushing_at_the_boundary_stores_up_no_travel()
    {
        var host = RunningZoo.Start(SavedGames.Small());
        host.PressPointer(Middle);
        host.MovePointer(Middle + new Vector2(0, 5000));
        host.Step();
        float edge = Camera.Node.Position.X;
        Assert.Equal(Camera.gameCamLeftUpPos.X, edge, tolerance: 0.01f);

        // Only 50 of the 5000 pixels are taken back. The camera must leave the edge at once
        // instead of first working off the distance pushed beyond it.
        host.MovePointer(Middle + new Vector2(0, 4950));
        host.Step();

        Assert.True(Camera.Node.Position.X > edge + 5);
    }

    [Fact]
    public void A_restart_has_the_boundary_that_play_had_reached_with_the_last_enclosure_inside()
    {
        var store = SavedGames.Small().InStore();
        var host = RunningZoo.Start(store);
        // Plenty of stars, so that the enclosures can be opened one after another.
        PlayerZoo.Current.star = 1000;
        while (PlayerData.Load().GetFirstUnopenLittleZooID() is var id and not Const.Invalid_Int)
        {
            OpenNewLittleZoo.Send(id);
            host.Run(0.2f);
            // Copied before the quit, so the comparison rests on what this run had reached.
            Vector2[] reached = [.. Camera.cameraArea];
            host.Quit();

            host = RunningZoo.Start(store);
            Assert.Equal(reached, Camera.cameraArea);
            // The camera must also be able to stand above the newest enclosure, not just keep the
            // same limits.
            Assert.True(Camera.CouldMoveTo(Math_F.Vector3_2D(CameraRig.Above(Scene.Require($"LittleZoo/{id}").Position))));
        }
    }

    static Vector3 GroundAt(Vector2 pixel)
    {
        var ray = Camera.cacheCam.ScreenRay(pixel);
        return Math_F.GetIntersectWithLineAndGround(ray.Origin, ray.Direction);
    }
}
