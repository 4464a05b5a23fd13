using Config;
using Game.MessageCenter;

namespace Game;

/// <summary>Turns the requests of parked cars and of the ship into walking visitors.</summary>
public sealed class SpawnModule(int orderID) : ListeningModule(orderID)
{
    protected override void Subscribe(Subscriptions messages) => messages
        .On<SpawnVisitorFromCar>(GameMessageDefine.SpawnVisitorFromCar, OnSpawnVisitorFromCar)
        .On<SpawnVisitorFromGroundParking>(GameMessageDefine.SpawnVisitorFromGroundParking, OnSpawnVisitorFromGroundParking);

    static void OnSpawnVisitorFromCar(SpawnVisitorFromCar request)
    {
        var initialState = request.stage switch
        {
            VisitorStage.GotoZoo => VisitorState.GotoZooEntry,
            VisitorStage.GotoParking => VisitorState.GotoParking,
            _ => throw new ArgumentException($"VisitorStage 异常{request.stage}"),
        };
        SetWalking(AddVisitor(request.funcType), initialState);
    }

    static void OnSpawnVisitorFromGroundParking(SpawnVisitorFromGroundParking request)
    {
        var visitor = AddVisitor(request.funcType);
        (visitor.groundParkingGroupID, visitor.groundParkingIdx) = (request.groupID, request.idx);
        SetWalking(visitor, VisitorState.GotoZooEntry);
    }

    static EntityVisitor AddVisitor(EntityFuncType funcType) =>
        EntityManager.GetInstance().AddRandomEntity<EntityVisitor>(ResType.Visitor, funcType);

    static void SetWalking(EntityVisitor visitor, VisitorState initialState)
    {
        var settings = globalConfig.getInstace();
        visitor.InitAnim();
        visitor.moveSpeed = settings.ZooVisitorSpeed;
        visitor.Active();
        visitor.fsmMachine.GotoState((int)initialState);
        visitor.PlayActionAnim(settings.VisitorWalk);
    }
}
