using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>A change to a value of the saved game.</summary>
public sealed class SetValueOfPlayerData : PooledMessage<SetValueOfPlayerData>
{
    public int deltaVal;
    public BigInteger bigIntDeltaVal;
    public int channelID;

    public static SetValueOfPlayerData Send(GameMessageDefine messageID, int deltaVal, BigInteger bigIntDeltaVal, int channelID)
    {
        var message = Queue((int)messageID);
        message.deltaVal = deltaVal;
        message.bigIntDeltaVal = bigIntDeltaVal;
        message.channelID = channelID;
        return message;
    }
}

/// <summary>A change to a value of the booth or enclosure whose id is <see cref="detailVal"/>.</summary>
public sealed class SetDetailValueOfPlayerData : PooledMessage<SetDetailValueOfPlayerData>
{
    public int detailVal;
    public int deltaVal;
    public int channelID;

    public static SetDetailValueOfPlayerData Send(GameMessageDefine messageID, int detailVal, int deltaVal, int channelID)
    {
        var message = Queue((int)messageID);
        message.detailVal = detailVal;
        message.deltaVal = deltaVal;
        message.channelID = channelID;
        return message;
    }
}

/// <summary>A value of the saved game has changed.</summary>
public sealed class BroadcastValueOfPlayerData : PooledMessage<BroadcastValueOfPlayerData>
{
    public int currVal;
    public int deltaVal;
    public BigInteger bigIntCurrVal;
    public BigInteger bigIntDeltaVal;

    public static BroadcastValueOfPlayerData Send(
        GameMessageDefine messageID, int currVal, int deltaVal, BigInteger bigIntCurrVal, BigInteger bigIntDeltaVal)
    {
        var message = Queue((int)messageID);
        message.currVal = currVal;
        message.deltaVal = deltaVal;
        message.bigIntCurrVal = bigIntCurrVal;
        message.bigIntDeltaVal = bigIntDeltaVal;
        return message;
    }
}

/// <summary>A value of the enclosure whose id is <see cref="detailVal"/> has changed.</summary>
public sealed class BroadcastDetailValueOfPlayerData : PooledMessage<BroadcastDetailValueOfPlayerData>
{
    public int detailVal;
    public int currVal;
    public int deltaVal;

    public static BroadcastDetailValueOfPlayerData Send(GameMessageDefine messageID, int detailVal, int currVal, int deltaVal)
    {
        var message = Queue((int)messageID);
        message.detailVal = detailVal;
        message.currVal = currVal;
        message.deltaVal = deltaVal;
        return message;
    }
}

/// <summary>A single number.</summary>
public sealed class BroadcastNum : PooledMessage<BroadcastNum>
{
    public int currNum;
    public float fCurrNum;
    public BigInteger bigCurrNum;

    public static BroadcastNum Send(GameMessageDefine messageID, int currNum, float fCurrNum, BigInteger bigCurrNum)
    {
        var message = Queue((int)messageID);
        message.currNum = currNum;
        message.fCurrNum = fCurrNum;
        message.bigCurrNum = bigCurrNum;
        return message;
    }
}
