/*
 * Answers GetItem by looking up the item's row and either granting it at once or storing its id in
 * the player's itemList. Grants change nothing here: the callback for the item's type sends a
 * message that asks for the change.
 */
using System.Globalization;
using Config;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;

namespace Game;

public enum ItemType { Diamond = 1, Coin, Buff, Star }

/// <summary>Hands out items, by turning each into the request that grants it.</summary>
public sealed class ItemModule(int orderID) : ListeningModule(orderID)
{
    const int UsedAtOnce = 1;
    const int KeptForLater = 2;

    static readonly Dictionary<ItemType, Action<BigInteger>> getItemCallbacks = new()
    {
        [ItemType.Diamond] = OnGetItemDiamond,
        [ItemType.Coin] = OnGetItemCoin,
        [ItemType.Buff] = OnGetItemBuff,
        [ItemType.Star] = OnGetItemStar,
    };

    protected override void Subscribe(Subscriptions messages) => messages.On<MessageInt>(GameMessageDefine.GetItem, OnGetItem);

    static void OnGetItem(MessageInt request)
    {
        var item = itemConfig.Row(request.val);
        // An item whose type has no callback is dropped here, even one that would be kept for
        // later.
        if (!getItemCallbacks.TryGetValue((ItemType)item.itemtype, out var grant))
            return;
        // For a coin item with itemval "250" this sends SetCoinOfPlayerData with 250; text that is
        // not a whole number counts as 0.
        if (item.use == UsedAtOnce)
            grant(BigInteger.TryParse(item.itemval, CultureInfo.InvariantCulture, out var amount) ? amount : 0);
        else if (item.use == KeptForLater)
            PlayerZoo.Current.itemList.Add(request.val);
    }

    /// <summary>
    /// The cast throws an OverflowException for a count outside the int range, whereas coins stay a
    /// BigInteger.
    /// </summary>
    static void OnGetItemDiamond(BigInteger count) => SetValueOfPlayerData.Send(GameMessageDefine.SetDiamondOfPlayerData, (int)count, 0, 0);

    static void OnGetItemCoin(BigInteger amount) => SetValueOfPlayerData.Send(GameMessageDefine.SetCoinOfPlayerData, 0, amount, 0);

    static void OnGetItemBuff(BigInteger buffID) => BroadcastNum.Send(GameMessageDefine.AddBuff, (int)buffID, 0, 0);

    static void OnGetItemStar(BigInteger count) => SetValueOfPlayerData.Send(GameMessageDefine.SetStarOfPlayerData, (int)count, 0, 0);
}
