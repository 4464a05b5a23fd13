using Config;
using Game.GlobalData;

namespace Game;

// An overload with a further number of levels gives what those levels would add.
public sealed partial class EntryGateModule
{
    /// <summary>The visitors a minute that a booth checks in.</summary>
    public static float GetCheckinSpeed(int entryID, int level) => level * 0.1f + ticketConfig.Row(entryID).speedbase;

    public static float GetCheckinSpeed(int entryID, int level, int changeNumber) =>
        GetCheckinSpeed(entryID, level + changeNumber) - GetCheckinSpeed(entryID, level);

    /// <summary>The visitors a minute that all booths together check in; a rate, despite the name.</summary>
    public static float GetAllEntryChargeValMs()
    {
        float total = 0;
        foreach (var booth in PlayerZoo.Current.entryGateList)
            total += GetCheckinSpeed(booth.entryID, booth.level);
        return total;
    }

    public static BigInteger GetEntryPrice(int level = Curve.SavedLevel)
    {
        level = TicketLevel(level);
        float share = Math.Min(level * 0.03f, 1);
        long hundredths = ticketConfig.Entrance.pricebase * (long)(share * PlayerDataModule.PlayerRatioCoinInComeAll() * 100);
        return Money.Grow(hundredths, Curve.RoundUp(level * 1.4f - 1));
    }

    public static BigInteger GetEntryPrice(int level, int changeNumber) =>
        GetEntryPrice(TicketLevel(level) + changeNumber) - GetEntryPrice(level);

    /// <summary>The cost of raising the ticket price from <paramref name="level"/>.</summary>
    public static BigInteger GetUpGradeConsumption(int level) =>
        PlayerDataModule.SharedCurveCost(ticketConfig.Entrance.depbase, (int)(level * 1.4f));

    /// <summary>The cost of raising a booth's speed from <paramref name="level"/>.</summary>
    public static BigInteger GetUpGradeCheckinSpeedConsumption(int entryID, int level) =>
        PlayerDataModule.SharedCurveCost(ticketConfig.Row(entryID).lvupcastbase, GetUpVisitorSpeedExpectLevel(entryID, level)) + level;

    /// <summary>Where on the shared cost curve a booth's speed level stands.</summary>
    public static int GetUpVisitorSpeedExpectLevel(int entryID, int level)
    {
        var booth = ticketConfig.Row(entryID);
        return Curve.RoundUp((booth.lvratio + 1) * Math.Max(level - 5, 0) + Math.Min(level * 0.1f + 0.5f, 1) * booth.lvratio1);
    }

    static int TicketLevel(int level) => level == Curve.SavedLevel ? PlayerZoo.Current.entryTicketsLevel : level;
}
