namespace LittleGame;

public static class Utility
{
    /// <summary>The lanes of a road, read from its name.</summary>
    public static int CheckCurrentRoadIndex(Node road) =>
        Enumerable.Range(1, LittleGameDefine.MostLanes - 1)
            .FirstOrDefault(lanes => road.Name.Contains((char)('0' + lanes)), LittleGameDefine.MostLanes);

    /// <summary>Destroys the nodes, and empties the list.</summary>
    public static void ClearList(List<Node> nodes)
    {
        nodes.ForEach(node => node.Destroy());
        nodes.Clear();
    }

    public static void DestoryAllChild(Node node) => node.DestroyChildren();
}
