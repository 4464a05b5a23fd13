using Config;

namespace Game.GlobalData;

/// <summary>The names of the clips that every animal has.</summary>
public sealed class AnimalAnimation
{
    public string walkName { get; } = globalConfig.getInstace().AnimalWalk;

    public string poseName { get; } = globalConfig.getInstace().AnimalPose;

    public string idleName { get; } = globalConfig.getInstace().AnimalIdle;

    /// <summary>One of the two clips for standing still.</summary>
    public string GetRandomName() => Dice.Shared.Fraction() > 0.5f ? poseName : idleName;
}
