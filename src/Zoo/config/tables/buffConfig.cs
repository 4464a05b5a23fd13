namespace Config;

/// <param name="bufftype">A <c>Game.BuffType</c>.</param>
/// <param name="multiple">The income factor, or the shortened countdown in seconds.</param>
/// <param name="time">The duration in seconds.</param>
/// <param name="merge">Non-zero if granting the buff again lengthens the running one.</param>
public sealed record buffCell(string nameremark, int bufftype, float multiple, int time, int merge, string relation)
{
    public string nametranslate { get; } = "Double_1";
    public string icon { get; } = "";
    public string desctranslate { get; } = "Double_desc_1";
}

/// <summary>The timed buffs.</summary>
public sealed class buffConfig : Table<buffConfig, buffCell>
{
    protected override void InitData()
    {
        Add(1, new("收益", 1, 2, 30, 1, "相加"));
        Add(2, new("收益", 1, 2, 60, 1, "相加"));
        Add(3, new("收益", 1, 5, 90, 1, "相加"));
        Add(4, new("收益", 1, 10, 120, 1, "相加"));
        Add(5, new("收益", 1, 20, 150, 1, "相加"));
        Add(6, new("收益", 1, 50, 180, 1, "相加"));
        Add(7, new("收益", 1, 100, 210, 1, "相加"));
        Add(8, new("收益", 1, 500, 240, 1, "相加"));
        Add(9, new("收益", 1, 1000, 270, 1, "相加"));
        Add(10, new("观光加速", 2, 0.2f, 45, 1, "无"));
        Add(11, new("出口加速", 3, 0.2f, 120, 1, "无"));
        Add(12, new("售票加速", 4, 0.2f, 45, 1, "无"));
        Add(13, new("收益翻倍", 5, 2, 300, 1, "相乘"));
        Add(14, new("收益翻倍", 5, 2, 3600, 1, "相乘"));
        Add(15, new("收益翻倍", 5, 2, 900, 1, "相乘"));
    }
}
