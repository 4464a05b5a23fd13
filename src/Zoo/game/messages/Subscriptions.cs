using Vantro;
using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>
/// The message handlers of one listener, declared once and then registered and unregistered together, as often as it likes and
/// without allocating.
/// </summary>
public sealed class Subscriptions
{
    readonly List<(int Id, Action<Message> Handler)> handlers = [];

    /// <summary>Adds a handler that takes the message as the class that carries <paramref name="id"/>.</summary>
    public Subscriptions On<T>(GameMessageDefine id, Action<T> handler) where T : Message => Add((int)id, message => handler((T)message));

    /// <inheritdoc cref="On{T}(GameMessageDefine, Action{T})"/>
    public Subscriptions On<T>(VantroBuildinMessage id, Action<T> handler) where T : Message =>
        Add((int)id, message => handler((T)message));

    /// <summary>Adds a handler that has no use for the payload.</summary>
    public Subscriptions On(GameMessageDefine id, Action handler) => Add((int)id, _ => handler());

    public void Regist()
    {
        foreach (var (id, handler) in handlers)
            MessageManager.GetInstance().Regist(id, handler);
    }

    public void UnRegist()
    {
        foreach (var (id, handler) in handlers)
            MessageManager.GetInstance().UnRegist(id, handler);
    }

    Subscriptions Add(int id, Action<Message> handler)
    {
        handlers.Add((id, handler));
        return this;
    }
}
