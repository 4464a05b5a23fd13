using Config;
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Vantro;
using Vantro.MiniGame;

/// <summary>One animal on an enclosure's page: a silhouette until it is won, and from then on the offer of its next level.</summary>
sealed class AnimalCard(Node node)
{
    static readonly Rgba silhouette = Rgba.Hex(0x30200F).WithAlpha(0.45f);

    readonly Picture picture = node.Require<Picture>("Icon");
    readonly Label tip = node.Require<Label>("TipsText");

    public Button BuyButton { get; } =
        node.Find("BuyButton") as Button ?? throw new InvalidOperationException("紧急   注意：   buyButton  为null");

    /// <summary>What stays the same while the page is open.</summary>
    public void Introduce(animalupCell animal, string unlockTip)
    {
        node.Require<Label>("NameText").Text = UIPage.GetL10NString(animal.nametranslate);
        picture.Sprite = ResourceManager.LoadSpriteFromTemplate(animal.icon);
        tip.Text = unlockTip;
    }

    public void Show(bool owned, Quote quote, bool canBuy)
    {
        bool upgradesUnlocked = PlayerZoo.Current.isShowAnimalCultivate;
        node.Require<Label>("LvBg/LvNum").Text = Figures.Whole(quote.Level);
        node.Require<Label>("AnimalNumber").Text = Figures.Percent(LittleZooModule.GetAnimalsBuff(quote.Level));
        picture.Tint = owned ? Rgba.White : silhouette;
        node.Require("LockIcon").Active = tip.Active = !owned;
        node.Require("StarsNeeded").Active = owned && !upgradesUnlocked;
        BuyButton.Active = owned && upgradesUnlocked;
        if (BuyButton.Active)
            ShowPrice(quote, canBuy);
    }

    void ShowPrice(Quote quote, bool canBuy)
    {
        var price = BuyButton.Require<Label>("NumText");
        price.Text = GravikBigInt.ToDisplay(quote.Cost);
        price.Active = BuyButton.Require("Gold").Active = BuyButton.Require("ButtonTipsText").Active = !quote.IsMaxed;
        BuyButton.Require("OpenText").Active = quote.IsMaxed;
        UIPage.SwitchButtonUnclickable(BuyButton, canBuy);
    }
}
