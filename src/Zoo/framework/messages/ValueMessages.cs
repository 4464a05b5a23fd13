using Vantro.MessageCenter;

namespace Vantro;

public sealed class MessageInt : PooledMessage<MessageInt>
{
    public int val;

    public static MessageInt Send(int messageID, int val)
    {
        var message = Queue(messageID);
        message.val = val;
        return message;
    }
}

public sealed class MessageString : PooledMessage<MessageString>
{
    public string str = "";

    public static MessageString Send(int messageID, string str)
    {
        var message = Queue(messageID);
        message.str = str;
        return message;
    }
}
