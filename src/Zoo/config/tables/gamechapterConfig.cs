namespace Config;

/// <param name="animalnum">Animals in the queue.</param>
/// <param name="animalmax">Cages.</param>
/// <param name="laneweight">The chance, in tenths, of a road having one to six lanes.</param>
/// <param name="diamondreward">The least and the most, separated by "|".</param>
public sealed record gamechapterCell(
    int animalnum, int animalmax, int roadnum, int[] laneweight, string diamondreward, string decorate1, string decorate2, string decorate3)
{
    /// <summary>The range of car speeds, the end excluded.</summary>
    public int speedstar { get; } = 5;
    public int speedend { get; } = 10;

    /// <summary>The range of seconds between two cars of a lane, the end excluded.</summary>
    public int Intervalstar { get; } = 2;
    public int Intervalend { get; } = 5;

    public int win { get; } = 1;
    public int lose { get; } = 0;
    public int firstgoldreward { get; } = 120;
    public int repeatgoldreward { get; } = 0;
    public int firstdropward { get; } = 50;
    public int firstdropnum { get; } = 5;
    public int repeatdropward { get; } = 0;
    public int warddouble { get; } = 2;
    public string road { get; } = "lu01";
    public string ground { get; } = "shuimian";
    public string scene { get; } = "lu_01_2";
}

/// <summary>The five difficulties of the road-crossing game.</summary>
public sealed class gamechapterConfig : Table<gamechapterConfig, gamechapterCell>
{
    protected override void InitData()
    {
        Add(1, new(5, 0, 6, [6, 2, 1, 1, 0, 0], "1|3", "Little_scene01_001", "Little_scene01_002", "Little_scene01_003"));
        Add(2, new(10, 0, 6, [1, 2, 3, 3, 1, 0], "5|10", "Little_scene01_002", "Little_scene01_003", "Little_scene01_004"));
        Add(3, new(15, 0, 6, [0, 1, 2, 3, 3, 1], "10|20", "Little_scene01_003", "Little_scene01_004", "Little_scene01_005"));
        Add(4, new(20, 0, 6, [0, 0, 2, 4, 2, 2], "15|30", "Little_scene01_001", "Little_scene01_003", "Little_scene01_005"));
        Add(5, new(25, 0, 6, [0, 0, 0, 2, 3, 5], "20|40", "Little_scene01_002", "Little_scene01_004", "Little_scene01_005"));
    }
}
