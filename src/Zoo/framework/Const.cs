namespace Vantro;

/// <summary>Marker values shared by the whole game.</summary>
public static class Const
{
    public const int Invalid_Int = -1;
    public const float Invalid_Float = -1f;
    public const float RightAngles = 90f;

    /// <summary>Where the scene objects of pooled or hidden actors wait instead of being destroyed.</summary>
    public static readonly Vector3 Invisible_Postion = new(-10000f);
}
