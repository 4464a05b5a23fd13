/*
 * Maps progress t to eased progress, each curve running from 0 at t = 0 to 1 at t = 1; t is not
 * clamped.
 */
namespace Engine.Timing;

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InSine(float t) => 1 - float.CosPi(t / 2);

    public static float OutSine(float t) => float.SinPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    /// <summary>
    /// Fast at first: t = 0.5 gives 1 - 0.125 = 0.875.
    /// </summary>
    public static float OutCubic(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    /// <summary>Overshoots by a tenth, then settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f);
}
