using Config;
using Engine.Widgets;
using Game;
using Game.MessageCenter;
using Vantro;

/// <summary>The car park's page: its profit, its spaces and how many cars come.</summary>
public sealed class UIParkPage() : UpgradePage("uiprefab/UINewParking")
{
    const string Root = "UIParking_LvUp/UiBg/";
    const int ArrivalsStep = 8;
    const int TutorialLevel = 2;

    static parkingCell parkingCell => parkingConfig.CarPark;

    static ParkingCenterData parkingCenterData => Zoo.parkingCenterData;

    StageHeader Header => field ??= new(
        Part<Label>(Root + "TitleGroup/LvText"),
        Part<Label>(Root + "ScoreGroup/ScoreNum"),
        Part<Node>(Root + "LvUpSchedule/Schedule"),
        Part<Node>(Root + "LvUpSchedule/IconBg"));

    UpgradeRow profitCoins => field ??= Row("Parameter_1");

    UpgradeRow parkingSpace => field ??= Row("Parameter_2");

    UpgradeRow enterCarSpawn => field ??= Row("Parameter_3");

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        BindClose(Root + "BgImage/BgImage");
        Sell(profitCoins.Button, Profit, () => Request(GameMessageDefine.SetParkingProfitLevelOfPlayerData));
        Sell(parkingSpace.Button, Spaces, () => Request(GameMessageDefine.SetParkingSpaceLevelOfPlayerData));
        Sell(enterCarSpawn.Button, Arrivals, () => Request(GameMessageDefine.SetParkingEnterCarSpawnLevelOfPlayerData));
        OnReply(GameMessageDefine.BroadcastParkingProfitLevelOfPlayerData, ReportUpgrade);
        OnReply(GameMessageDefine.BroadcastParkingSpaceLevelOfPlayerData, () =>
            OnTutorialRowBought("parkingSpaceLevel", parkingCenterData.parkingSpaceLevel));
        OnReply(GameMessageDefine.BroadcastParkingEnterCarSpawnLevelOfPlayerData, () =>
            OnTutorialRowBought("enterCarSpawnLevel", parkingCenterData.parkingEnterCarSpawnLevel));
    }

    protected override void InitCompent()
    {
        var cell = parkingCell;
        Header.Show(parkingCenterData.parkingProfitLevel, cell.lvmax, cell.starsum, cell);

        var target = Zoo.isGuide ? TutorialTarget() : null;
        Show(profitCoins, Profit());
        Show(parkingSpace, Spaces());
        Show(enterCarSpawn, Arrivals());

        void Show(UpgradeRow row, Quote quote) => row.Show(quote, enabled: target is null ? null : row.Button == target);
    }

    protected override Button? TutorialTarget() => UIGuidePage.Current.procedure switch
    {
        UIGuidePage.CarParkStep => parkingSpace.Button,
        ArrivalsStep => enterCarSpawn.Button,
        _ => null,
    };

    static Quote Profit()
    {
        int level = parkingCenterData.parkingProfitLevel;
        return new(level, parkingCell.lvmax, ParkingCenter.GetUpGradeParkingProfitConsumption(level),
            Figures.Percent(ParkingCenter.GetParkingProfit(level)), Figures.Percent(ParkingCenter.GetParkingProfit(level, 1)));
    }

    static Quote Spaces()
    {
        int level = parkingCenterData.parkingSpaceLevel;
        return new(level, parkingCell.spacemaxlv, ParkingCenter.GetUpGradeNumberConsumption(level),
            Figures.Whole(ParkingCenter.GetParkingSpace(level)), Figures.Whole(ParkingCenter.GetParkingSpace(level, 1)));
    }

    static Quote Arrivals()
    {
        int level = parkingCenterData.parkingEnterCarSpawnLevel;
        return new(level, parkingCell.touristmaxlv, ParkingCenter.GetUpGradeEnterCarSpawnConsumption(level),
            Figures.PerMinute(Figures.Whole(ParkingCenter.GetParkingEnterCarSpawn(level))),
            Figures.Whole(ParkingCenter.GetParkingEnterCarSpawn(level, 1)));
    }

    static void Request(GameMessageDefine id) => SetValueOfPlayerData.Send(id, deltaVal: 1, bigIntDeltaVal: 0, channelID: 0);

    static void ReportUpgrade() => GameEventManager.SendEvent("parking_attribute_lv");

    void OnTutorialRowBought(string tutorialEvent, int level)
    {
        if (Zoo.isGuide)
        {
            GameEventManager.SendEvent(tutorialEvent);
            if (level >= TutorialLevel)
                ReturnToTutorial();
        }
        ReportUpgrade();
    }

    UpgradeRow Row(string rowName) => new(Part<Node>($"{Root}ParameterGroup/Parameter/{rowName}"), buttonName: "LvUpButton");
}
