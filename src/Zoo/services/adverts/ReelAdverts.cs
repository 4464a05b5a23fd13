namespace Services;

/// <summary>The game's own adverts: a rewarded video is a short reel of the zoo's animals, and there are no interstitials.</summary>
public sealed class ReelAdverts : IAdvertLibrary
{
    public void Initialize() => Log.Info("Adverts: the built-in reel is ready.");

    public void ShowRewardedVideo(Action<bool> onFinished) => UIAdvertReelPage.Play(onFinished);

    public void ShowInterstitial() => Log.Info("Adverts: no interstitial is available.");
}
