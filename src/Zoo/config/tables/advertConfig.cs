namespace Config;

public sealed record advertCell(string test);

/// <summary>The kinds of advert. The game does not read this table.</summary>
public sealed class advertConfig : Table<advertConfig, advertCell>
{
    protected override void InitData()
    {
        Add("Add_Tourist_Advert", new("增加游客广告"));
        Add("Add_Ticket_Advert", new("售票口秒CD广告"));
        Add("Add_Visit_Advert", new("动物栏秒CD广告"));
        Add("Add_Double_Advert", new("每日利润翻倍广告"));
        Add("Add_Offline_Advert", new("离线奖励广告"));
        Add("Add_Reward_Advert", new("奖励货币广告"));
    }
}
