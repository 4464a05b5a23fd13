/*
 * Messages that carry one int or one string under an id the sender picks; Send takes one from its
 * pool, fills it through Init and queues it.
 */
using Vantro.MessageCenter;

namespace Vantro;

public sealed class MessageInt : PooledMessage<MessageInt>, IVariableIdMessage
{
    public int val;

    public static MessageInt Send(int messageID, int val) => Queue(pool.New().Init(messageID, val));

    public MessageInt Init(int messageID, int val)
    {
        (this.messageID, this.val) = (messageID, val);
        return this;
    }
}

public sealed class MessageString : PooledMessage<MessageString>, IVariableIdMessage
{
    public string str = "";

    public static MessageString Send(int messageID, string str) => Queue(pool.New().Init(messageID, str));

    /// <summary>
    /// Sets both fields, because a reused message still holds the id and text of its last use.
    /// </summary>
    public MessageString Init(int messageID, string str)
    {
        (this.messageID, this.str) = (messageID, str);
        return this;
    }
}
