/*
 * Ties a car's life to its follower: activating the car runs the follower, deactivating stops it,
 * and recovery releases it. Subclasses therefore have to initialise followPath before they call
 * Active().
 */
using Vantro.BehaviourFloat;

namespace Game;

/// <summary>An actor that drives with a right-angle follower, its wheels turning while that runs.</summary>
public abstract class Car(FollowPathRightAngles followPath) : Actor
{
    public readonly FollowPathRightAngles followPath = followPath;

    public override void Active()
    {
        base.Active();
        followPath.Run();
    }

    public override void Deactive()
    {
        followPath.Stop();
        base.Deactive();
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldActive())
            return;
        followPath.Tick(deltaTimeMS);
        // Coming after the follower's tick, this lets the wheels stop in the same tick as the
        // follower.
        TickAnim();
    }

    public override void OnRecovery()
    {
        followPath.Release();
        base.OnRecovery();
    }

    void TickAnim()
    {
        if (anim.GetAutoPlay() != followPath.IsRunning())
            anim.SetAutoPlay(followPath.IsRunning());
    }
}
