using LittleGame;
using Vantro;

namespace Tests.ZooTests;

/// <summary>Counts of whatever could pile up in a long game.</summary>
static class Census
{
    /// <summary>Leaves out the mini game's cars, which are as many as its traffic has needed.</summary>
    public static int NodesBesideCars => Scene.Roots.Sum(NodesIn) - NodesIn(Scene.Require("LevelRes/car"));

    public static int BusHandlers => EventManager.FuncDict.Values.Sum(handlers => handlers.Count);

    public static int MessageHandlers => MessageManager.GetInstance().gameMessageCenter.HandlerCount;

    static int NodesIn(Node root) => root.GetAllInChildren<Node>(includeHidden: true).Count;
}
