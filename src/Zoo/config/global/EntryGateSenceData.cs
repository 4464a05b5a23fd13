using Vantro;

/// <summary>The ticket booths in the scene; every list is indexed by booth id.</summary>
public sealed class EntryGateSenceData
{
    public List<Vector3> entryGatesVector { get; } = [];

    /// <summary>The coin effect of each booth.</summary>
    public List<SimpleParticle> entryCoinSpList { get; } = [];

    /// <summary>The node that holds each booth's no-entry sign and its toll gate.</summary>
    public List<Node> EntrySubscriptGB { get; } = [];

    /// <summary>Swaps a booth's no-entry sign for its toll gate.</summary>
    public void ShowOpen(int entryID)
    {
        var booth = EntrySubscriptGB[entryID];
        booth.Find("jinzhitongxing")?.Active = false;
        booth.Require("damen_shoufei").Active = true;
    }
}
