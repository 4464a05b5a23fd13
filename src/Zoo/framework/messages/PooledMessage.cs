namespace Vantro.MessageCenter;

/// <summary>Gives the message class <typeparamref name="T"/> its pool.</summary>
public abstract class PooledMessage<T> : Message where T : PooledMessage<T>, new()
{
    public static readonly ObjectPool<T> pool = new();

    static PooledMessage() => Statics.OnReset(pool.RecoveryAll);

    /// <param name="messageID">The id of a class that always carries the same one; the others get theirs from the sender.</param>
    protected PooledMessage(int messageID = (int)VantroBuildinMessage.None) => this.messageID = messageID;

    public sealed override void Release() => pool.Delete((T)this);

    protected static T Queue(T message)
    {
        MessageManager.GetInstance().Send(message);
        return message;
    }
}
