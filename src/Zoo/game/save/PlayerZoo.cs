using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json.Serialization;
using Config;
using Vantro;

namespace Game.GlobalData;

public sealed class PlayerZoo
{
    string? coinText;

    /// <summary>The zoo being played.</summary>
    public static PlayerZoo Current => PlayerData.Load().playerZoo;

    public PlayerAnimal playerAnimal { get; set; } = new();

    /// <summary>The coins as decimal text, which is only written out when somebody asks for it.</summary>
    public string coin
    {
        get => coinText ??= coinBigInt.ToString(CultureInfo.InvariantCulture);
        set => coinBigInt = MoneyConverter.Parse(value);
    }

    [JsonIgnore]
    public BigInteger coinBigInt
    {
        get;
        set => (field, coinText) = (value, null);
    }

    public int diamond { get; set; }

    /// <summary>New enclosures require stars, but never use them up.</summary>
    public int star { get; set; }

    public List<int> itemList { get; set; } = [];

    /// <summary>The local time, in ticks, up to which the zoo has been played or paid for; 0 if unknown.</summary>
    public long lastLogoutTime { get; set; }

    /// <summary>Every enclosure that the zoo has grown to, open or not.</summary>
    [AllowNull]
    public List<LittleZooModuleData> littleZooModuleDatas { get; set => field = value ?? []; } = [];

    public int exitGateLevel { get; set; } = 1;

    public int entryTicketsLevel { get; set; } = 1;

    public int littleGameLevel { get; set; } = 1;

    public int allZooNumber { get; set; }

    /// <summary>The enclosure that the showcase page is to show.</summary>
    [JsonIgnore]
    public Node? BuildShowTransform { get; set; }

    public bool isSound { get; set; } = true;

    /// <summary>Whether the tutorial is running.</summary>
    public bool isGuide { get; set; }

    // The countdowns as buffs have shortened them, in seconds; -1 while no such buff runs.
    public float buffExitEntryCDVal { get; set; } = Const.Invalid_Float;

    public float buffVisitCDVal { get; set; } = Const.Invalid_Float;

    public float buffEntryGateCDVal { get; set; } = Const.Invalid_Float;

    /// <summary>The sum of the additive income buffs; 1 while none runs.</summary>
    public float buffRatioCoinInComeAdd { get; set; } = 1;

    /// <summary>The product of the multiplying income buffs.</summary>
    public float buffRatioCoinInComeMul { get; set; } = 1;

    /// <summary>Whether animals can be upgraded, which hides the button that announces it.</summary>
    public bool isShowAnimalCultivate { get; set; }

    public List<Buff> buffList { get; set; } = [];

    /// <summary>For each income buff, the stretch of the last absence that it covered.</summary>
    public List<Buff> offlineBuffList { get; set; } = [];

    public int numEntryGate { get; set; } = 1;

    [AllowNull]
    public List<EntryGateData> entryGateList { get; set => field = value ?? []; } = [];

    [AllowNull]
    public ParkingCenterData parkingCenterData { get; set => field = value ?? new(); } = new();

    public PlayerNumberOfVideosWatched playerNumberOfVideosWatched { get; set; } = new();

    /// <summary>The day of the month on which the advert counters were last reset.</summary>
    public int LastLogingDate_Day { get; set; }

    /// <summary>Whether the main screen is to open the offline reward when it appears.</summary>
    public bool isLoadingShowOffline { get; set; }

    /// <summary>Earned while away and not collected yet. It is saved, so that quitting on the reward page costs nothing.</summary>
    [JsonConverter(typeof(MoneyConverter))]
    public BigInteger unclaimedOfflineCoin { get; set; }

    /// <summary>Sets the levels, coins and stars that a new game begins with.</summary>
    public void SetDefault()
    {
        var settings = globalConfig.getInstace();
        lastLogoutTime = Device.Now.Ticks;
        LastLogingDate_Day = Device.Now.Day;
        coin = settings.InitialGoldNumber;
        star = settings.InitialStarNumber;
        allZooNumber = exitGateLevel = entryTicketsLevel = 1;
        isSound = isGuide = true;
        isShowAnimalCultivate = false;
        SetDefaultParkingCenterData();
        SetDefaultEntryGateData();
        SetDefaultlittleZooData();
    }

    public void SetDefaultParkingCenterData() => parkingCenterData = new ParkingCenterData();

    public void SetDefaultEntryGateData()
    {
        numEntryGate = 1;
        entryGateList = [new EntryGateData { entryID = GlobalDataManager.GetInstance().logicTableEntryGate.sortGateIDs[0], level = 1 }];
    }

    public void SetDefaultlittleZooData()
    {
        var settings = globalConfig.getInstace();
        var groups = GlobalDataManager.GetInstance().logicTableGroup;
        littleZooModuleDatas =
        [
            .. groups.sortedGroupID
                .Take(settings.DefaultOpenGroup + settings.ExtendLoadGroup)
                .SelectMany(groupID => groups.sortedLittleZooIDs[groupID])
                .Select(id => new LittleZooModuleData { littleZooID = id }),
        ];
        foreach (var enclosure in littleZooModuleDatas.Take(settings.DefaultOpenLittleZoo))
            enclosure.Open();
    }
}
