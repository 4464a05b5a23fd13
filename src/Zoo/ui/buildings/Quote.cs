/// <summary>Where one upgrade stands, and what its next level costs and brings.</summary>
/// <param name="Value">What the present level gives, as it is shown.</param>
/// <param name="Gain">What the next level adds, as it is shown.</param>
public readonly record struct Quote(int Level, int MaxLevel, BigInteger Cost, string Value = "", string Gain = "")
{
    public bool IsMaxed => Level >= MaxLevel;
}
