/*
 * Ties template paths to the methods that build the pages. Register hands over the methods
 * themselves and not finished widgets, so Resources decides when a page is built. It has to run
 * before any of these paths is loaded.
 */
namespace Content.Pages;

/// <summary>The pages of the buildings, the offers and the rewards.</summary>
static class ZooTemplates
{
    public static void Register()
    {
        Resources.Register(NewParkingParts.Template, EntranceSheets.CarPark);
        Resources.Register(NewTicketParts.Template, EntranceSheets.Booths);
        Resources.Register(NewBuildParts.Template, EnclosureSheets.Upgrades);
        Resources.Register(BuildOpenParts.Template, EnclosureSheets.Unlock);
        Resources.Register(AdvertTouristParts.Template, OfferDialogs.Single);
        Resources.Register(AdvertActivityParts.Template, OfferDialogs.DoubleIncome);
        Resources.Register(OfflineRewardParts.Template, OfferDialogs.Offline);
        Resources.Register(AdvertReelParts.Template, OfferDialogs.Reel);
        Resources.Register(BuildShowParts.Template, RewardScreens.NewEnclosure);
        Resources.Register(ReceiveParts.Template, RewardScreens.NewAnimal);
        Resources.Register(AnimalTipsParts.Template, RewardScreens.AnimalTips);
        // An effect and not a page, so its path is spelled out here; it must match the loader's
        // spelling exactly.
        Resources.Register("prefabs/Effect/Fx_yanhua", Fanfare.Fireworks);
    }
}
