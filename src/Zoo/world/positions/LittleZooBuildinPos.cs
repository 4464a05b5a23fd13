using Vantro;

namespace Game;

/// <summary>The fixed places in and around one enclosure.</summary>
public sealed class LittleZooBuildinPos
{
    public int LittleZooID { get; init; }

    /// <summary>The seats, in the order in which they open.</summary>
    public List<Vector3> visitPosList { get; init; } = [];

    public List<Vector3> waitPosList { get; init; } = [];

    /// <summary>The coin effect over each seat.</summary>
    public List<SimpleParticle> visitCoinSpList { get; } = [];

    /// <summary>Where each of the five animals first appears.</summary>
    public List<Vector3> animalPosList { get; init; } = [];
}
