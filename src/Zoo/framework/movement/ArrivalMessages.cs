using Vantro.BehaviourFloat;
using Vantro.MessageCenter;

namespace Vantro;

/// <summary>A <see cref="FollowPath"/> has reached the end of its path.</summary>
public sealed class MessageArrived() : PooledMessage<MessageArrived>((int)VantroBuildinMessage.Arrived)
{
    public FollowPath? followPath;

    public static MessageArrived Send(FollowPath followPath)
    {
        var message = Queue();
        message.followPath = followPath;
        return message;
    }

    public override void OnDeathToPool() => followPath = null;

    public override string ToString() =>
        $"MessageArrived isArrivedEnd={followPath?.isArrivedEnd}, nextPosIdx={followPath?.nextPosIdx}, "
        + $"pathLen={followPath?.pathPosList.Count}";
}

/// <summary>Some other follower has reached the end of its path; the id says which kind.</summary>
public sealed class MessageArrivedEx : PooledMessage<MessageArrivedEx>
{
    public BehaviourBase? followPath;

    public static MessageArrivedEx Send(int messageID, BehaviourBase followPath)
    {
        var message = Queue(messageID);
        message.followPath = followPath;
        return message;
    }

    public override void OnDeathToPool() => followPath = null;

    public override string ToString() => nameof(MessageArrivedEx);
}

/// <summary>A wandering entity has reached one end of its walk.</summary>
public sealed class WanderArrived() : PooledMessage<WanderArrived>((int)VantroBuildinMessage.WanderArrived)
{
    public int entityID;

    public static WanderArrived Send(int entityID)
    {
        var message = Queue();
        message.entityID = entityID;
        return message;
    }
}
