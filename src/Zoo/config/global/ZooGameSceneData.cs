namespace Game.GlobalData;

/// <summary>The parts of the zoo scene that are loaded, and the nodes that other code hangs things on. Empty between two loads.</summary>
public sealed class ZooGameSceneData
{
    readonly Dictionary<int, Node> extendLoadGroup = [];
    readonly Dictionary<int, Node> loadLittleZoo = [];

    public Node? camera { get; set; }

    /// <summary>The parent of every enclosure.</summary>
    public Node? littleZooParentNode { get; set; }

    /// <summary>The parent of the car park's model.</summary>
    public Node? ParckingSencePos { get; set; }

    public EntryGateSenceData entryGateSenceData { get; private set; } = new();

    /// <summary>The far end of the zoo, which moves on as the zoo grows.</summary>
    public Node? endNode { get; set; }

    /// <summary>Begins with no parts and no booths.</summary>
    public void Init()
    {
        extendLoadGroup.Clear();
        loadLittleZoo.Clear();
        entryGateSenceData = new EntryGateSenceData();
    }

    /// <summary>Destroys the registered parts and forgets every node.</summary>
    public void Realse()
    {
        foreach (var node in extendLoadGroup.Values.Concat(loadLittleZoo.Values))
            node.Destroy();
        camera = littleZooParentNode = ParckingSencePos = endNode = null;
        Init();
    }

    public void AddExtendLoadGroup(int groupID, Node part) => extendLoadGroup.Add(groupID, part);

    public bool IsExtendGroupContains(int groupID) => extendLoadGroup.ContainsKey(groupID);

    public int GetExtendLoadGroupCount() => extendLoadGroup.Count;

    public void AddLoadLittleZoo(int littleZooID, Node model) => loadLittleZoo.Add(littleZooID, model);

    public void RemoveLoadLittleZoo(int littleZooID)
    {
        if (loadLittleZoo.Remove(littleZooID, out var model))
            model.Destroy();
    }
}
