/*
 * Draws one animal's card in one of three states. Introduce writes the name, the icon and the
 * tip's text, and Show sets what depends on progress, including whether that tip is seen. Show
 * calls ShowPrice only when the buy button is on display.
 */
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

    readonly Picture picture = node.Require<Picture>(AnimalCardParts.Icon);
    readonly Label tip = node.Require<Label>(AnimalCardParts.Tip);

    /// <summary>
    /// A widget that is missing or isn't a Button stops the card from being built, so later code
    /// can use BuyButton without a null check.
    /// </summary>
    public Button BuyButton { get; } =
        node.Find(AnimalCardParts.Buy) as Button ?? throw new InvalidOperationException("紧急   注意：   buyButton  为null");

    /// <summary>What stays the same while the page is open.</summary>
    public void Introduce(animalupCell animal, string unlockTip)
    {
        node.Require<Label>(AnimalCardParts.Name).Text = UIPage.GetL10NString(animal.nametranslate);
        picture.Sprite = ResourceManager.LoadSpriteFromTemplate(animal.icon);
        tip.Text = unlockTip;
    }

    public void Show(bool owned, Quote quote, bool canBuy)
    {
        // Not owned shows the lock and the tip; owned without upgrades shows the stars needed;
        // owned with upgrades shows the buy button.
        bool upgradesUnlocked = PlayerZoo.Current.isShowAnimalCultivate;
        node.Require<Label>(AnimalCardParts.LevelPath).Text = Figures.Whole(quote.Level);
        node.Require<Label>(AnimalCardParts.Bonus).Text = Figures.Percent(LittleZooModule.GetAnimalsBuff(quote.Level));
        picture.Tint = owned ? Rgba.White : silhouette;
        node.Require(AnimalCardParts.Lock).Active = tip.Active = !owned;
        node.Require(AnimalCardParts.StarsNeeded).Active = owned && !upgradesUnlocked;
        BuyButton.Active = owned && upgradesUnlocked;
        if (BuyButton.Active)
            ShowPrice(quote, canBuy);
    }

    void ShowPrice(Quote quote, bool canBuy)
    {
        var price = BuyButton.Require<Label>(AnimalCardParts.Cost);
        price.Text = GravikBigInt.ToDisplay(quote.Cost);
        // At the top level the price, coin and caption give way to the maxed mark. The price is
        // still written, but stays hidden.
        price.Active = BuyButton.Require(AnimalCardParts.Coin).Active =
            BuyButton.Require(AnimalCardParts.BuyCaption).Active = !quote.IsMaxed;
        BuyButton.Require(AnimalCardParts.Maxed).Active = quote.IsMaxed;
        UIPage.SwitchButtonUnclickable(BuyButton, canBuy);
    }
}
