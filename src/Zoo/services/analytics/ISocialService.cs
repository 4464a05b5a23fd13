namespace Services;

/// <summary>A social network's app events.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <param name="onHideGame">Told whether the game is shown, when the service covers or uncovers it.</param>
    void Init(Action onComplete, Action<bool> onHideGame);

    void ActivateApp();

    void SendEvent(string name, params (string Name, string Value)[] parameters);
}
