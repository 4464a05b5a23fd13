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

    /// <summary>Adds a handler for the one id that the class <typeparamref name="T"/> carries.</summary>
    public Subscriptions On<T>(Action<T> handler) where T : Message, IFixedIdMessage => Add(T.ID, message => handler((T)message));

    /// <summary>Adds a handler for the id of <typeparamref name="T"/> that has no use for the payload.</summary>
    public Subscriptions On<T>(Action handler) where T : Message, IFixedIdMessage => Add(T.ID, _ => handler());

    /// <summary>
    /// Adds a handler that takes the message as <typeparamref name="T"/>, one of the classes that serve several ids. A class with an
    /// id of its own is not accepted here, so that it cannot be heard under some other id.
    /// </summary>
    public Subscriptions On<T>(GameMessageDefine id, Action<T> handler) where T : Message, IVariableIdMessage =>
        Add((int)id, message => handler((T)message));

    /// <inheritdoc cref="On{T}(GameMessageDefine, Action{T})"/>
    public Subscriptions On<T>(VantroBuildinMessage id, Action<T> handler) where T : Message, IVariableIdMessage =>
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
