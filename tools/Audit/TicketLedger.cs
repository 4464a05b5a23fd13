using Game;
using Game.GlobalData;
using Game.MessageCenter;

namespace Tools.Audit;

/// <summary>Adds up what the visitors' tickets cost, from the moment it is made, apart from the module that books them.</summary>
public sealed class TicketLedger
{
    public TicketLedger() => new Subscriptions()
        .On<EntryGateCheckInCDFinshedApply>(() =>
        {
            Admissions++;
            Coins += EntryGateModule.GetEntryPrice();
        })
        .On<VisitorVisitCDFinshed>(visit =>
        {
            int id = visit.littleZooID;
            Visits[id] = Visits.GetValueOrDefault(id) + 1;
            Coins += LittleZooModule.GetLittleZooPrice(id, PlayerData.Load().GetLittleZooModuleData(id).littleZooTicketsLevel);
        })
        .Regist();

    public int Admissions { get; private set; }

    /// <summary>The visits paid for at each enclosure.</summary>
    public Dictionary<int, int> Visits { get; } = [];

    public BigInteger Coins { get; private set; }
}
