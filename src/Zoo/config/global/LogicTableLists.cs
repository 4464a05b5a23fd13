/*
 * Derives its lists from the configuration tables once, when each object is constructed; a gate
 * key that is not a number throws then.
 */
using Config;

namespace Game.GlobalData;

public sealed class LogicTableEntryGate
{
    /// <summary>
    /// Ordered as numbers, so 9 comes before 10, which text order would reverse.
    /// </summary>
    public List<int> sortGateIDs { get; } =
        [.. ticketConfig.getInstace().AllData.Keys.Select(key => TableKey.Parse(key, "ticket 表错误，主键不是数字型")).Order()];
}

public sealed class LogicTableExitGate
{
    public List<int> sortExitGateIDs { get; } =
        [.. exitgateConfig.getInstace().AllData.Keys.Select(key => TableKey.Parse(key, "exitGate 表错误，exitGateID 不是数字型")).Order()];
}

public sealed class LogicTableVisitorAction
{
    public List<npcactionCell> actionList { get; } = [.. npcactionConfig.getInstace().AllData.Values];
}
