using Vantro;

/// <summary>Starts the advert library.</summary>
public sealed class Video_Ads : Behaviour
{
    /// <summary>The <see cref="VideoRewarded"/> beside it.</summary>
    public VideoRewarded? rr { get; private set; }

    protected override void OnCreate() => rr = Node.Get<VideoRewarded>();

    protected override void OnStart() => ADManager.GetInstance().Library.Initialize();
}
