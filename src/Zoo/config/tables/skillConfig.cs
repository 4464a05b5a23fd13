/*
 * Generates twenty skills in two runs of ten, where the row id doubles as the buffid.
 */
namespace Config;

public sealed record skillCell(string skillname, int buffid, int target)
{
    public int type { get; } = 1;
    public int quality { get; } = 1;
    public string icon { get; } = "";
    public string desc { get; } = "";
    public string parameter { get; } = "";
    public int cdtime { get; } = 0;
}

/// <summary>Keeper and animal skills. The game does not read this table.</summary>
public sealed class skillConfig : Table<skillConfig, skillCell>
{
    protected override void InitData()
    {
        for (int n = 1; n <= 10; n++)
            Add(n, new($"饲养员技能{n}", buffid: n, target: 1));
        // The number in the name restarts while the ids run on: n = 11 gives 高级动物技能1 with buffid
        // 11.
        for (int n = 11; n <= 20; n++)
            Add(n, new($"高级动物技能{n - 10}", buffid: n, target: 3));
    }
}
