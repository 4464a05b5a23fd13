/*
 * Gathers the game's settings in one object, which getInstace builds on the first call and hands
 * to every later caller. Field initialisers set the values while it is built, and the attribution
 * key is read from the environment at that moment, so changing the variable later has no effect on
 * the run. Marks such as Walk, Clip and Resource declare what a field names, for the content check
 * to follow, so a new field that names something needs its mark. AnimalAnimation and
 * GlobalDataManager copy values when they are constructed.
 */
using Engine.Audio;
using Engine.Drawing;
using Game;

namespace Config;

/// <summary>The game's constants. Speeds are world units a second; times, cool-downs and intervals are seconds.</summary>
public sealed class globalConfig
{
    static globalConfig? _inst;

    /// <summary>
    /// The constructor runs only while _inst is null, so all callers read the same object and its
    /// initialisers run for the first of them.
    /// </summary>
    public static globalConfig getInstace() => _inst ??= new globalConfig();

    // Scene, camera and layout
    public readonly float BuildingViewRatioY = 0.75f; // screen height at which the camera shows a building
    public readonly string ZooSceneName = "dwy_9";
    /// <summary>
    /// Being optional, zero or less means no end part; any other value has to be the id of a row in
    /// the resource table.
    /// </summary>
    [Model(Optional = true)] public readonly int EndPartResID = 5001;
    /// <summary>
    /// In world units, so three extensions laid end to end cover 159.
    /// </summary>
    public readonly float ZooPartResLen = 53; // length of one extension of the zoo
    [ScenePath] public readonly string ParkingButton = "parking_01";
    [ScenePath] public readonly string StationButton = "damen_02"; // the ticket booths
    public readonly int InitMaxGroupNum = 8; // groups of a fully grown zoo
    /// <summary>
    /// The x, y and z of a direction of length 1, so multiplying it by a distance moves exactly
    /// that far. Readonly fixes the array but not its elements, so callers must not write to them;
    /// GlobalDataManager copies them into a vector once.
    /// </summary>
    public readonly float[] SceneForward = [-1, 0, 0];

    // Named paths
    [Walk] public readonly string NaturalVisitorOut_1 = "path_touristwalk_out";
    [Walk] public readonly string AdvertVisitorInto_1 = "path_ship_into";
    [Walk] public readonly string AdvertVisitorInto_2 = "path_shiptouristwalk_into";
    [Walk] public readonly string AdvertVisitorOut = "path_shiptouristwalk_out";
    /// <summary>
    /// The first point of this path is where a visitor's walk in from the booth ends, so moving its
    /// start moves that goal too.
    /// </summary>
    [Walk] public readonly string FirstPathOfZoo = "path_1000_1001";
    [Walk] public readonly string ShuttleVisitorLeavePath = "path_shuttlevisitorleave";
    /// <summary>
    /// This name and the two after it carry no Walk mark, so they are not declared to the content
    /// check as walks; check a changed name by hand.
    /// </summary>
    public readonly string Path_ShuttleGotoDynamic = "path_shuttlepath1";
    public readonly string Path_ShuttleGobackStatic = "path_shuttlepath2";
    public readonly string Path_ShuttleGobackDynamic = "path_shuttlepath3";
    [Walk] public readonly string AdvertVisitorLeavePath = "path_advertlevisitorleave";
    [Walk] public readonly string EntryGoBackPath = "path_1000_out";
    [Walk] public readonly string EntryQueueObservePath = "path_touristwalk_into0";

    // Car park and ground parking
    [ScenePath] public readonly string ParkingNumber0 = "damen/parking_01/gewei"; // units digit of the counter
    [ScenePath] public readonly string ParkingNumber1 = "damen/parking_01/shiwei"; // tens digit
    /// <summary>
    /// The largest number that the two digits of the counter can show; 47, for example, puts 7 on
    /// the units node and 4 on the tens node.
    /// </summary>
    public readonly int MaxParkingNumber = 99;
    [Walk] public readonly string GroundParkingBaseInPath = "path_touristcar_intoup1";
    [Walk] public readonly string GroundParkingBaseInLine = "path_touristcar_intoupline";
    public readonly float GroundParkingFristSpaceOffset = 8;
    public readonly float GroundParkingSpace = 5;
    public readonly float GroundParkingSpacePosOffset = 7;
    [Walk] public readonly string GroundParkingVisitorObserveBaseLine = "path_tourist_intoupline";
    [Walk] public readonly string GroundParkingBaseOutLine = "path_touristcar_outupline";
    public readonly float CarRightAnglesRadius = 3;
    [Walk] public readonly string GroundParkingBaseOutPath = "path_touristcar_outline";
    [Walk] public readonly string GroundParkingVistorBasePath = "path_touristwalk_ground";
    public readonly int NumGroundParkingGroupSpace = 6;
    /// <summary>
    /// With 6 spaces to a group, 8 groups come to 48 ground spaces at most.
    /// </summary>
    public readonly int MaxNumGroundParkingGroup = 8;
    [Resource(typeof(Node))] public readonly string ParkingUpEffect = "prefabs/Effect/Fx_ParkingUp";

    // Actor speeds, intervals and animation names
    [Clip(ResType.Animal)] public readonly string AnimalIdle = "idle";
    [Clip(ResType.Animal)] public readonly string AnimalWalk = "walk";
    [Clip(ResType.Animal)] public readonly string AnimalPose = "pose";
    public readonly float ZooVisitorSpeed = 6;
    /// <summary>
    /// A third faster than ZooVisitorSpeed: 24 units take 3 seconds in the queue and 4 at the
    /// ordinary speed.
    /// </summary>
    public readonly float ZooVisitorQueueSpeed = 8;
    public readonly float ZooCarSpeed = 20;
    public readonly float LittleGameAnimalSpeed = 0.5f;
    public readonly float ShuttleBaseSpeed = 30;
    /// <summary>
    /// Played while a visitor checks in at the booth, and through visits too short for an action.
    /// </summary>
    [Clip(ResType.Visitor)] public readonly string VisitorIdle = "idle";
    [Clip(ResType.Visitor)] public readonly string VisitorWalk = "walk";
    public readonly int MaxShuttleVisitor = 4;
    public readonly float MaxShuttleInterval = 0.5f;
    /// <summary>
    /// For a full shuttle of 4 the last visitor gets off 3 × 0.2 = 0.6 seconds after the first.
    /// </summary>
    public readonly float ShuttleVisitorGetOffInterval = 0.2f;
    public readonly float ZooShipSpeed = 20;
    /// <summary>
    /// Twice the shuttle's interval: among 15 visitors the last gets off 14 × 0.4 = 5.6 seconds
    /// after the first.
    /// </summary>
    public readonly float ShipVisitorGetOffInterval = 0.4f;
    public readonly float ZooVisitorBackSpeed = 6;
    public readonly float EntryQueueFirstPosOffset = 6;
    /// <summary>
    /// Multiplied by SceneForward and added to the visitor's position, so with (-1, 0, 0) it lowers
    /// x by 11 and leaves y and z alone.
    /// </summary>
    public readonly float ZooFirstPosOffset = 11; // from the booth into the zoo
    /// <summary>
    /// In seconds, while the countdown's length is in milliseconds, so it is converted before the
    /// two are compared. A visit of exactly 2 seconds does play an action.
    /// </summary>
    public readonly float VisitorMinAnimLen = 2; // shorter visits play no action

    // Enclosures, booths and scene widgets
    public readonly float LittleZooCoinEffectOffsetY = 8;
    public readonly float LittleZooExclamatoryEffectOffsetY = 5;
    [Resource(typeof(Node))] public readonly string CoinEffectRes = "prefabs/Effect/Fx_gold";
    [Resource(typeof(Node))] public readonly string ExclamatoryEffectRes = "prefabs/Effect/Fx_tanhao";
    [Clip(ResType.LittleZoo)] public readonly string BuildClickAnim = "build";
    public readonly float VisitSeatCDScale = 0.04f;
    [Resource(typeof(Node))] public readonly string VisitSeatCDSceneObject = "prefabs/VisitSeatGB";
    [Resource(typeof(Node))] public readonly string SceneFlutterTextSceneObject = "prefabs/SceneFlutterText";
    [Resource(typeof(Node))] public readonly string BuildUpEffect = "prefabs/Effect/Fx_yanhua";
    [ScenePath] public readonly string BuildVisitEffect = "SceneUIMountPoint/MountPointGameObject/LittleZooMountPoint";
    [ScenePath] public readonly string TicketsQueueEffect = "SceneUIMountPoint/MountPointGameObject/TicketMountPoint";
    /// <summary>
    /// Handed to the coin effect along with the booth's position when a check-in ends.
    /// </summary>
    public readonly float TicketEffectOffsetY = 15;
    public readonly float AnimalShowRotateSpeed = 0.5f;
    public readonly int AnimalLvUpLimit = 100;
    /// <summary>
    /// The type in the mark is what the path has to load as: a Sprite for icons, a Node for
    /// prefabs.
    /// </summary>
    [Resource(typeof(Sprite))] public readonly string AddTicketIcon = "UIAtlas/UIBuild/AddTicketIcon";
    [Resource(typeof(Sprite))] public readonly string LvUpTicketIcon = "UIAtlas/UIFerryCar/FerryCarNumIcon";
    public readonly float CdTimeZoom = 0.7f; // scale of the world widgets
    public readonly float CdTimeOffset_x = 1;
    public readonly float CdTimeOffset_y = 2.5f;
    public readonly float CdTimeOffset_z = 1;
    [Resource(typeof(Node))] public readonly string ScreenGoldEffect = "prefabs/Effect/UI_Money";
    public readonly int AnimalupgradingNeed = 25; // stars from which animals can be upgraded

    // New game, economy and offline earnings
    public readonly int DefaultOpenGroup = 1;
    public readonly string InitialGoldNumber = "1000";
    public readonly int DefaultOpenLittleZoo = 1;
    public readonly int AnimalPriceBase = 1;
    /// <summary>
    /// Taken off each absence, so 300 seconds away earn for 180, and 120 or fewer earn nothing.
    /// </summary>
    public readonly int MinOfflineSecond = 120; // of each absence, earning nothing
    public readonly int ExtendLoadGroup = 1; // further groups a new game shows unopened
    /// <summary>
    /// A reward of 500 becomes 1000 when the advert is watched.
    /// </summary>
    public readonly int WaitingADProfit = 2; // offline reward multiplier for watching an advert
    public readonly int InitialStarNumber = 0;

    // Tutorial
    [ScenePath] public readonly string GuideParking = "damen/parking_01/effect_node";
    /// <summary>
    /// The path runs through the node named 1001, so renaming or moving that node in the scene
    /// means changing it here too.
    /// </summary>
    [ScenePath] public readonly string GuideBuild = "LittleZoo/1001/effect_node";
    [Resource(typeof(Node))] public readonly string GuideSceneClickEffect = "prefabs/Effect/Fx_Sence_Hand";
    [Resource(typeof(Node))] public readonly string GuideUiClickEffect = "prefabs/Effect/Fx_Ui_Hand";
    [ScenePath] public readonly string GuideTicket = "damen/damen_02/effect_node";

    // Adverts, advert buttons and the balloon offer
    public readonly int AdvertVisitorMin = 15;
    /// <summary>
    /// Because the upper bound is excluded, a draw gives 15 to 19 visitors; raise this to 21 to
    /// make 20 possible.
    /// </summary>
    public readonly int AdvertVisitorMax = 20; // excluded
    public readonly int IncreaseTouristTime = 30;
    public readonly int IncreaseTouristCD = 180;
    public readonly int VisitAccelerateTime = 60;
    public readonly int VisitAccelerateCD = 180;
    public readonly int TicketAccelerateTime = 45;
    public readonly int TicketAccelerateCD = 180;
    public readonly int AdvertBUFFTimes = 6; // most views the income advert accepts
    /// <summary>
    /// At earnings of 1000 a minute the reward is 300,000, as much as 300 minutes bring in.
    /// </summary>
    public readonly int AdvertGoldReward = 300; // times the earnings a minute
    [Resource(typeof(Sprite))] public readonly string AdvertAddTourist = "UIAtlas/UIAdvert/TouristIcon";
    [Resource(typeof(Sprite))] public readonly string AdvertAddTicket = "UIAtlas/UIAdvert/SellTicketIcon";
    [Resource(typeof(Sprite))] public readonly string AdvertAddVisit = "UIAtlas/UIAdvert/TourIcon";
    public readonly int AdvertFreeItemTime = 60;
    public readonly int AdvertFreeItemCD = 60;
    /// <summary>
    /// One text of three parts split by commas, here 106, 4 and -44, so it has to be parsed before
    /// it can serve as a position, unlike SceneForward.
    /// </summary>
    public readonly string AdvertFreeItemPos = "106,4,-44"; // where the balloon's flight ends

    // Sounds
    [Resource(typeof(Sound))] public readonly string UiButtonSoynd = "music/button";
    /// <summary>
    /// The _mp3 at the end belongs to the resource's name and is not a file extension, so it has to
    /// stay.
    /// </summary>
    [Resource(typeof(Sound))] public readonly string ZooSceneBGM = "music/zoogame_bgm_01_mp3";
    [Resource(typeof(Sound))] public readonly string BuildOpenMusic = "music/BuildOpenMusic";
    [Resource(typeof(Sound))] public readonly string BuildUpButtonMusic = "music/BuildUpButtonMusic";
    [Resource(typeof(Sound))] public readonly string SceneMoneyMusic = "music/SceneMoneyMusic";

    // Expression bubble of a visitor who leaves a full queue
    public readonly float ExpressionScaleOrg = 8;
    /// <summary>
    /// A quarter larger than ExpressionScaleOrg, so the two should be changed together to keep the
    /// proportion.
    /// </summary>
    public readonly float ExpressionScaleMax = 10;
    public readonly float ExpressionScaleDuration = 0.3f;
    public readonly float ExpressionPosY = 7;
    public readonly float ExpressionDuration = 5;

    // Not in use at present
    [Walk] public readonly string NaturalVisitorInto = "path_touristcar_into";
    [Walk] public readonly string NaturalVisitorOut_2 = "path_touristcar_out";
    public readonly string ElephantButton = "1001";
    public readonly string ShuttleGotoPath = "path_shuttlegoto";
    public readonly string ShuttleGobackPath = "path_shuttlegoback";
    public readonly string Path_ShuttleGotoStatuc = "path_shuttlegoto2";
    [Resource(typeof(Sound))] public readonly string AnimalOpenMusic = "music/AnimalOpenMusic";
    [Resource(typeof(Sound))] public readonly string UIMoneyMusic = "music/UIMoneyMusic";
    [Clip(ResType.Car)] public readonly string CarWalk = "walk";
    public readonly string ExitgateNumber0 = "jianzhu/tingchepai_01/gewei";
    public readonly string ExitgateNumber1 = "jianzhu/tingchepai_01/shiwei";
    public readonly string ParkingNumberCoinEffectNode = "jianzhu/shoufei_01/effect_node";
    public readonly string GuideExitgate = "end/ggchezhan/effect_node";
    public readonly string GuideHand = "UIAtlas/GuideHandUp";
    public readonly string AnimalLvUpBase = "20";
    public readonly string AdvertShipOut_1 = "path_ship_out";
    public readonly string CurrencyButtonGray = "UIAtlas/UIBuild/ButtonGray";
    public readonly float WaitingADUITime = 30;
    public readonly int IncreaseTouristRatio = 80;
    public readonly int VisitAccelerateRatio = 80;
    public readonly int TicketAccelerateRatio = 50;
    public readonly string AttributeUpEffect = "prefabs/Effect/Fx_Ui_NumberUp";
    public readonly string TicketCdEffect = "prefabs/Effect/Fx_ShouPiaoKou";
    public readonly int MoneyAccelerateTime = 120;
    public readonly int MoneyAccelerateCD = 120;
    public readonly int MoneyAcceleratekOutput = 300;

    /// <summary>The attribution service's developer key. It is a setting: no key is kept in the source.</summary>
    public readonly string AttributionDevKey = Environment.GetEnvironmentVariable("BRAMBLEZOO_ATTRIBUTION_KEY") ?? "";
}
