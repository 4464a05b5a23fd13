/*
 * Pairs each analytics event name with a readable Chinese label, under a running number. Levelling
 * events come first, followed by the events for watching adverts.
 */
namespace Config;

public sealed record monitorCell(string keytype, string valuetype);

/// <summary>Analytics event names and their labels.</summary>
public sealed class monitorConfig : Table<monitorConfig, monitorCell>
{
    protected override void InitData()
    {
        Add(1, new("parking1_levelup", "利润翻倍"));
        Add(2, new("parking2_levelup", "停车位扩建"));
        Add(3, new("parking3_levelup", "每分钟招揽游客"));
        // Suffix 0 is the ticket price, while 1 to 8 are the separate ticket windows. Window n is
        // therefore row n + 4, for example window 8 in row 12.
        Add(4, new("ticket_num_levelup0", "售票口门票价格"));
        Add(5, new("ticket_num_levelup1", "售票口1号"));
        Add(6, new("ticket_num_levelup2", "售票口2号"));
        Add(7, new("ticket_num_levelup3", "售票口3号"));
        Add(8, new("ticket_num_levelup4", "售票口4号"));
        Add(9, new("ticket_num_levelup5", "售票口5号"));
        Add(10, new("ticket_num_levelup6", "售票口6号"));
        Add(11, new("ticket_num_levelup7", "售票口7号"));
        Add(12, new("ticket_num_levelup8", "售票口8号"));
        Add(13, new("build1_levelup", "观光费用"));
        Add(14, new("build2_levelup", "观光位增加"));
        Add(15, new("build3_levelup", "每分钟观光游客"));
        Add(16, new("animal_levelup", "动物培养"));
        // From here on the rows come in pairs, one for the start of a video and one for its
        // finish. Both carry the same label, so only the event name tells them apart; "_star" is
        // the exact spelling of the first.
        Add(17, new("video_type_addtourist_star", "游轮增加游客广告"));
        Add(18, new("video_type_addtourist_finish", "游轮增加游客广告"));
        Add(19, new("video_type_tickettime_star", "售票口秒CD广告"));
        Add(20, new("video_type_tickettime_finish", "售票口秒CD广告"));
        Add(21, new("video_type_buildtime_star", "动物栏秒CD广告"));
        Add(22, new("video_type_buildtime_finish", "动物栏秒CD广告"));
        Add(23, new("video_type_double_star", "利润翻倍广告"));
        Add(24, new("video_type_double_finish", "利润翻倍广告"));
        Add(25, new("video_type_offlinereward_star", "离线广告翻倍结束"));
        Add(26, new("video_type_offlinereward_finish", "离线广告翻倍结束"));
        Add(27, new("video_type_goldreward_star", "贵宾定时广告"));
        Add(28, new("video_type_goldreward_finish", "贵宾定时广告"));
    }
}
