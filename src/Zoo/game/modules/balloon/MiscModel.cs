using Config;
using Game.GlobalData;
using Vantro.Common;

namespace Game;

public enum FreeItemAdState { Unstart, CoolDown, Opening, Opened, Closing, ViewOpened }

/// <summary>Where the balloon is in its round. It outlives a reload of the zoo, but is not saved.</summary>
public sealed class MiscModel : Singleton<MiscModel>
{
    public FreeItemAdState freeItemAdState { get; set; }

    /// <summary>Seconds counted toward the next balloon.</summary>
    public float elapseTime { get; set; }

    public int freeItemAdBeginTime { get; } = globalConfig.getInstace().AdvertFreeItemTime;

    public int freeItemAdCD { get; } = globalConfig.getInstace().AdvertFreeItemCD;

    public static bool IsTutorialComplete() => !PlayerZoo.Current.isGuide;
}
