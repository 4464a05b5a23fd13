using System.Globalization;

namespace Vantro;

/// <summary>
/// Shortens a coin amount to three digits, cut and never rounded, and a magnitude: 999, 1.99K, 12.3M, 123B, 1.00T, 1.00aa.
/// </summary>
public static class GravikBigInt
{
    /// <summary>The digits of the largest amount that has a suffix: 999zz.</summary>
    public const int MostDigits = 2043;

    const string bigSuffix = " KMBT";
    const string hugeSuffix = "abcdefghijklmnopqrstuvwxyz";
    const int effectiveLen = 3;

    public static string ToDisplay(BigInteger v) => v.Sign < 0 ? "0" : ToDisplay(v.ToString(CultureInfo.InvariantCulture));

    public static string ToDisplay(string digits)
    {
        if (digits.Length <= effectiveLen)
            return digits;

        string head = digits[..effectiveLen];
        int wholeDigits = digits.Length % effectiveLen;
        if (wholeDigits != 0)
            head = head.Insert(wholeDigits, ".");

        int magnitude = (digits.Length - 1) / effectiveLen;
        if (magnitude < bigSuffix.Length)
            return $"{head}{bigSuffix[magnitude]}";

        var (first, second) = Math.DivRem(magnitude - bigSuffix.Length, hugeSuffix.Length);
        return $"{head}{hugeSuffix[first]}{hugeSuffix[second]}";
    }
}
