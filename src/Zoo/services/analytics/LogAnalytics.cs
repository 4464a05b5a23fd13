namespace Services;

/// <summary>Either analytics service as the game ships it: events go to the log and nothing leaves the machine.</summary>
public sealed class LogAnalytics(string channel) : IAttributionService, ISocialService
{
    public bool IsInitialized { get; private set; }

    public void Start(string developerKey, string appId, IConversionListener listener) => SendEvent("start");

    public void Init(Action onComplete, Action<bool> onHideGame)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => SendEvent("activate");

    public void SendEvent(string name, params (string Name, string Value)[] parameters) =>
        Log.Info($"[{channel}] {name}{string.Concat(parameters.Select(parameter => $" {parameter.Name}={parameter.Value}"))}");
}
