/*
 * Groups the resource table's rows by restype once, at construction, so that finding a type's rows
 * is one dictionary read.
 */
using Config;

namespace Game.GlobalData;

public sealed record ResourceKeyCell(int key, resourceCell cell);

/// <summary>The resource table by type, each list in the table's order.</summary>
public sealed class LogicTableResource
{
    readonly Dictionary<int, List<ResourceKeyCell>> resTypeMap = resourceConfig.getInstace().AllData
        .Select(row => new ResourceKeyCell(TableKey.Parse(row.Key, "资源表数据异常"), row.Value))
        .GroupBy(entry => entry.cell.restype)
        .ToDictionary(type => type.Key, type => type.ToList());

    /// <summary>
    /// Gives null, not an empty list, for a type that no row has.
    /// </summary>
    public List<ResourceKeyCell>? GetResListByResType(int resType) => resTypeMap.GetValueOrDefault(resType);
}
