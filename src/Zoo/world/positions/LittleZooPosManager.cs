using Game.Layout;
using Vantro.Common;

namespace Game;

/// <summary>The centre of each enclosure.</summary>
public sealed class LittleZooPosManager : Singleton<LittleZooPosManager>
{
    const float Height = 0.1f;

    readonly Dictionary<int, Vector3> posMap = [];

    public override void Init() => AddAll();

    /// <summary>The origin for an unknown enclosure.</summary>
    public Vector3 GetPos(int littleZooID) => posMap.GetValueOrDefault(littleZooID);

    void AddAll()
    {
        foreach (var site in Site.All)
            posMap.Add(site.Id, site.Centre.At(Height));
    }
}
