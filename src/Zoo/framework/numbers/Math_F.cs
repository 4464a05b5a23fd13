namespace Vantro;

/// <summary>Conversions, tolerance tests, weighted choice and a little geometry.</summary>
public static partial class Math_F
{
    public const float PI = MathF.PI;

    const float SecondsPerHour = 3600;

    public static int FloatToInt(float value) => (int)value;

    public static float IntToFloat_SToHr(int seconds) => seconds / SecondsPerHour;

    /// <summary>Seconds as whole milliseconds, truncated.</summary>
    public static int FloatToInt1000(float s) => (int)(s * 1000.0);

    /// <summary>Seconds as minutes and seconds: 01:15, 100:00.</summary>
    public static string OnDounbleToFormatTime(int seconds) => FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}");

    /// <summary>A position's place on the ground.</summary>
    public static Vector2 Vector3_2D(Vector3 v) => new(v.X, v.Z);

    public static float RadianToAngle(float r) => r * 180f / PI;

    public static float AngleToRadian(float a) => a * PI / 180f;

    public static bool ApproximateNumber(float a, float b, float eps) => MathF.Abs(a - b) <= eps;

    public static bool Approximate2D(Vector2 a, Vector2 b, float eps) =>
        ApproximateNumber(a.X, b.X, eps) && ApproximateNumber(a.Y, b.Y, eps);

    public static bool Approximate3D(Vector3 a, Vector3 b, float eps) =>
        ApproximateNumber(a.X, b.X, eps) && ApproximateNumber(a.Y, b.Y, eps) && ApproximateNumber(a.Z, b.Z, eps);
}
