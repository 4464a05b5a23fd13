/*
 * Lets callers name messages by GameMessageDefine: the id is cast to int and passed on to the
 * framework's method of the same name.
 */
using Vantro;
using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>Lets the framework's messages, which know only numbers, be addressed by the game's id names.</summary>
public static class GameMessageExtensions
{
    extension(MessageManager manager)
    {
        // The cast selects the manager's own int overload; without it the call would resolve to
        // this extension again and recurse.
        public void Send(GameMessageDefine id) => manager.Send((int)id);

        public void Regist(GameMessageDefine id, Action<Message> executor) => manager.Regist((int)id, executor);

        public void UnRegist(GameMessageDefine id, Action<Message> executor) => manager.UnRegist((int)id, executor);
    }

    extension(MessageInt)
    {
        public static MessageInt Send(GameMessageDefine id, int val) => MessageInt.Send((int)id, val);
    }

    extension(MessageString)
    {
        public static MessageString Send(GameMessageDefine id, string str) => MessageString.Send((int)id, str);
    }
}
