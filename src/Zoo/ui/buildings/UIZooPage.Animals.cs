using Config;
using Engine.Widgets;
using Game;
using Game.MessageCenter;
using Vantro;
using Vantro.MiniGame;

public sealed partial class UIZooPage
{
    const float CardPitch = 238, ListMargin = 20;

    /// <summary>The kind of goods that an animal's level is.</summary>
    const int AnimalGoods = 1;

    static readonly Rgba silhouette = Rgba.Hex(0x30200F).WithAlpha(0.45f);

    ScrollView AnimalList => field ??= Part<ScrollView>(Body + "UIBuild_Animalup/ScorllView");

    Widget animalCellList => field ??= AnimalList.Require<Widget>("AnimalGroup");

    int[] animalCellID => buildUpCell.animalid;

    void SetupAnimals()
    {
        animalCellList.Size = animalCellList.Size with { Width = animalCellList.Children.Count * CardPitch + ListMargin };
        foreach (var (i, card) in animalCellList.Index())
            Sell(BuyButtonOf(card), () => AnimalLevel(animalCellID[i]), () => SendSetAnimalLevelMessageManager(animalCellID[i]));
        OnReply(GameMessageDefine.GetAnimalLevel, () => GameEventManager.SendEvent("Buy animal"));
    }

    void InitCompentCultivate()
    {
        for (int i = 0; i < animalCellID.Length; i++)
            ShowAnimal(animalCellList.Children[i], animalCellID[i], unlockLevel: buildUpCell.lvanimal[i]);
    }

    void ShowAnimal(Node card, int animalID, int unlockLevel)
    {
        var (row, saved) = (animalupConfig.Row(animalID), Zoo.playerAnimal.getPlayerAnimalCell(animalID));
        bool owned = saved.animalState == AnimalState.AlreadyOpen;
        var (picture, tip, button) = (card.Require<Picture>("Icon"), card.Require<Label>("TipsText"), BuyButtonOf(card));

        card.Require<Label>("NameText").Text = GetL10NString(row.nametranslate);
        card.Require<Label>("LvBg/LvNum").Text = Figures.Whole(saved.animalLevel);
        card.Require<Label>("AnimalNumber").Text = Figures.Percent(LittleZooModule.GetAnimalsBuff(saved.animalLevel));
        picture.Sprite = ResourceManager.LoadSpriteFromTemplate(row.icon);
        picture.Tint = owned ? Rgba.White : silhouette;
        card.Require("LockIcon").Active = tip.Active = !owned;
        button.Active = owned && Zoo.isShowAnimalCultivate;
        card.Require("StarsNeeded").Active = owned && !Zoo.isShowAnimalCultivate;

        if (owned)
            ShowPrice(button, AnimalLevel(animalID));
        else
            tip.Text = GetL10NString("Ui_Text_62", unlockLevel, GetL10NString(buildUpCell.buildname));
    }

    static void ShowPrice(Button button, Quote quote)
    {
        var price = button.Require<Label>("NumText");
        price.Text = GravikBigInt.ToDisplay(quote.Cost);
        price.Active = button.Require("Gold").Active = button.Require("ButtonTipsText").Active = !quote.IsMaxed;
        button.Require("OpenText").Active = quote.IsMaxed;
        SwitchButtonUnclickable(button, quote.IsAffordable);
    }

    static Quote AnimalLevel(int animalID) => new(
        Zoo.playerAnimal.getPlayerAnimalCell(animalID).animalLevel,
        globalConfig.getInstace().AnimalLvUpLimit,
        LittleZooModule.GetAnimalUpLevelPriceFormula(animalID));

    static Button BuyButtonOf(Node card) =>
        card.Find("BuyButton") as Button ?? throw new InvalidOperationException("紧急   注意：   buyButton  为null");

    void SendSetAnimalLevelMessageManager(int animalID) => SetAchievementObjectData.Send(
        GameMessageDefine.SetAchievementObject, AnimalGoods, animalID, purchaseQuantity: 1, AnimalLevel(animalID).Cost, costVal: 0, nameID);
}
