/*
 * Pins the numbers that balance the game: prices, upgrade costs, income and the lookup of level
 * ranges. The named functions in formulas let one theory run them over lists of levels and compare
 * the results as text. Formulas that read the current zoo get a fresh one from a Workbench first.
 * The remaining tests check the cost multiplier, the income limits and the range lookups on small
 * inputs.
 */
using System.Globalization;
using Game;
using Tools;

namespace Tests.ZooTests;

public class FormulaTests
{
    /// <summary>
    /// Attribute arguments must be constants, so a row cannot hold a function and names it by its
    /// key here instead.
    /// </summary>
    static readonly Dictionary<string, Func<int, BigInteger>> formulas = new()
    {
        ["shared curve"] = PlayerDataModule.GetUpGradeBaseConsumption,
        ["enclosure curve"] = LittleZooModule.GetUpGradeBaseConsumption,
        ["arrival expectation"] = level => ParkingCenter.ParkingEnterCarSpawnExpectLevel(level),
        ["space expectation"] = level => ParkingCenter.ParkingSpaceExpectLevel(level),
        ["entry price"] = EntryGateModule.GetEntryPrice,
        ["entry price cost"] = EntryGateModule.GetUpGradeConsumption,
        ["profit cost"] = ParkingCenter.GetUpGradeParkingProfitConsumption,
        ["arrival cost"] = ParkingCenter.GetUpGradeEnterCarSpawnConsumption,
        ["space cost"] = ParkingCenter.GetUpGradeNumberConsumption,
        ["third booth's speed cost"] = level => EntryGateModule.GetUpGradeCheckinSpeedConsumption(2, level),
        ["lion visit"] = level => LittleZooModule.GetLittleZooPrice(1003, level),
        ["wolf ticket cost"] = level => LittleZooModule.GetUpGradeConsumption(1002, level),
        ["wolf seat cost"] = level => LittleZooModule.GetUpGradeVisitorLocationLevelConsumption(1002, level),
        ["wolf flow cost"] = level => LittleZooModule.GetUpGradeEnterVisitorSpawnLevelConsumption(1002, level),
    };

    /// <summary>
    /// Expected values are text because a BigInteger cannot stand in an attribute, and the largest
    /// here has 40 digits, far beyond a long. Level -1 is a special input: the entry price gives 1
    /// for it, the same as for level 1, while level 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData("shared curve", new[] { 0, 1, 2, 10, 50, 100 }, "1 1 2 13 1610 150439")]
    [InlineData("enclosure curve", new[] { 1, 2, 10, 100 }, "1 2 10 42454")]
    [InlineData("arrival expectation", new[] { 0, 5, 10, 20, 30, 40 }, "1 3 6 19 41 116")]
    [InlineData("space expectation", new[] { 1, 2, 5, 10, 16, 20 }, "1 4 18 55 126 238")]
    [InlineData("entry price", new[] { 0, 1, -1, 10, 100 }, "0 1 1 43 795207")]
    [InlineData("entry price cost", new[] { 1, 9, 100, 800 }, "2 78 118810310 4630895036668929190464293712802068576728")]
    [InlineData("profit cost", new[] { -1, 9, 100 }, "2 78 118810310")]
    [InlineData("arrival cost", new[] { -1, 40 }, "2 13823463")]
    [InlineData("space cost", new[] { -1, 20 }, "217 41941885372140")]
    [InlineData("third booth's speed cost", new[] { 20 }, "3801971")]
    [InlineData("lion visit", new[] { 1, 100 }, "12829 10388312")]
    [InlineData("wolf ticket cost", new[] { 0, 2, 25 }, "0 1340 35984")]
    [InlineData("wolf seat cost", new[] { 2, 10 }, "7947 70177059341")]
    [InlineData("wolf flow cost", new[] { 2, 10 }, "9792 50510156")]
    public void PricesInANewZooAreAsTuned(string formula, int[] levels, string expected)
    {
        // Built for its effect on the current game, which the formulas read. A new one for each
        // row keeps rows independent.
        _ = new Workbench(SavedGames.Fresh());
        Assert.Equal(expected, string.Join(' ', levels.Select(level => formulas[formula](level).ToString(CultureInfo.InvariantCulture))));
    }

    /// <summary>
    /// There is no tolerance, so even reordering the float operations may fail a row. The levels
    /// sit on both sides of 1000 and 2000, where the step per level changes: it is about 0.475
    /// after 1000 and 0.631 after 2000.
    /// </summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(1, 2.1747334f)]
    [InlineData(10, 3.7608335f)]
    [InlineData(1000, 326.58331f)]
    [InlineData(1001, 327.05804f)]
    [InlineData(2000, 984.5f)]
    [InlineData(2001, 985.13098f)]
    public void TheCostMultiplierIsExactToTheBit(int level, float expected) =>
        Assert.Equal(expected, PlayerDataModule.GetAdditionExpect(level));

    [Fact]
    public void IncomeIsLimitedByTheNarrowestStageAndStopsAtTheFirstClosedEnclosure()
    {
        var zoo = new Workbench(SavedGames.Fresh()).Zoo;
        const int visit = 66, entry = 1;
        // In one minute six cars bring six entries, but the single seat takes only four visitors:
        // 4 * 66 + 6 * 1 = 270.
        Assert.Equal(4 * visit + 6 * entry, PlayerDataModule.LeaveEarnings());

        // Two seats could take eight visitors a minute, but only six cars come.
        zoo.littleZooModuleDatas[0].littleZooVisitorSeatLevel = 2;
        zoo.littleZooModuleDatas[2].Open();
        // The seats no longer limit, so six visits count: 6 * 66 + 6 * 1 = 402. The enclosure just
        // opened lies behind a closed one and adds nothing.
        Assert.Equal(6 * visit + 6 * entry, PlayerDataModule.LeaveEarnings());
    }

    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(9, 0, 1, 1)]
    [InlineData(10, 1, 2, 1)]
    [InlineData(25, 2, 2, 2)]
    public void LevelsFindTheirRange(int level, int reached, int headingFor, int carPark)
    {
        // At level 10 the first lookup gives the range already reached, 1, the second the next
        // one, 2, and the car park's the first threshold not below the level, 1. Past the last
        // threshold they stay at 2. Below the first threshold, at level 0, the first two give 1
        // and the car park's gives 0.
        int[] levels = [1, 10, 20];
        Assert.Equal(reached, PlayerDataModule.FindLevelRangIndex01(levels, level));
        Assert.Equal(headingFor, PlayerDataModule.FindLevelRangIndex(levels, level));
        Assert.Equal(carPark, ParkingCenter.FindLevelRangIndex(levels, level));
    }
}
