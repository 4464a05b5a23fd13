namespace Services;

/// <summary>A service that follows how far new players get.</summary>
public interface IAttributionService
{
    void Start(string developerKey, string appId, IConversionListener listener);

    void SendEvent(string name, params (string Name, string Value)[] parameters);
}

/// <summary>Hears from the attribution service how the player came to the game.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error) { }

    void onAppOpenAttribution(string attributionData) { }

    void onAppOpenAttributionFailure(string error) { }
}
