namespace Config;

/// <param name="test">A label for whoever reads the table.</param>
/// <param name="startid">The group's enclosures.</param>
/// <param name="groupweight">How often each of them is chosen for a visit.</param>
/// <param name="zoopartresID">The group's scene part; -1 if it belongs to the zoo scene itself.</param>
/// <param name="groundsize">The length of that part.</param>
public sealed record groupCell(
    string test, int[] startid, int scene, int[] groupweight, int againweight, int gotoweight, [property: Model(Optional = true)] int zoopartresID, float groundsize);

/// <summary>The groups of enclosures, in the order in which the zoo grows.</summary>
public sealed class groupConfig : Table<groupConfig, groupCell>
{
    protected override void InitData()
    {
        Add(1, new("老虎栏|狼栏|狮子栏", [1001, 1002, 1003], 1, [3, 4, 3], 100, 100, -1, -1));
        Add(2, new("熊栏|鳄鱼栏", [1004, 1005], 1, [5, 5], 100, 100, 5008, 53));
        Add(3, new("袋鼠栏|猴子栏|鹿栏", [1011, 1012, 1013], 1, [3, 4, 3], 100, 100, 5002, 53));
        Add(4, new("犀牛栏|大象栏", [1014, 1015], 1, [5, 5], 100, 100, 5003, 53));
        Add(5, new("孔雀栏|鹦鹉栏|鹰栏", [1016, 1017, 1018], 1, [3, 4, 3], 100, 100, 5004, 53));
        Add(6, new("鸵鸟栏|天鹅栏", [1019, 1020], 1, [5, 5], 100, 100, 5005, 53));
        Add(7, new("蜥脚龙栏|角龙栏", [1007, 1008], 1, [5, 5], 100, 100, 5006, 106));
        Add(8, new("剑龙栏|甲龙栏", [1009, 1010], 1, [5, 5], 100, 100, 5007, 106));
    }
}
