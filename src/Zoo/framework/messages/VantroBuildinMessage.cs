namespace Vantro;

/// <summary>The framework's own message ids; the game's start at 10001.</summary>
public enum VantroBuildinMessage
{
    None,
    Arrived,
    WanderArrived,
    ArrivedEx,
    ArrivedRightAngle,
    ArrivedSuperMarket,
    CameraDebug,
}
