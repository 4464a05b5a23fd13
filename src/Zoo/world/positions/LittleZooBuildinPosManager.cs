/*
 * Keeps the seats, wait spots and animal spots of each enclosure, looked up by enclosure id. Init
 * goes through the plan's spots, builds one record for each entry and stores it. Lookups need Init
 * to have run, and an unknown id gives null.
 */
using Game.Layout;
using Vantro;
using Vantro.Common;

namespace Game;

public sealed class LittleZooBuildinPosManager : Singleton<LittleZooBuildinPosManager>
{
    const int AnimalsPerEnclosure = 5;

    readonly Dictionary<int, LittleZooBuildinPos> littleZooBuildinPosMap = [];

    public override void Init() => AddAll();

    /// <summary>The first record of an enclosure stands; a second is ignored.</summary>
    public void AddLittleZooBuildinPos(LittleZooBuildinPos record)
    {
        // Effects are made only for a record that was stored, one for each seat, so both lists
        // share their indexes.
        if (littleZooBuildinPosMap.TryAdd(record.LittleZooID, record))
            record.visitCoinSpList.AddRange(record.visitPosList.Select(_ => new SimpleParticle()));
    }

    public LittleZooBuildinPos? GetLittleZooBuildinPos(int littleZooID) => littleZooBuildinPosMap.GetValueOrDefault(littleZooID);

    void AddAll()
    {
        foreach (var spots in EnclosureSpots.All)
        {
            AddLittleZooBuildinPos(new LittleZooBuildinPos
            {
                LittleZooID = spots.Id,
                visitPosList = [.. Seats.Of(Site.Of(spots.Id), spots.SeatCount).Select(seat => seat.At())],
                waitPosList = Cycle(spots.Waits, spots.WaitCount),
                animalPosList = Cycle(spots.Animals, AnimalsPerEnclosure),
            });
        }
    }

    /// <summary>
    /// Spots are reused in turn when there are too few: three spots and a count of five give 0, 1,
    /// 2, 0, 1.
    /// </summary>
    static List<Vector3> Cycle(Vector2[] spots, int count) => [.. Enumerable.Range(0, count).Select(i => spots[i % spots.Length].At())];
}
