namespace Content.Pages;

/// <summary>The pages of the buildings, the offers and the rewards.</summary>
static class ZooTemplates
{
    public static void Register()
    {
        Resources.Register("uiprefab/UINewParking", EntranceSheets.CarPark);
        Resources.Register("uiprefab/UINewTicket", EntranceSheets.Booths);
        Resources.Register("uiprefab/UINewBuild", EnclosureSheets.Upgrades);
        Resources.Register("uiprefab/UIBuildOpen", EnclosureSheets.Unlock);
        Resources.Register(AdvertTouristParts.Template, OfferDialogs.Single);
        Resources.Register(AdvertActivityParts.Template, OfferDialogs.DoubleIncome);
        Resources.Register(OfflineRewardParts.Template, OfferDialogs.Offline);
        Resources.Register(AdvertReelParts.Template, OfferDialogs.Reel);
        Resources.Register(BuildShowParts.Template, RewardScreens.NewEnclosure);
        Resources.Register(ReceiveParts.Template, RewardScreens.NewAnimal);
        Resources.Register(AnimalTipsParts.Template, RewardScreens.AnimalTips);
        Resources.Register("prefabs/Effect/Fx_yanhua", Fanfare.Fireworks);
    }
}
