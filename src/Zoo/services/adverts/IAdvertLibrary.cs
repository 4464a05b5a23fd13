namespace Services;

/// <summary>What the game asks of whoever supplies its adverts.</summary>
public interface IAdvertLibrary
{
    void Initialize();

    /// <param name="onFinished">Called once, with whether the player watched to the end.</param>
    void ShowRewardedVideo(Action<bool> onFinished);

    /// <summary>Shows one if there is one to show.</summary>
    void ShowInterstitial();
}
