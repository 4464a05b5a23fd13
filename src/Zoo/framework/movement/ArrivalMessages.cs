/*
 * Tells listeners that a mover has come to the end of its path. Each Send fills a pooled message
 * and queues it, so handlers run when the message centre is ticked, not inside the mover's own
 * step. MessageArrived and WanderArrived get their fixed id once, from the constructor, while
 * MessageArrivedEx is given one at each sending.
 */
using Vantro.BehaviourFloat;
using Vantro.MessageCenter;

namespace Vantro;

/// <summary>A <see cref="FollowPath"/> has reached the end of its path.</summary>
public sealed class MessageArrived() : PooledMessage<MessageArrived>(ID), IFixedIdMessage
{
    public static int ID => (int)VantroBuildinMessage.Arrived;

    public FollowPath? followPath;

    public static MessageArrived Send(FollowPath followPath) => Queue(pool.New().Init(followPath));

    public MessageArrived Init(FollowPath followPath)
    {
        this.followPath = followPath;
        return this;
    }

    /// <summary>
    /// A message waiting in the pool would otherwise keep the follower alive, and with it the owner
    /// and path.
    /// </summary>
    public override void OnDeathToPool() => followPath = null;

    /// <summary>
    /// Reads the follower when the text is made, not as it stood at sending; once followPath is
    /// null the values come out blank.
    /// </summary>
    public override string ToString() =>
        $"MessageArrived isArrivedEnd={followPath?.isArrivedEnd}, nextPosIdx={followPath?.nextPosIdx}, "
        + $"pathLen={followPath?.pathPosList.Count}";
}

/// <summary>Some other follower has reached the end of its path; the id says which kind.</summary>
public sealed class MessageArrivedEx : PooledMessage<MessageArrivedEx>, IVariableIdMessage
{
    public BehaviourBase? followPath;

    public static MessageArrivedEx Send(int messageID, BehaviourBase followPath) => Queue(pool.New().Init(messageID, followPath));

    /// <summary>
    /// The id has to be set at each use, since the constructor leaves it at None;
    /// FollowPathRightAngles, for one, sends ArrivedRightAngle.
    /// </summary>
    public MessageArrivedEx Init(int messageID, BehaviourBase followPath)
    {
        (this.messageID, this.followPath) = (messageID, followPath);
        return this;
    }

    public override void OnDeathToPool() => followPath = null;

    public override string ToString() => nameof(MessageArrivedEx);
}

/// <summary>A wandering entity has reached one end of its walk.</summary>
public sealed class WanderArrived() : PooledMessage<WanderArrived>(ID), IFixedIdMessage
{
    public static int ID => (int)VantroBuildinMessage.WanderArrived;

    public int entityID;

    public static WanderArrived Send(int entityID) => Queue(pool.New().Init(entityID));

    public WanderArrived Init(int entityID)
    {
        this.entityID = entityID;
        return this;
    }
}
