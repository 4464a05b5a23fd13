/*
 * Lists the exit gates, each with the two walks that lead to it and its object in the scene. An
 * enclosure's pathtype decides which of the two walks its own way out joins, so both must be
 * present for a gate.
 */
namespace Config;

/// <param name="positiveexitgate">The walk that joins the gate from one side.</param>
/// <param name="negativeexitgate">The walk that joins it from the other.</param>
public sealed record exitgateCell(
    string name, int open, string positiveexitgate, string negativeexitgate, int space, string sceneobjectpath)
{
    /// <summary>
    /// These figures are shared by all the gates, as no row can set them. The two upgrade formulas
    /// are held as text, unlike spaceformula and depformula, so code that needs a number must parse
    /// them.
    /// </summary>
    public int number { get; } = 500;
    public int baseprice { get; } = 5;
    public string priceupformula { get; } = "10";
    public int speed { get; } = 5;
    public string speedupformula { get; } = "8";
    public int maxnumofperqueue { get; } = 10;
    public int spaceformula { get; } = 9;
    public int lvmax { get; } = 2000;
    public int depbase { get; } = 10;
    public int depformula { get; } = 14;
}

/// <summary>The exit gates at the far end of the zoo.</summary>
public sealed class exitgateConfig : Table<exitgateConfig, exitgateCell>
{
    protected override void InitData()
    {
        // Keys count from 0 but the walks count from 1: key 0 uses path_positive_1. The bracketed
        // number in the object name equals the key, and this first gate has none.
        Add(0, new("1号售票口", 1, "path_positive_1", "path_negative_1", 1, "end/ggchezhan/ggchezhan_01"));
        Add(1, new("2号售票口", 2, "path_positive_2", "path_negative_2", 2, "end/ggchezhan/ggchezhan_01 (1)"));
        Add(2, new("3号售票口", 3, "path_positive_3", "path_negative_3", 3, "end/ggchezhan/ggchezhan_01 (2)"));
        Add(3, new("4号售票口", 4, "path_positive_4", "path_negative_4", 4, "end/ggchezhan/ggchezhan_01 (3)"));
        Add(4, new("5号售票口", 5, "path_positive_5", "path_negative_5", 5, "end/ggchezhan/ggchezhan_01 (4)"));
        Add(5, new("6号售票口", 6, "path_positive_6", "path_negative_6", 6, "end/ggchezhan/ggchezhan_01 (5)"));
        Add(6, new("7号售票口", 7, "path_positive_7", "path_negative_7", 7, "end/ggchezhan/ggchezhan_01 (6)"));
        Add(7, new("8号售票口", 8, "path_positive_8", "path_negative_8", 8, "end/ggchezhan/ggchezhan_01 (7)"));
    }
}
