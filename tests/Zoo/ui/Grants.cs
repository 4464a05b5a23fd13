using Game.MessageCenter;

namespace Tests.ZooTests;

/// <summary>The coins and buffs that the running game hands out, apart from what its visitors pay.</summary>
sealed class Grants
{
    public Grants() => new Subscriptions()
        .On<SetValueOfPlayerData>(GameMessageDefine.SetCoinOfPlayerData, message => Coins.Add(message.bigIntDeltaVal))
        .On<BroadcastNum>(GameMessageDefine.AddBuff, message => Buffs.Add(message.currNum))
        .Regist();

    public List<BigInteger> Coins { get; } = [];

    public List<int> Buffs { get; } = [];
}
