using System.Globalization;

namespace Game;

/// <summary>The big-number arithmetic under every price. Prices are asked for at each ticket, so the slow steps are remembered.</summary>
public static class Money
{
    // Results of pure functions, so there is nothing to reset when the game restarts.
    static readonly Dictionary<string, BigInteger> amounts = [];
    static readonly Dictionary<int, (BigInteger Numerator, BigInteger Denominator)> growth = [];
    static readonly Dictionary<int, BigInteger> wholeGrowth = [];

    /// <summary>The value of an amount from the tables.</summary>
    public static BigInteger Parse(string tableAmount)
    {
        if (!amounts.TryGetValue(tableAmount, out var value))
            amounts[tableAmount] = value = BigInteger.Parse(tableAmount, CultureInfo.InvariantCulture);
        return value;
    }

    /// <summary>An amount given in hundredths, after growing by 7 % a step. Only the final result is rounded down.</summary>
    public static BigInteger Grow(long hundredths, int steps)
    {
        steps = Math.Max(steps, 0);
        if (!growth.TryGetValue(steps, out var factor))
            growth[steps] = factor = (BigInteger.Pow(107, steps), BigInteger.Pow(100, steps + 1));
        return hundredths * factor.Numerator / factor.Denominator;
    }

    /// <summary>What 1 grows to at 7 % a step, rounded down.</summary>
    public static BigInteger WholeGrowth(int steps)
    {
        if (!wholeGrowth.TryGetValue(steps, out var factor))
            wholeGrowth[steps] = factor = Grow(100, steps);
        return factor;
    }

    /// <summary>Multiplies by the first two decimals of <paramref name="factor"/>, rounding down.</summary>
    public static BigInteger Times(this BigInteger amount, float factor) => amount * (int)(factor * 100) / 100;
}
