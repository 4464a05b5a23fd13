namespace Vantro.MessageCenter;

/// <summary>Gives the message class <typeparamref name="T"/> its pool.</summary>
public abstract class PooledMessage<T> : Message where T : PooledMessage<T>, new()
{
    public static readonly ObjectPool<T> pool = new();

    static PooledMessage() => Statics.OnReset(pool.RecoveryAll);

    /// <param name="messageID">The id of a class that always carries the same one; the others get theirs from the sender.</param>
    protected PooledMessage(int messageID = (int)VantroBuildinMessage.None) => this.messageID = messageID;

    public sealed override void Release() => pool.Delete((T)this);

    /// <summary>
    /// Takes a message from the pool and queues it. Nothing is delivered before the next drain, so the sender fills it in
    /// afterwards.
    /// </summary>
    protected static T Queue()
    {
        var message = pool.New();
        MessageManager.GetInstance().Send(message);
        return message;
    }

    /// <inheritdoc cref="Queue()"/>
    protected static T Queue(int messageID)
    {
        var message = Queue();
        message.messageID = messageID;
        return message;
    }
}
