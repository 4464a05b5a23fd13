using Game;
using Services;

namespace Content.Scenes;

/// <summary>The first scene, and the way back from the mini game.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    /// <summary>Registering again changes the switches for the next start of the game.</summary>
    public static void Register(LaunchOptions options) => Scene.Register(Name, () => Build(options));

    static IEnumerable<Node> Build(LaunchOptions options)
    {
        // The application's node outlives every scene, so only the first visit makes one.
        if (LoadingMgr.Inst is null)
        {
            yield return new Node("Application")
            {
                new LoadingMgr(options),
                new GameSoundManager(),
                new GameManager(),
                new VideoRewarded(),
                new Video_Ads(),
                new SocialSDK(new LogAnalytics("social")),
            };
            yield return new Node("Attribution") { new AttributionTracker(new LogAnalytics("attribution")) };
        }
        yield return new Node("Loading") { new Camera(), new LoadZooOnStart(), new Preloader() };
    }
}
