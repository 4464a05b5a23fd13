using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>Asks for an enclosure to be opened.</summary>
public sealed class OpenNewLittleZoo() : PooledMessage<OpenNewLittleZoo>((int)GameMessageDefine.OpenNewLittleZoo)
{
    public int littleZooID;

    public static OpenNewLittleZoo Send(int littleZooID)
    {
        var message = Queue();
        message.littleZooID = littleZooID;
        return message;
    }
}

/// <summary>An enclosure has been opened, which may extend the zoo by a group of closed ones.</summary>
public sealed class BroadcastOpenNewLittleZoo()
    : PooledMessage<BroadcastOpenNewLittleZoo>((int)GameMessageDefine.BroadcastOpenNewLittleZoo)
{
    public int littleZooID;
    public bool isTriggerExtend;
    public int triggerLoadGroupID;
    public readonly List<int> triggerLoadLittleZooIDs = [];

    public static BroadcastOpenNewLittleZoo Send(
        int littleZooID, bool isTriggerExtend, int triggerLoadGroupID, List<int> triggerLoadLittleZooIDs)
    {
        var message = Queue();
        message.littleZooID = littleZooID;
        message.isTriggerExtend = isTriggerExtend;
        message.triggerLoadGroupID = triggerLoadGroupID;
        message.triggerLoadLittleZooIDs.Clear();
        message.triggerLoadLittleZooIDs.AddRange(triggerLoadLittleZooIDs);
        return message;
    }
}

/// <summary>A purchase: with <see cref="belongID"/> 1, levels of the animal <see cref="goodsID"/>.</summary>
public sealed class SetAchievementObjectData : PooledMessage<SetAchievementObjectData>
{
    public int belongID;
    public int goodsID;
    public int purchaseQuantity;
    public BigInteger bigIntCostVal;
    public int littleZooID;
    public int costVal;

    public static SetAchievementObjectData Send(
        GameMessageDefine messageID, int belongID, int goodsID, int purchaseQuantity, BigInteger bigIntCostVal,
        int costVal, int littleZooID)
    {
        var message = Queue((int)messageID);
        message.belongID = belongID;
        message.goodsID = goodsID;
        message.purchaseQuantity = purchaseQuantity;
        message.bigIntCostVal = bigIntCostVal;
        message.littleZooID = littleZooID;
        message.costVal = costVal;
        return message;
    }
}

/// <summary>An animal has gained a level.</summary>
public sealed class GetAddNewAnimalData : PooledMessage<GetAddNewAnimalData>
{
    public int animalID;
    public int littleZooID;

    public static GetAddNewAnimalData Send(GameMessageDefine messageID, int animalID, int littleZooID)
    {
        var message = Queue((int)messageID);
        message.animalID = animalID;
        message.littleZooID = littleZooID;
        return message;
    }
}

/// <summary>The animals that the player owns.</summary>
public sealed class GetUnlockAnimalsReply() : PooledMessage<GetUnlockAnimalsReply>((int)GameMessageDefine.GetUnlockAnimalsReply)
{
    public readonly List<Animal> animals = [];

    public static GetUnlockAnimalsReply Send(List<Animal> animals)
    {
        var message = Queue();
        message.animals.Clear();
        message.animals.AddRange(animals);
        return message;
    }
}
