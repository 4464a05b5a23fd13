namespace Vantro;

public static partial class Math_F
{
    /// <summary>
    /// Picks a position at random, in proportion to its weight, and returns that weight. When nothing is picked (all weights
    /// are zero, or the roll is exactly 1) it returns -1 and leaves <paramref name="index"/> alone.
    /// </summary>
    public static int TableProbability(IReadOnlyList<int> weights, ref int index)
    {
        int picked = Pick(weights);
        return picked == Const.Invalid_Int ? picked : weights[index = picked];
    }

    /// <summary>The position picked, or -1.</summary>
    public static int TableProbability(float[] weights) => Pick(weights);

    /// <summary>Sorts the caller's list and returns the weight picked, or -1.</summary>
    public static T TableProbability<T>(List<T> weights) where T : ISignedNumber<T>
    {
        weights.Sort();
        return Pick(weights) is >= 0 and var picked ? weights[picked] : T.NegativeOne;
    }

    /// <summary>A point within <paramref name="radius"/> of <paramref name="orgPos"/> and level with it, all equally likely.</summary>
    public static Vector3 RandomInsideCircle(Vector3 orgPos, float radius)
    {
        var (sin, cos) = MathF.SinCos(Dice.Shared.Fraction() * MathF.Tau);
        return orgPos + new Vector3(cos, 0, sin) * radius * MathF.Sqrt(Dice.Shared.Fraction());
    }

    static int Pick<T>(IReadOnlyList<T> weights) where T : INumberBase<T>
    {
        float total = 0;
        for (int i = 0; i < weights.Count; i++)
            total += float.CreateChecked(weights[i]);

        float roll = Dice.Shared.Fraction();
        float share = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            share += float.CreateChecked(weights[i]) / total;
            if (roll < share)
                return i;
        }
        return Const.Invalid_Int;
    }
}
