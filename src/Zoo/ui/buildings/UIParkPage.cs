/*
 * Draws the car park's upgrade sheet: a header and three rows, for profit, spaces and arrivals.
 * The base page calls InitCompent when the page is refreshed and again at each broadcast of
 * changed coins. InitCompent reads levels, caps and prices afresh, packs each row's figures into a
 * Quote and hands it to an UpgradeRow. The rows are made at first use and kept, so a redraw
 * changes only what they show.
 */
using Config;
using Engine.Widgets;
using Game;

/// <summary>The car park's page: its profit, its spaces and how many cars come.</summary>
public sealed partial class UIParkPage() : UpgradePage(NewParkingParts.Template)
{
    static parkingCell parkingCell => parkingConfig.CarPark;
    static ParkingCenterData parkingCenterData => Zoo.parkingCenterData;

    static int profitLevel => parkingCenterData.parkingProfitLevel;
    static int parkingSpaceLevel => parkingCenterData.parkingSpaceLevel;
    static int enterCarSpawnLevel => parkingCenterData.parkingEnterCarSpawnLevel;

    static int parkingProfitMaxGrade => parkingCell.lvmax;
    static int parkingSpaceMaxGrade => parkingCell.spacemaxlv;
    static int parkingEnterCarSpawnMaxGrade => parkingCell.touristmaxlv;

    /// <summary>
    /// Each price function here takes the present level, not the level being bought.
    /// </summary>
    static BigInteger consumeProfitCoins => ParkingCenter.GetUpGradeParkingProfitConsumption(profitLevel);
    static BigInteger consumeParkingSpaceCoins => ParkingCenter.GetUpGradeNumberConsumption(parkingSpaceLevel);
    static BigInteger consumeEnterCarSpawnCoins => ParkingCenter.GetUpGradeEnterCarSpawnConsumption(enterCarSpawnLevel);

    protected override Button hideUIButton => Part<Button>(NewParkingParts.ClosePath);

    StageHeader Header => field ??= new(
        Part<Label>(NewParkingParts.LevelPath),
        Part<Label>(NewParkingParts.ScoreNumberPath),
        Part<Node>(NewParkingParts.SchedulePath),
        Part<Node>(NewParkingParts.RewardPath));

    UpgradeRow profitCoins => field ??= Row(NewParkingParts.ProfitPath);
    UpgradeRow parkingSpace => field ??= Row(NewParkingParts.SpacesPath);
    UpgradeRow enterCarSpawn => field ??= Row(NewParkingParts.ArrivalsPath);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        BindPurchases();
    }

    protected override void InitCompent()
    {
        // The profit level stands for the whole building's level in the header.
        Header.Show(profitLevel, parkingProfitMaxGrade, parkingCell.starsum, parkingCell);

        // A tutorial target overrides affordability: at CarParkStep the spaces row is enabled
        // whatever it costs and the other two are disabled. With no target, in or out of the
        // tutorial, each row follows its own check.
        var target = Zoo.isGuide ? TutorialTarget() : null;
        Show(profitCoins, Profit(), SetGradeBool_Profit());
        Show(parkingSpace, Spaces(), SetGradeBool_ParkingSpace());
        Show(enterCarSpawn, Arrivals(), SetGradeBool_EnterCarSpawn());

        void Show(UpgradeRow row, Quote quote, bool canBuy) => row.Show(quote, enabled: target is null ? canBuy : row.Button == target);
    }

    /// <summary>
    /// The base page also puts the tutorial's hand on this button when the page opens; null means
    /// no hand.
    /// </summary>
    protected override Button? TutorialTarget() => UIGuidePage.Current.procedure switch
    {
        UIGuidePage.CarParkStep => parkingSpace.Button,
        UIGuidePage.ArrivalsStep => enterCarSpawn.Button,
        _ => null,
    };

    static Quote Profit() => new(
        profitLevel, parkingProfitMaxGrade, consumeProfitCoins,
        Value: Figures.Percent(ParkingCenter.GetParkingProfit(profitLevel)),
        Gain: Figures.Percent(ParkingCenter.GetParkingProfit(profitLevel, 1)));

    static Quote Spaces() => new(
        parkingSpaceLevel, parkingSpaceMaxGrade, consumeParkingSpaceCoins,
        Value: Figures.Whole(ParkingCenter.GetParkingSpace(parkingSpaceLevel)),
        Gain: Figures.Whole(ParkingCenter.GetParkingSpace(parkingSpaceLevel, 1)));

    /// <summary>
    /// Only the value gets its per-minute form; the gain stays a bare number, to which the row adds
    /// a plus sign.
    /// </summary>
    static Quote Arrivals() => new(
        enterCarSpawnLevel, parkingEnterCarSpawnMaxGrade, consumeEnterCarSpawnCoins,
        Value: Figures.PerMinute(Figures.Whole(ParkingCenter.GetParkingEnterCarSpawn(enterCarSpawnLevel))),
        Gain: Figures.Whole(ParkingCenter.GetParkingEnterCarSpawn(enterCarSpawnLevel, 1)));

    UpgradeRow Row(string rowPath) => new(Part<Node>(rowPath), buttonName: NewParkingParts.Buy);
}
