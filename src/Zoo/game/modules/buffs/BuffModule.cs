using Game.GlobalData;
using Game.MessageCenter;
using Vantro;

namespace Game;

/// <summary>Counts the buffs down, keeps their combined effect in the saved game, and settles the time the player was away.</summary>
public sealed partial class BuffModule(int orderID) : ListeningModule(orderID)
{
    readonly PlayerData playerData = PlayerData.Load();

    bool isLoadScene;

    // The running buffs are the saved ones: with no second list, none can be lost between the two.
    List<Buff> buffs => playerData.playerZoo.buffList;

    public override void Tick(int deltaTimeMS)
    {
        if (!isLoadScene)
            return;
        foreach (var buff in buffs)
            buff.Tick(deltaTimeMS);
        CombineBuffs();
    }

    protected override void Subscribe(Subscriptions messages) => messages
        .On<BroadcastNum>(GameMessageDefine.AddBuff, OnAddBuff)
        .On(GameMessageDefine.LoadZooSceneFinished, OnLoadZooSceneFinished)
        .On(GameMessageDefine.CalcOffline, OnCalcOffline);

    void OnAddBuff(BroadcastNum request)
    {
        // An absence that is still to be settled was over before this buff began, and must not be taken off it.
        OnCalcOffline();

        BroadcastNum.Send(GameMessageDefine.AddBuffSucceed, request.currNum, 0, 0);
        var granted = new Buff().Init(request.currNum);
        if (buffs.Find(buff => buff.Absorbs(granted)) is { } running)
        {
            running.CD.org += granted.CD.org;
            running.CD.cd += granted.CD.org;
        }
        else
        {
            buffs.Add(granted);
        }
    }

    /// <summary>Drops the buffs that have ended and writes what the others add up to.</summary>
    void CombineBuffs()
    {
        buffs.RemoveAll(static buff => !buff.IsVaild());

        float sum = 0, product = 1;
        float visit = Const.Invalid_Float, exitEntry = Const.Invalid_Float, entryGate = Const.Invalid_Float;
        foreach (var buff in buffs)
        {
            switch (buff.buffType)
            {
                case BuffType.RatioCoinInComeAdd:
                    sum += buff.buffVal;
                    break;
                case BuffType.RatioCoinInComeMul:
                    product *= buff.buffVal;
                    break;
                case BuffType.SetVisitCDVal:
                    visit = Shortest(visit, buff);
                    break;
                case BuffType.SetExitEntryCDVal:
                    exitEntry = Shortest(exitEntry, buff);
                    break;
                case BuffType.SetEntryGateCDVal:
                    entryGate = Shortest(entryGate, buff);
                    break;
                default:
                    throw new InvalidOperationException($"没有这个buff类型{buff.buffType}");
            }
        }

        var zoo = playerData.playerZoo;
        zoo.buffRatioCoinInComeAdd = sum == 0 ? 1 : sum;
        zoo.buffRatioCoinInComeMul = product;
        (zoo.buffVisitCDVal, zoo.buffExitEntryCDVal, zoo.buffEntryGateCDVal) = (visit, exitEntry, entryGate);
    }

    static float Shortest(float seconds, Buff buff) => seconds == Const.Invalid_Float ? buff.buffVal : Math.Min(seconds, buff.buffVal);
}
