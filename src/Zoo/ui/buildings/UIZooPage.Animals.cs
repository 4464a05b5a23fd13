/*
 * Shows and sells the levels of an enclosure's animals. Refresh calls InitAnimalData, which ties
 * each card to an animal's id, and InitCompentCultivate then redraws the cards through that map
 * while this tab is selected. A click or a hold on a card goes by its position to an animal's id,
 * then through the base page's BuyByClick or BuyByHold, which sends the request only if the level
 * can be bought and no earlier request is waiting.
 */
using Config;
using Engine.Widgets;
using Game;
using Game.MessageCenter;
using Vantro;

// The animals tab: a card for each of the enclosure's five animals.
public sealed partial class UIZooPage
{
    const float CardPitch = 238, ListMargin = 20;

    /// <summary>The kind of goods that an animal's level is.</summary>
    const int AnimalGoods = 1;

    /// <summary>The cards by the id of the animal that each shows now.</summary>
    readonly Dictionary<int, AnimalCard> animalTransformData = [];

    static PlayerAnimal playerAnimal => Zoo.playerAnimal;
    static int animalLvUpLimit => globalConfig.getInstace().AnimalLvUpLimit;

    int[] animalCellID => buildUpCell.animalid;

    ScrollView AnimalList => zooKindUI.Require<ScrollView>(NewBuildParts.List);
    Widget AnimalGroup => AnimalList.Require<Widget>(NewBuildParts.Group);
    /// <summary>
    /// Order matters: card i shows the animal at animalCellID[i], and the numbered handlers below
    /// count on the same order.
    /// </summary>
    AnimalCard[] animalCellList => field ??= [.. AnimalGroup.Select(card => new AnimalCard(card))];

    static bool IsOwned(int animalID) => playerAnimal.getPlayerAnimalCell(animalID).animalState == AnimalState.AlreadyOpen;

    /// <summary>An animal that isn't owned has no level to sell.</summary>
    static Quote NextLevel(int animalID) => new(
        playerAnimal.getPlayerAnimalCell(animalID).animalLevel,
        animalLvUpLimit,
        IsOwned(animalID) ? LittleZooModule.GetAnimalUpLevelPriceFormula(animalID) : 0);

    /// <summary>
    /// Ownership needs its own test: an animal that isn't owned is quoted at 0, a price that CanBuy
    /// would accept with any purse that isn't negative.
    /// </summary>
    static bool CanUpgrade(int animalID) =>
        IsOwned(animalID) && NextLevel(animalID) is var next && CanBuy(next.Level, next.MaxLevel, next.Cost);

    /// <summary>An animal's level has been bought.</summary>
    static void GetAchievementSetObject() => GameEventManager.SendEvent("Buy animal");

    void SetupAnimals()
    {
        // Five cards make 5 * 238 + 20 = 1210 wide; the height is kept.
        AnimalGroup.Size = AnimalGroup.Size with { Width = animalCellList.Length * CardPitch + ListMargin };
        BindPurchase(animalCellList[0].BuyButton, BuyPlayerAnimal01, OnLongPressBuyAnimal01, OnReleaseBuyAnimal);
        BindPurchase(animalCellList[1].BuyButton, BuyPlayerAnimal02, OnLongPressBuyAnimal02, OnReleaseBuyAnimal);
        BindPurchase(animalCellList[2].BuyButton, BuyPlayerAnimal03, OnLongPressBuyAnimal03, OnReleaseBuyAnimal);
        BindPurchase(animalCellList[3].BuyButton, BuyPlayerAnimal04, OnLongPressBuyAnimal04, OnReleaseBuyAnimal);
        BindPurchase(animalCellList[4].BuyButton, BuyPlayerAnimal05, OnLongPressBuyAnimal05, OnReleaseBuyAnimal);
        // OnReply also reopens the request interlock, without which one purchase would block the
        // next. The cards themselves are redrawn by the broadcast of coins.
        OnReply(GameMessageDefine.GetAnimalLevel, GetAchievementSetObject);
    }

    void InitAnimalData()
    {
        AnimalList.Offset = 0;
        // Ids left from the enclosure shown before would make InitCompentCultivate draw two
        // animals on one card.
        animalTransformData.Clear();
        foreach (var (i, animalID) in animalCellID.Index())
        {
            // The enclosure may not list more animals than there are cards, or this index runs
            // past the end.
            var card = animalTransformData[animalID] = animalCellList[i];
            // The title is read back from its label, so InitData must have set it first.
            card.Introduce(animalupConfig.Row(animalID), GetL10NString("Ui_Text_62", buildUpCell.lvanimal[i], titleText.Text));
        }
    }

    void InitCompentCultivate()
    {
        foreach (var (animalID, card) in animalTransformData)
            card.Show(IsOwned(animalID), NextLevel(animalID), CanUpgrade(animalID));
    }

    /// <summary>
    /// The id is looked up at the press, not when the button is bound: the cards are bound once but
    /// serve whichever enclosure nameID holds now.
    /// </summary>
    void BuyPlayerAnimal01() => OnClickAnimal(animalCellID[0]);
    void BuyPlayerAnimal02() => OnClickAnimal(animalCellID[1]);
    void BuyPlayerAnimal03() => OnClickAnimal(animalCellID[2]);
    void BuyPlayerAnimal04() => OnClickAnimal(animalCellID[3]);
    void BuyPlayerAnimal05() => OnClickAnimal(animalCellID[4]);

    void OnLongPressBuyAnimal01() => OnHoldAnimal(animalCellID[0]);
    void OnLongPressBuyAnimal02() => OnHoldAnimal(animalCellID[1]);
    void OnLongPressBuyAnimal03() => OnHoldAnimal(animalCellID[2]);
    void OnLongPressBuyAnimal04() => OnHoldAnimal(animalCellID[3]);
    void OnLongPressBuyAnimal05() => OnHoldAnimal(animalCellID[4]);

    void OnReleaseBuyAnimal() => OnReleaseButton();

    void OnClickAnimal(int animalID) => BuyByClick(CanUpgrade(animalID), () => SendSetAnimalLevelMessageManager(animalID));

    void OnHoldAnimal(int animalID) => BuyByHold(CanUpgrade(animalID), () => SendSetAnimalLevelMessageManager(animalID));

    /// <summary>
    /// The price is worked out again as the request is sent, from the level the animal has at that
    /// moment.
    /// </summary>
    void SendSetAnimalLevelMessageManager(int animalID) => SetAchievementObjectData.Send(
        GameMessageDefine.SetAchievementObject, AnimalGoods, animalID, purchaseQuantity: 1, NextLevel(animalID).Cost, costVal: 0, nameID);
}
