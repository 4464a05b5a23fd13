using Engine.Drawing;

namespace Config;

/// <summary>A building: an enclosure, unless the row says otherwise. Money is decimal text, as it outgrows 64 bits.</summary>
/// <param name="pricebase">The price of a visit at ticket level 1.</param>
/// <param name="timebase">Visits a minute of one seat at visitor-flow level 1.</param>
/// <param name="pathtype">0 if <paramref name="outpath"/> joins the exit gate's positive path, otherwise its negative one.</param>
/// <param name="lvcoefficient">How many levels into the game's price curves this enclosure starts.</param>
public sealed record buildupCell(
    [property: Text] string buildname, string pricebase, int timebase, [property: Resource(typeof(Sprite))] string icon, [property: Walk] string outpath,
    int pathtype, int lvcoefficient, int needstar)
    : IMilestones
{
    public required string number { get; init; }
    public required int[] animalid { get; init; }

    /// <summary>The model of each stage in <see cref="lvmodel"/>.</summary>
    [Model]
    public required int[] loadresource { get; init; }

    /// <summary>The item or animal given at each milestone in <see cref="lvshage"/>.</summary>
    public required int[] lvreward { get; init; }

    public int buildtype { get; init; } = 3;
    public int scene { get; init; } = 1;
    public int priceformula { get; init; } = 6;
    public string castbase { get; init; } = "1";
    public int castformula { get; init; } = 5;
    public int lvmax { get; init; } = 1000;

    /// <summary>Seats at seat level 1.</summary>
    public int watchbase { get; init; } = 1;
    public int watchformula { get; init; } = 7;
    public int watchmaxlv { get; init; } = 15;
    public string watchupbase { get; init; } = "1";
    public int watchupformula { get; init; } = 24;
    public int timeformula { get; init; } = 14;

    /// <summary>The highest visitor-flow level.</summary>
    public int itemmaxlv { get; init; } = 41;
    public string timeupbase { get; init; } = "1";
    public int timeupformula { get; init; } = 26;
    public int open { get; init; } = 0;

    /// <summary>The ticket levels at which the model changes.</summary>
    public int[] lvmodel { get; init; } = [0, 10, 50, 150, 250, 350];
    public float animalwanderradius { get; init; } = 10;
    public float[] animalwanderoffset { get; init; } = [0, 0, 4];

    /// <summary>The ticket levels at which the animals arrive.</summary>
    public int[] lvanimal { get; init; } = [1, 25, 100, 200, 300];

    /// <summary>The ticket-level milestones.</summary>
    public int[] lvshage { get; init; } = [0, 10, 25, 50, 100, 150, 200, 250, 300, 400, 500, 600, 700, 800, 900, 1000];

    /// <summary>What each milestone gives: 1 an item, 2 an animal.</summary>
    public int[] lvrewardtype { get; init; } = [2, 1, 2, 1, 2, 1, 2, 1, 2, 1, 1, 1, 1, 1, 1, 1];
    public int[] star { get; init; } = [0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1];
    public int starsum { get; init; } = 15;
}
