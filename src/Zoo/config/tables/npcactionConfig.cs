using Game;

namespace Config;

/// <param name="effectresid">The effect shown during the action, <paramref name="effectY"/> above the ground; -1 for none.</param>
public sealed record npcactionCell(
    [property: Clip(ResType.Visitor)] string actionname, int weight, [property: Model(Optional = true)] int effectresid, float effectY);

/// <summary>What a visitor does while watching.</summary>
public sealed class npcactionConfig : Table<npcactionConfig, npcactionCell>
{
    protected override void InitData()
    {
        Add(0, new("idle", 60, -1, -1));
        Add(1, new("walk", 0, -1, -1));
        Add(2, new("pose01", 20, 9101, 5));
        Add(3, new("pose02", 20, 9100, 5));
    }
}
