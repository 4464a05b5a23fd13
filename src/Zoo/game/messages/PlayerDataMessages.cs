/*
 * Carries changes to the saved game: the Set classes ask for a change, and the Broadcast classes
 * report values. None has an id of its own, so the sender supplies a GameMessageDefine with each
 * Send, and the id decides which fields count. Init stores that id as an int beside the payload
 * and returns the pooled instance for Queue. Listeners subscribe through the Subscriptions.On
 * overload that takes an id and casts the message to the class they name, so sender and listener
 * must agree on the pairing of id and class.
 */
using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>A change to a value of the saved game.</summary>
public sealed class SetValueOfPlayerData : PooledMessage<SetValueOfPlayerData>, IVariableIdMessage
{
    /// <summary>
    /// Holds a change that fits an int, while bigIntDeltaVal holds one in coins. ItemModule fills
    /// one and passes 0 for the other: 5 diamonds go out as deltaVal 5 and bigIntDeltaVal 0, 5
    /// coins as 0 and 5.
    /// </summary>
    public int deltaVal;
    public BigInteger bigIntDeltaVal;
    public int channelID;

    public static SetValueOfPlayerData Send(GameMessageDefine messageID, int deltaVal, BigInteger bigIntDeltaVal, int channelID) =>
        Queue(pool.New().Init(messageID, deltaVal, bigIntDeltaVal, channelID));

    public SetValueOfPlayerData Init(GameMessageDefine messageID, int deltaVal, BigInteger bigIntDeltaVal, int channelID)
    {
        this.messageID = (int)messageID;
        this.deltaVal = deltaVal;
        this.bigIntDeltaVal = bigIntDeltaVal;
        this.channelID = channelID;
        return this;
    }
}

/// <summary>A change to a value of the booth or enclosure whose id is <see cref="detailVal"/>.</summary>
public sealed class SetDetailValueOfPlayerData : PooledMessage<SetDetailValueOfPlayerData>, IVariableIdMessage
{
    public int detailVal;
    public int deltaVal;
    public int channelID;

    /// <summary>
    /// The last three arguments are all int, so the compiler accepts them in the wrong order; the
    /// id of the booth or enclosure comes before the change.
    /// </summary>
    public static SetDetailValueOfPlayerData Send(GameMessageDefine messageID, int detailVal, int deltaVal, int channelID) =>
        Queue(pool.New().Init(messageID, detailVal, deltaVal, channelID));

    public SetDetailValueOfPlayerData Init(GameMessageDefine messageID, int detailVal, int deltaVal, int channelID)
    {
        (this.messageID, this.detailVal, this.deltaVal, this.channelID) = ((int)messageID, detailVal, deltaVal, channelID);
        return this;
    }
}

/// <summary>A value of the saved game has changed.</summary>
public sealed class BroadcastValueOfPlayerData : PooledMessage<BroadcastValueOfPlayerData>, IVariableIdMessage
{
    public int currVal;
    public int deltaVal;
    public BigInteger bigIntCurrVal;
    public BigInteger bigIntDeltaVal;

    public static BroadcastValueOfPlayerData Send(
        GameMessageDefine messageID, int currVal, int deltaVal, BigInteger bigIntCurrVal, BigInteger bigIntDeltaVal) =>
        Queue(pool.New().Init(messageID, currVal, deltaVal, bigIntCurrVal, bigIntDeltaVal));

    public BroadcastValueOfPlayerData Init(
        GameMessageDefine messageID, int currVal, int deltaVal, BigInteger bigIntCurrVal, BigInteger bigIntDeltaVal)
    {
        // Each field is assigned, whether the id uses it or not, because a pooled instance can
        // still hold the numbers of its last message.
        this.messageID = (int)messageID;
        this.currVal = currVal;
        this.deltaVal = deltaVal;
        this.bigIntCurrVal = bigIntCurrVal;
        this.bigIntDeltaVal = bigIntDeltaVal;
        return this;
    }
}

/// <summary>A value of the enclosure whose id is <see cref="detailVal"/> has changed.</summary>
public sealed class BroadcastDetailValueOfPlayerData : PooledMessage<BroadcastDetailValueOfPlayerData>, IVariableIdMessage
{
    public int detailVal;
    public int currVal;
    public int deltaVal;

    public static BroadcastDetailValueOfPlayerData Send(GameMessageDefine messageID, int detailVal, int currVal, int deltaVal) =>
        Queue(pool.New().Init(messageID, detailVal, currVal, deltaVal));

    public BroadcastDetailValueOfPlayerData Init(GameMessageDefine messageID, int detailVal, int currVal, int deltaVal)
    {
        (this.messageID, this.detailVal, this.currVal, this.deltaVal) = ((int)messageID, detailVal, currVal, deltaVal);
        return this;
    }
}

/// <summary>A single number.</summary>
public sealed class BroadcastNum : PooledMessage<BroadcastNum>, IVariableIdMessage
{
    /// <summary>
    /// Which of the three numbers counts depends on the message id: for AddBuff, ItemModule puts
    /// the buff's id here and 0 in the other two.
    /// </summary>
    public int currNum;
    public float fCurrNum;
    public BigInteger bigCurrNum;

    public static BroadcastNum Send(GameMessageDefine messageID, int currNum, float fCurrNum, BigInteger bigCurrNum) =>
        Queue(pool.New().Init(messageID, currNum, fCurrNum, bigCurrNum));

    public BroadcastNum Init(GameMessageDefine messageID, int currNum, float fCurrNum, BigInteger bigCurrNum)
    {
        (this.messageID, this.currNum, this.fCurrNum, this.bigCurrNum) = ((int)messageID, currNum, fCurrNum, bigCurrNum);
        return this;
    }
}
