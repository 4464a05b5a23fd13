using Services;
using Vantro.Common;

namespace Vantro;

/// <summary>Holds the advert library, and shows a rewarded video for a caller that brings its own callback.</summary>
public sealed class ADManager : Singleton<ADManager>
{
    public IAdvertLibrary Library { get; set; } = new ReelAdverts();

    /// <summary>Calls back, with true, only when the video was watched to the end.</summary>
    public static void ShowRewardedAD(Action<bool> callback) => GetInstance().ShowRewardADImp(callback);

    public static void ShowInterstitial() => GetInstance().Library.ShowInterstitial();

    void ShowRewardADImp(Action<bool> callback) => Library.ShowRewardedVideo(completed =>
    {
        if (completed)
            callback(true);
    });
}
