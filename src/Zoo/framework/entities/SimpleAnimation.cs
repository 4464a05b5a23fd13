namespace Vantro;

/// <summary>Plays the clips of whichever scene object it was last bound to.</summary>
public sealed class SimpleAnimation
{
    public ClipPlayer? animation;
    public string? lastAnimName;

    ClipPlayer Player => animation ?? throw new InvalidOperationException("No clip player is bound.");

    public void Init(Node owner) => animation = owner.GetInChildren<ClipPlayer>();

    public void Init(ClipPlayer component) => animation = component;

    public void Play(string animName)
    {
        lastAnimName = animName;
        Player.Play(animName);
    }

    /// <summary>Stops, and rewinds the last clip.</summary>
    public void Stop() => Player.Stop();

    public bool IsRunning() => Player.IsPlaying;

    /// <summary>In seconds; 0 for no name.</summary>
    public float GetClipLength(string? name) => string.IsNullOrEmpty(name) ? 0 : Player[name].Length;

    public bool GetAutoPlay() => Player.PlaysAutomatically;

    /// <summary>Plays the default clip, or stops.</summary>
    public void SetAutoPlay(bool isPlay)
    {
        Player.PlaysAutomatically = isPlay;
        if (isPlay)
            Play(Player.DefaultClip.Name);
        else
            Stop();
    }

    public void Release()
    {
        animation?.Stop();
        (animation, lastAnimName) = (null, null);
    }
}
