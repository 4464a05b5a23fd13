namespace Vantro.MessageCenter;

/// <summary>A message that carries nothing but its id.</summary>
public sealed class OnlyMessageID : PooledMessage<OnlyMessageID>, IVariableIdMessage
{
    public OnlyMessageID Init(int messageID)
    {
        this.messageID = messageID;
        return this;
    }
}
