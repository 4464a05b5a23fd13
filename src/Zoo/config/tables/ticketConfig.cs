namespace Config;

/// <param name="number">The price of hiring the booth.</param>
/// <param name="prohibitroute">The scene node that holds the booth's no-entry sign and its toll gate.</param>
/// <param name="lvratio">How many levels of the game's price curves one check-in speed level is worth.</param>
/// <param name="lvratio1">How many levels into those curves the booth starts.</param>
public sealed record ticketCell(
    string name, string number, [property: Walk] string touristwalkinto, int space, [property: ScenePath] string sceneobjectpath,
    [property: ScenePath] string prohibitroute,
    float lvratio, int lvratio1) : IMilestones
{
    public int scene { get; } = 1;
    public int open { get; } = 1;
    public int pricebase { get; } = 20;
    public string priceupformula { get; } = "10";

    /// <summary>The base cost of a ticket-price upgrade.</summary>
    public string depbase { get; } = "1";
    public int depformula { get; } = 13;

    /// <summary>Check-ins a minute at level 1.</summary>
    public int speedbase { get; } = 6;
    public string speedupformula { get; } = "8";
    public int speedmaxlv { get; } = 136;

    /// <summary>The base cost of a check-in speed upgrade.</summary>
    public string lvupcastbase { get; } = "1";
    public int lvupcastformula { get; } = 9;
    public int maxnumofperqueue { get; } = 8;
    public int spaceformula { get; } = 9;
    public int spacemaxlv { get; } = 8;
    public int lvmax { get; } = 2000;

    /// <summary>The level milestones.</summary>
    public int[] lvshage { get; } =
        [0, 10, 25, 50, 100, 150, 200, 250, 300, 400, 500, 600, 700, 800, 900, 1000, 1200, 1400, 1600, 1800, 2000];
    public int[] lvrewardtype { get; } = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1];

    /// <summary>The item given at each milestone.</summary>
    public int[] lvreward { get; } =
        [3002, 3003, 3004, 3006, 3009, 3012, 3014, 3016, 3018, 3023, 3027, 3031, 3036, 3040, 3044, 3048, 3057, 3065, 3073, 3082, 3090];
    public int[] star { get; } = [0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1];
    public int starsum { get; } = 20;
}

/// <summary>The ticket booths.</summary>
public sealed class ticketConfig : Table<ticketConfig, ticketCell>
{
    /// <summary>The row that holds what all booths share: the ticket price, its upgrades and their milestones.</summary>
    public static ticketCell Entrance => Row(1);

    protected override void InitData()
    {
        Add(0, new("1号售票口", "2", "path_touristwalk_into1", 1, "TestDaMen/1", "damen_02/1", 1.6f, 1));
        Add(1, new("2号售票口", "150", "path_touristwalk_into2", 2, "TestDaMen/2", "damen_02/2", 1.6f, 10));
        Add(2, new("3号售票口", "46000", "path_touristwalk_into3", 3, "TestDaMen/3", "damen_02/3", 2.4f, 50));
        Add(3, new("4号售票口", "6000000", "path_touristwalk_into4", 4, "TestDaMen/4", "damen_02/4", 2.4f, 150));
        Add(4, new("5号售票口", "260000000000", "path_touristwalk_into5", 5, "TestDaMen/5", "damen_02/5", 3.2f, 300));
        Add(5, new("6号售票口", "63000000000000", "path_touristwalk_into6", 6, "TestDaMen/6", "damen_02/6", 3.2f, 450));
        Add(6, new("7号售票口", "110000000000000000", "path_touristwalk_into7", 7, "TestDaMen/7", "damen_02/7", 4, 600));
        Add(7, new("8号售票口", "180000000000000000000", "path_touristwalk_into8", 8, "TestDaMen/8", "damen_02/8", 4, 800));
    }
}
