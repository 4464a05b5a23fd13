/*
 * Brings up the social service when the node is created, and gives other code an instance through
 * which to report events. A service that is already initialized is activated directly; otherwise
 * Init is called and InitCallback does the activating.
 */
using Services;

/// <summary>Starts the social network's service and sends it the game's two app events.</summary>
public sealed class SocialSDK(ISocialService service) : Behaviour
{
    const string Description = "fb_description";

    static SocialSDK() => Statics.OnReset(() => instance = null);

    public static SocialSDK? instance { get; private set; }

    /// <summary>The tutorial is over.</summary>
    public void Social_Game_Event()
    {
        Log.Info("The player completed the tutorial.");
        service.SendEvent("fb_mobile_tutorial_completion", (Description, "Player_completed_Tutorial"));
    }

    /// <summary>The quick-visit offer was shown.</summary>
    public void Social_Game_Event_ViewedContent() =>
        service.SendEvent("fb_mobile_content_view", (Description, "Player_view_QuicK_VISIT_dialogue"));

    protected override void OnCreate()
    {
        if (service.IsInitialized)
            service.ActivateApp();
        else
            service.Init(InitCallback, OnHideGame);
        // The first instance is kept, though a later one still activates the service.
        instance ??= this;
    }

    void InitCallback()
    {
        // Completion alone doesn't prove success, so the state is checked again before activating.
        if (service.IsInitialized)
            service.ActivateApp();
        else
            Log.Warning("The social service failed to initialise.");
    }

    /// <summary>
    /// A scale of 0 halts scaled time while the service covers the game.
    /// </summary>
    static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;
}
