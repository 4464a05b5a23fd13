using System.Text.Json.Serialization;
using Config;
using Vantro;

namespace Game;

public enum BuffType { RatioCoinInComeAdd = 1, SetVisitCDVal, SetExitEntryCDVal, SetEntryGateCDVal, RatioCoinInComeMul }

/// <summary>A timed effect, as it runs and as it is saved.</summary>
public sealed class Buff : TickBase
{
    public int buffID { get; set; }

    public DoubleCD CD { get; set; } = new(0);

    public BuffType buffType { get; set; }

    /// <summary>The income factor, or the shortened countdown in seconds.</summary>
    public float buffVal { get; set; }

    public bool couldCombine { get; set; }

    [JsonIgnore]
    public bool RaisesIncome => buffType is BuffType.RatioCoinInComeAdd or BuffType.RatioCoinInComeMul;

    /// <summary>Fills the buff from its row, for the row's duration unless <paramref name="leftTime"/> gives other seconds.</summary>
    public Buff Init(int buffID, double? leftTime = null)
    {
        var row = buffConfig.Row(buffID);
        this.buffID = buffID;
        CD = new DoubleCD(leftTime ?? row.time);
        buffType = (BuffType)row.bufftype;
        buffVal = row.multiple;
        couldCombine = row.merge != 0;
        return this;
    }

    public override void Tick(int deltaTimeMS)
    {
        // A countdown comes out of the saved game stopped.
        CD.Run();
        CD.Tick(deltaTimeMS);
    }

    public bool IsVaild() => !CD.IsFinish();

    /// <summary>Whether <paramref name="other"/> should lengthen this buff instead of running beside it.</summary>
    public bool Absorbs(Buff other) =>
        couldCombine && other.couldCombine && RaisesIncome && buffType == other.buffType && buffVal == other.buffVal;
}
