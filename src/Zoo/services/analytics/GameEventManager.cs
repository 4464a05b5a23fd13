using Vantro.Common;

namespace Vantro;

/// <summary>The sink for the game's named events. No service listens to them, so they are dropped.</summary>
public sealed class GameEventManager : Singleton<GameEventManager>
{
    public static void SendEvent(string eventName) => GetInstance();
}
