using Config;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;
using Vantro.MiniGame;

namespace Game;

/// <summary>
/// The car park, from which all ordinary visitors come. It sends for a car at a steady rate while there is room, and tells
/// leaving visitors where their car stands. Nothing of it is saved: every load starts with it empty.
/// </summary>
public sealed partial class ParkingCenter(int orderID) : ListeningModule(orderID)
{
    const int MillisecondsPerMinute = 60_000;

    /// <summary>The counter's units and tens.</summary>
    Node? parkingCarNum0, parkingCarNum1;

    /// <summary>The digits that they show.</summary>
    int? lastParkingCarNum0, lastParkingCarNum1;

    public GroundParking groundParking { get; } = new();

    /// <summary>The capacity, on the ground and under it.</summary>
    public int numMaxParking { get; private set; }

    /// <summary>The free places on the counter. Unlike the counts of cars it changes only as cars actually come and go.</summary>
    public int numShowParking { get; private set; }

    static globalConfig Settings => globalConfig.getInstace();

    /// <summary>Swaps the car park's model for that of another stage, with a flourish.</summary>
    public static void LoadParkingScene(int idx)
    {
        var anchor = GlobalDataManager.GetInstance().zooGameSceneData.ParckingSencePos
            ?? throw new InvalidOperationException("报错：停车场挂点资源对象为  null");
        anchor.DestroyChildren();

        var model = ResourceManager.GetInstance().LoadSceneObject(resourceConfig.Row(parkingConfig.CarPark.openggroup[idx]).templatepath);
        model.SetParent(anchor);
        model.LocalPosition = Vector3.Zero;

        var effect = ResourceManager.GetInstance().LoadSceneObject(Settings.ParkingUpEffect);
        effect.SetParent(anchor);
        new SimpleParticle().Play(effect);
    }

    public override void Init()
    {
        base.Init();
        ReadArrivalRate();
        ReadCapacity();
    }

    public override void Tick(int deltaTimeMS)
    {
        if (CouldRun())
            TickEnterCar(deltaTimeMS);
    }

    protected override void Subscribe(Subscriptions messages) => messages
        .On(GameMessageDefine.LoadZooSceneFinished, OnLoadZooSceneFinished)
        .On<MessageGroundParkingSpace>(GameMessageDefine.LetGroundParingCarLeave, OnLetGroundParingCarLeave)
        .On<VisitorWhereLeaveFromApply>(OnVisitorWhereLeaveFromApply)
        .On<MessageGroundParkingSpace>(GameMessageDefine.ParkingCarInGroundParking, OnParkingCarInGroundParking)
        .On<MessageArrivedEx>(VantroBuildinMessage.ArrivedRightAngle, OnArrivedRightAngle)
        .On(GameMessageDefine.SpawnVisitorCarLeaveZoo, OnSpawnVisitorCarLeaveZoo)
        .On(GameMessageDefine.BroadcastParkingProfitLevelOfPlayerData, OnBroadcastParkingLevelOfPlayerData)
        .On(GameMessageDefine.DirectMinusOneUnderParkingNum, OnDirectMinusOneUnderParkingNum)
        .On<BroadcastValueOfPlayerData>(GameMessageDefine.BroadcastParkingSpaceLevelOfPlayerData, OnBroadcastParkingSpaceLevelOfPlayerData)
        .On(GameMessageDefine.BroadcastParkingEnterCarSpawnLevelOfPlayerData, OnBroadcastParkingCoolingLevelOfPlayerData);

    /// <summary>The profit level only enters the income ratio; the car park works as before.</summary>
    static void OnBroadcastParkingLevelOfPlayerData() { }

    void OnLoadZooSceneFinished()
    {
        (parkingCarNum0, parkingCarNum1) = (Scene.Require(Settings.ParkingNumber0), Scene.Require(Settings.ParkingNumber1));
        lastParkingCarNum0 = lastParkingCarNum1 = null;
        ShowLeftParkingNum(numMaxParking);
    }

    void OnBroadcastParkingSpaceLevelOfPlayerData(BroadcastValueOfPlayerData level)
    {
        int[] stages = parkingConfig.CarPark.openlv;
        int stage = FindLevelRangIndex(stages, level.currVal);
        if (stage != FindLevelRangIndex(stages, level.currVal - level.deltaVal))
            LoadParkingScene(stage);

        int taken = numMaxParking - numShowParking;
        ReadCapacity();
        ShowLeftParkingNum(numMaxParking - taken);
    }

    void OnBroadcastParkingCoolingLevelOfPlayerData() => ReadArrivalRate();

    void ReadArrivalRate() => enterCarSpawnInterval = MillisecondsPerMinute / GetParkingEnterCarSpawn();

    void ReadCapacity()
    {
        numMaxParking = GetParkingSpace();
        groundParking.GrowTo(GetGroundParkingNumber());
    }

    void ShowLeftParkingNum(int num)
    {
        numShowParking = num;
        if (parkingCarNum0 is null || parkingCarNum1 is null)
            return;
        var (tens, units) = Math.DivRem(Math.Clamp(num, 0, Settings.MaxParkingNumber), 10);
        if (units != lastParkingCarNum0)
            Digits.Show(parkingCarNum0, units);
        if (tens != lastParkingCarNum1)
            Digits.Show(parkingCarNum1, tens);
        (lastParkingCarNum0, lastParkingCarNum1) = (units, tens);
    }
}
