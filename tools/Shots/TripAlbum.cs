/*
 * Follows one car and a visitor beside it through a small zoo, then pictures a car backing out, a
 * ship, and a visitor who finds the entry queue full. Await runs the game until some living entity
 * matches and returns it. Snap runs until a condition holds, lets a little more time pass, centres
 * the camera on the actor and takes the picture. Snaps of the visitor must keep the order in which
 * it goes through its states, since one it has already left may not come again.
 */
using Content.Scenes;
using Game;
using Vantro.EntityFloat;
using Vantro.OrthographicCamera;

namespace Tools.Shots;

/// <summary>A visitor's day from close by, then the ship, and a visitor turned away.</summary>
public sealed class TripAlbum : Album
{
    const float Zoom = 26, PatienceSeconds = 600;

    public override void Shoot(Studio studio)
    {
        var host = RunningZoo.Start(SavedGames.Small());
        host.Resize(new Vector2(800, 800));
        int taken = 0;
        host.Run(120);

        var car = Await<EntityGroundParkingCar>(car => car.State == FollowPathSuperMarketSimplyState.InParkingSpace);
        // Waits for the last control point of the path: index 5 when the list has 6.
        Snap("driving-in", car, () => car.followPath.idxCtr == car.followPath.ctrList.Count - 1, then: 0.2f);
        // The passenger is recognised by place: the first visitor found within 8 units of the car,
        // once the car is parked.
        var visitor = Await<EntityVisitor>(
            visitor => car.State == FollowPathSuperMarketSimplyState.StayParking && Vector3.Distance(visitor.position, car.position) < 8);
        Snap("leaving-the-car", visitor, () => true, then: 0.5f);
        Snap("queueing", visitor, () => visitor.State == VisitorState.EntryQueue, then: 2);
        Snap("checking-in", visitor, () => visitor.State == VisitorState.StayFirstPosInEntryQueue, then: 4);
        Snap("paying", visitor, visitor.followPath.IsRunning, then: 0.4f);
        Snap("walking", visitor, () => visitor.State == VisitorState.ChoseLittleZoo, then: 6);
        Snap("watching", visitor, () => visitor.State == VisitorState.StayVisitSeat, then: 2);
        Snap("moving-on", visitor, visitor.followPath.IsRunning, then: 0.4f);
        Snap("going-home", visitor, () => visitor.State == VisitorState.GotoGroundParking, then: 4);
        // From here the car is any living one whose path runs backwards, not necessarily the one
        // that brought the visitor.
        car = Await<EntityGroundParkingCar>(car => !car.followPath.isForward);
        Snap("backing-out", car, () => true, then: 0.25f);

        EntityShip.GetoffVisitor(20);
        var ship = Await<EntityShip>(_ => true);
        // The ship has landed when its path stops running, and it leaves when the path runs again,
        // so these two snaps can't change places.
        Snap("ship-landing", ship, () => !ship.followPath.IsRunning(), then: 4);
        Snap("ship-leaving", ship, ship.followPath.IsRunning, then: 1.5f);
        // Await is evaluated before Snap starts, so the state is already reached and Snap has
        // nothing left to wait for.
        Snap("turned-away", Await<EntityVisitor>(visitor => visitor.State == VisitorState.LeaveZooEntryQueueFull), () => true, then: 1);

        T Await<T>(Func<T, bool> match)
        {
            host.RunUntil(() => EntityManager.GetInstance().Living.OfType<T>().Any(match), PatienceSeconds);
            // No game time passes between the two searches, so what ended the wait is still there
            // to be found.
            return EntityManager.GetInstance().Living.OfType<T>().First(match);
        }

        void Snap(string name, Entity actor, Func<bool> when, float then)
        {
            host.RunUntil(when, PatienceSeconds);
            host.Run(then);
            if (FingerCamera.GetInstance() is { } camera)
            {
                camera.cacheCam.OrthographicSize = Zoom;
                // The position is read after the extra time has run, so an actor that kept moving
                // is still in the centre.
                camera.JumpTo(CameraRig.Above(actor.position));
            }
            // The count goes up before it is printed, giving "01-driving-in" first, and the two
            // digits keep the files in story order.
            studio.Screenshot($"{++taken:00}-{name}");
        }
    }
}
