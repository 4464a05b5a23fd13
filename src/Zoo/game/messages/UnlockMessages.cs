/*
 * Carries the opening of enclosures, purchases, animals' level gains and the list of owned
 * animals. Send fills a pooled instance through Init and gives it to Queue. The two classes with a
 * list own that list for as long as they live and copy the sender's entries into it, so sender and
 * message never share one. SetAchievementObjectData and GetAddNewAnimalData take their id from the
 * sender; the other classes have a fixed one. AnimalModule answers the GetUnlockAnimals message
 * with GetUnlockAnimalsReply.
 */
using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>Asks for an enclosure to be opened.</summary>
public sealed class OpenNewLittleZoo() : PooledMessage<OpenNewLittleZoo>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.OpenNewLittleZoo;

    public int littleZooID;

    public static OpenNewLittleZoo Send(int littleZooID) => Queue(pool.New().Init(littleZooID));

    public OpenNewLittleZoo Init(int littleZooID)
    {
        this.littleZooID = littleZooID;
        return this;
    }
}

/// <summary>An enclosure has been opened, which may extend the zoo by a group of closed ones.</summary>
public sealed class BroadcastOpenNewLittleZoo() : PooledMessage<BroadcastOpenNewLittleZoo>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.BroadcastOpenNewLittleZoo;

    public int littleZooID;
    public bool isTriggerExtend;
    public int triggerLoadGroupID;
    /// <summary>
    /// Belongs to this instance and is refilled by Init, so a listener that needs the ids after
    /// handling the message should copy them out.
    /// </summary>
    public readonly List<int> triggerLoadLittleZooIDs = [];

    public static BroadcastOpenNewLittleZoo Send(
        int littleZooID, bool isTriggerExtend, int triggerLoadGroupID, List<int> triggerLoadLittleZooIDs) =>
        Queue(pool.New().Init(littleZooID, isTriggerExtend, triggerLoadGroupID, triggerLoadLittleZooIDs));

    public BroadcastOpenNewLittleZoo Init(int littleZooID, bool isTriggerExtend, int triggerLoadGroupID, List<int> triggerLoadLittleZooIDs)
    {
        this.littleZooID = littleZooID;
        this.isTriggerExtend = isTriggerExtend;
        this.triggerLoadGroupID = triggerLoadGroupID;
        // Clearing first drops the ids of the last use: an instance that held 1 and 2 and is now
        // sent with 3 would otherwise report 1, 2 and 3. The argument must be another list than
        // this one, which is emptied here, and an extension without ids needs an empty list, as
        // AddRange throws on null.
        this.triggerLoadLittleZooIDs.Clear();
        this.triggerLoadLittleZooIDs.AddRange(triggerLoadLittleZooIDs);
        return this;
    }
}

/// <summary>A purchase: with <see cref="belongID"/> 1, levels of the animal <see cref="goodsID"/>.</summary>
public sealed class SetAchievementObjectData : PooledMessage<SetAchievementObjectData>, IVariableIdMessage
{
    public int belongID;
    public int goodsID;
    public int purchaseQuantity;
    public BigInteger bigIntCostVal;
    public int littleZooID;
    public int costVal;

    /// <summary>
    /// Here costVal comes before littleZooID, the reverse of the order in which the fields are
    /// declared. Both are int, so a swap would compile and report the enclosure's id as a cost.
    /// </summary>
    public static SetAchievementObjectData Send(
        GameMessageDefine messageID, int belongID, int goodsID, int purchaseQuantity, BigInteger bigIntCostVal,
        int costVal, int littleZooID) =>
        Queue(pool.New().Init(messageID, belongID, goodsID, purchaseQuantity, bigIntCostVal, costVal, littleZooID));

    public SetAchievementObjectData Init(
        GameMessageDefine messageID, int belongID, int goodsID, int purchaseQuantity, BigInteger bigIntCostVal,
        int costVal, int littleZooID)
    {
        this.messageID = (int)messageID;
        this.belongID = belongID;
        this.goodsID = goodsID;
        this.purchaseQuantity = purchaseQuantity;
        this.bigIntCostVal = bigIntCostVal;
        this.littleZooID = littleZooID;
        this.costVal = costVal;
        return this;
    }
}

/// <summary>An animal has gained a level.</summary>
public sealed class GetAddNewAnimalData : PooledMessage<GetAddNewAnimalData>, IVariableIdMessage
{
    public int animalID;
    public int littleZooID;

    public static GetAddNewAnimalData Send(GameMessageDefine messageID, int animalID, int littleZooID) =>
        Queue(pool.New().Init(messageID, animalID, littleZooID));

    public GetAddNewAnimalData Init(GameMessageDefine messageID, int animalID, int littleZooID)
    {
        (this.messageID, this.animalID, this.littleZooID) = ((int)messageID, animalID, littleZooID);
        return this;
    }
}

/// <summary>The animals that the player owns.</summary>
public sealed class GetUnlockAnimalsReply() : PooledMessage<GetUnlockAnimalsReply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.GetUnlockAnimalsReply;

    public readonly List<Animal> animals = [];

    public static GetUnlockAnimalsReply Send(List<Animal> animals) => Queue(pool.New().Init(animals));

    public GetUnlockAnimalsReply Init(List<Animal> animals)
    {
        // Copying the entries keeps the sender's list independent: AnimalModule passes the same
        // list for each request, and a listener that sorts or trims the reply's list leaves the
        // module's list as it was.
        this.animals.Clear();
        this.animals.AddRange(animals);
        return this;
    }
}
