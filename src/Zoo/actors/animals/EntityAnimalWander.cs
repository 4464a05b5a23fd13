/*
 * Runs an animal as a cycle of walking and resting. Wander prepares the path and activates the
 * animal, Tick moves it, and a WanderArrived message stops the path and starts a random clip. Tick
 * then adds up the resting time until Walk starts the path again. Message handlers are in force
 * only between Active and Deactive, so an animal in the pool does not react.
 */
using Config;
using Game.GlobalData;
using Game.MessageCenter;
using Game.MiniGame;
using Game.Path.StraightLine;
using Vantro;
using Vantro.BehaviourFloat;

namespace Game;

/// <summary>An animal in its enclosure. It walks its path to and fro, and rests for the length of one clip at each end.</summary>
public sealed class EntityAnimalWander : SteeredActor
{
    /// <summary>
    /// At 20 ms a tick this allows 6 degrees per tick, so a quarter turn takes 0.3 seconds.
    /// </summary>
    const float TurnDegreesPerSecond = 300;

    public static readonly ObjectPool<EntityAnimalWander> pool = new();

    public readonly PathWander pathWander = new();
    public int animalID = Const.Invalid_Int;

    readonly Subscriptions handlers;
    readonly SimpleParticle sp = new();
    /// <summary>
    /// Walk and OnWanderArrived set these two flags to opposite values: the first keeps the walking
    /// clip going, the second lets the resting time count.
    /// </summary>
    bool isPlayWalk = true;
    bool isStopWander;

    /// <summary>How long it rests, and how long it has rested.</summary>
    int stopWanderMS, stopWanderAm;

    public EntityAnimalWander() => handlers = new Subscriptions()
        .On<WanderArrived>(OnWanderArrived)
        .On<MessageInt>(GameMessageDefine.AnimalPlayLevelUpEffect, OnAnimalPlayLevelUpEffect);

    static AnimalAnimation Clips => GlobalDataManager.GetInstance().animalAnimation;

    /// <summary>Becomes the given animal and sets off on its walk.</summary>
    public void Wander(int animalID)
    {
        var row = animalupConfig.Row(animalID);
        this.animalID = animalID;
        moveSpeed = row.animalwanderspeed;
        // The path has to be set before Active(), which starts the follower through Walk().
        pathWander.Init(this, PathManager.GetInstance().RequirePath(row.walkingpath), moveSpeed);
        Active();
        // Without this, a reused animal's body would visibly swing round from the pose it last
        // had.
        SnapBody();
    }

    public override void Active()
    {
        base.Active();
        handlers.Regist();
        Walk();
    }

    public override void Deactive()
    {
        handlers.UnRegist();
        pathWander.Stop();
        anim.Stop();
        base.Deactive();
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldActive())
            return;

        pathWander.Tick(deltaTimeMS);
        SwingBody(TurnDegreesPerSecond, deltaTimeMS);
        // Starts the walking clip again when it has run out; during a rest the flag is false, so
        // the resting clip is not replaced.
        if (isPlayWalk && !anim.IsRunning())
            anim.Play(Clips.walkName);
        if (!isStopWander)
            return;
        stopWanderAm += deltaTimeMS;
        if (stopWanderAm >= stopWanderMS)
            Walk();
    }

    void Reset()
    {
        (isPlayWalk, isStopWander) = (true, false);
        stopWanderMS = stopWanderAm = 0;
    }

    void Walk()
    {
        Reset();
        pathWander.Run();
        anim.Play(Clips.walkName);
    }

    void OnWanderArrived(WanderArrived message)
    {
        // The message reaches all registered animals, so each picks out its own by entity id.
        if (message.entityID != entityID)
            return;

        pathWander.Stop();
        string clip = Clips.GetRandomName();
        anim.Play(clip);
        (isPlayWalk, isStopWander) = (false, true);
        // The rest is kept in milliseconds: a clip of 2.5 seconds gives 2500, which 25 ticks of
        // 100 ms use up.
        stopWanderMS = Math_F.FloatToInt1000(anim.GetClipLength(clip));
    }

    void OnAnimalPlayLevelUpEffect(MessageInt message)
    {
        // The value is compared with the entity id, not with animalID, which only selects the
        // table row below.
        if (message.val != entityID)
            return;

        var effects = PoolManager.GetInstance().GetSceneObjectPool(animalupConfig.Row(animalID).levelupeffect);
        var effect = effects.New();
        effect.Position = position;
        effect.Rotation = rotation;
        effect.LocalScale = GetTrans().WorldScale;
        sp.Play(effect);

        // Returning it doesn't hide it, so it plays out where it is.
        effects.Delete(effect);
    }
}
