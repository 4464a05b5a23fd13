namespace Game;

/// <summary>
/// Single-precision steps that the formulas share. The tables were tuned against the formulas' exact results, rounding and all,
/// so no expression in this folder may be reordered or simplified.
/// </summary>
static class Curve
{
    /// <summary>As a level argument: the level in the saved game.</summary>
    public const int SavedLevel = -1;

    /// <summary>The economy's own rounding up, which in single precision also lifts a large whole number by one.</summary>
    public static int RoundUp(float value) => (int)(value + 0.999999f);

    /// <summary>Goes through double precision, because the last bit of <see cref="MathF.Pow"/> differs between platforms.</summary>
    public static float Pow(float value, float exponent) => (float)Math.Pow(value, exponent);
}
