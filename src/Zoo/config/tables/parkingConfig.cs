namespace Config;

public sealed record parkingCell : IMilestones
{
    public string buildname { get; } = "停车场";
    public int scene { get; } = 1;
    public int price { get; } = 0;
    public int priceformula { get; } = 4;

    /// <summary>The base of the cars arriving a minute.</summary>
    public int touristbase { get; } = 5;
    public int touristformula { get; } = 1;
    public int touristmaxlv { get; } = 163;
    public string touristcastbase { get; } = "1";
    public int touristcastformula { get; } = 2;
    public int spacebase { get; } = 6;
    public int spaceformula { get; } = 2;
    public int spacemaxlv { get; } = 58;
    public string spaceupcastbase { get; } = "100";
    public int spaceupcastformula { get; } = 4;

    /// <summary>The base cost of a profit upgrade.</summary>
    public string depletebase { get; } = "1";
    public int depleteformula { get; } = 3;
    public int lvmax { get; } = 2000;

    /// <summary>The space levels at which the ground-parking groups open.</summary>
    public int[] openlv { get; } = [1, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>The resource key of the model for each of those levels.</summary>
    [Model]
    public string[] openggroup { get; } = ["9001", "9002", "9003", "9004", "9005", "9006", "9007", "9008"];

    /// <summary>The side of its lane on which each group's spaces lie.</summary>
    public int[] openseatdir { get; } = [-1, 1, 1, -1, 1, -1, 1, -1];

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

/// <summary>The one car park.</summary>
public sealed class parkingConfig : Table<parkingConfig, parkingCell>
{
    const int CarParkID = 1;

    public static parkingCell CarPark => Row(CarParkID);

    protected override void InitData()
    {
        Add(CarParkID, new());
    }
}
