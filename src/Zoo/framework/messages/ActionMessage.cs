namespace Vantro.MessageCenter;

/// <summary>One handler's registration for one message id.</summary>
public sealed class ActionMessage : IObjectPoolable
{
    public static readonly ObjectPool<ActionMessage> pool = new();

    /// <summary>False once unregistered: the entry is due for removal.</summary>
    public bool isVaild;

    public Action<Message>? executor;

    static ActionMessage() => Statics.OnReset(pool.RecoveryAll);

    public void Init(bool isVaild, Action<Message>? executor) => (this.isVaild, this.executor) = (isVaild, executor);

    public void OnDeathToPool() => Init(false, null);

    public void OnRecovery() { }
}
