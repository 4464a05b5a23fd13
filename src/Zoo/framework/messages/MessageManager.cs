/*
 * Passes registration, sending and ticking on to one ActionMessageCenter. Send only queues; the
 * handlers run inside Tick, on the thread that calls it, so nothing arrives until Tick is called.
 */
using Vantro.Common;
using Vantro.MessageCenter;

namespace Vantro;

/// <summary>The game's one message centre. Nothing is delivered at the moment of sending, whatever <c>immediately</c> says.</summary>
public sealed class MessageManager : Singleton<MessageManager>
{
    public readonly ActionMessageCenter gameMessageCenter = new();

    public void Regist(int messageID, Action<Message> executor) => gameMessageCenter.Regist(messageID, executor);

    public void UnRegist(int messageID, Action<Message> executor) => gameMessageCenter.UnRegist(messageID, executor);

    public void Send(Message msg, bool immediately = true) => gameMessageCenter.Send(msg);

    /// <summary>
    /// Wraps the bare id in a pooled OnlyMessageID, which goes back to its pool once its handlers
    /// have run.
    /// </summary>
    public void Send(int messageID, bool immediately = true) => Send(OnlyMessageID.pool.New().Init(messageID), immediately);

    public void Tick() => gameMessageCenter.Tick();

    public void SetCallbackNotFoundMessage(Action<int>? callback) => gameMessageCenter.callbackNotFoundMessage = callback;
}
