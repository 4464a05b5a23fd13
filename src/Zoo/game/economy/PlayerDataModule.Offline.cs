using Game.GlobalData;

namespace Game;

public sealed partial class PlayerDataModule
{
    /// <summary>What the zoo earned during the present absence. Uses up the saved game's list of offline buffs.</summary>
    public static BigInteger OnGetCalculateOfflineSecondCoin()
    {
        const int secondsPerMinute = 60;
        var perSecond = LeaveEarnings() / (Math.Max((int)PlayerRatioCoinInComeAll(), 1) * secondsPerMinute);

        // Each stretch up to the end of a buff is paid with the buffs that were still running during it.
        var buffs = OnGetBuffCoefficient(PlayerZoo.Current.offlineBuffList);
        var total = BigInteger.Zero;
        double paidUpTo = 0;
        while (buffs.Count > 0)
        {
            total += OnCalculateCoin(buffs[0].CD.org - paidUpTo, PlayerRatioCoinInComeAll_Calculate(buffs), perSecond);
            paidUpTo = buffs[0].CD.org;
            buffs.RemoveAt(0);
        }
        return total + OnCalculateCoin(Math.Max(PlayerData.Load().GetOfflineSecond() - paidUpTo, 0), ratio: 1, perSecond);
    }

    /// <summary>Sorts the buffs in place, shortest first; those of one length keep their order.</summary>
    static List<Buff> OnGetBuffCoefficient(List<Buff> buffs)
    {
        Buff[] sorted = [.. buffs.OrderBy(buff => buff.CD.org)];
        buffs.Clear();
        buffs.AddRange(sorted);
        return buffs;
    }

    static BigInteger OnCalculateCoin(double seconds, float ratio, BigInteger perSecond) => (long)(seconds * ratio) * perSecond;
}
