using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>A request from one actor, or the reply to it.</summary>
public abstract class EntityMessage<T>(int messageID = 0) : PooledMessage<T>(messageID) where T : EntityMessage<T>, new()
{
    public int entityID;
}
