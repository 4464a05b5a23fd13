namespace Game;

/// <summary>An owned animal, as the mini game is told of it.</summary>
public sealed record Animal(int animalID, int animalLevel, int animalPartNum)
{
    public override string ToString() => FormattableString.Invariant($"Animal {animalID}, {animalLevel}, {animalPartNum}");
}
