/*
 * Lists five income multipliers, from 2 to 50 times, with goods ids 500 to 504.
 */
namespace Config;

public sealed record shopCell(string name, int goodsid)
{
    /// <summary>
    /// The columns from here on can't be set by a row, so all goods share these values; one that
    /// must vary has to become a constructor parameter, as name and goodsid are.
    /// </summary>
    public string desc { get; } = "";
    public int type { get; } = 1;
    public string typename { get; } = "道具";
    public int showtype { get; } = 1;
    public int moneytype { get; } = 1;
    public int moneynum { get; } = 10;
    public int number { get; } = 1;
    public string uptime { get; } = "";
    public string lowtime { get; } = "";
    public float movespeed { get; } = 5;
    public float moveradius { get; } = 12;
    public string icon { get; } = "UIAtlas/UIItemIcon/Star";
}

/// <summary>Goods for a shop. The game does not read this table.</summary>
public sealed class shopConfig : Table<shopConfig, shopCell>
{
    protected override void InitData()
    {
        Add(1, new("2倍收益", 500));
        Add(2, new("4倍收益", 501));
        Add(3, new("10倍收益", 502));
        Add(4, new("20倍收益", 503));
        Add(5, new("50倍收益", 504));
    }
}
