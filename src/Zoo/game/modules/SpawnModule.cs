/*
 * Creates a visitor for each spawn request and sets it walking. Both handlers go through
 * AddVisitor, which makes the entity and enters it among the EntityManager's movables, and then
 * SetWalking, which prepares it and starts its state machine. MoveMovableEntityMoudle ticks that
 * manager.
 */
using Config;
using Game.MessageCenter;

namespace Game;

/// <summary>Turns the requests of parked cars and of the ship into walking visitors.</summary>
public sealed class SpawnModule(int orderID) : ListeningModule(orderID)
{
    const int FixedVisitorResID = 101;

    /// <summary>Whether each visitor's model is drawn at random; otherwise all look alike.</summary>
    public bool isRandomSpawn = true;

    protected override void Subscribe(Subscriptions messages) => messages
        .On<SpawnVisitorFromCar>(OnSpawnVisitorFromCar)
        .On(GameMessageDefine.SpawnVisitorFromShip, OnSpawnVisitorFromShip)
        .On<SpawnVisitorFromGroundParking>(OnSpawnVisitorFromGroundParking);

    /// <summary>The ship has no use for it: it asks for its passengers as the cars do.</summary>
    static void OnSpawnVisitorFromShip() { }

    void OnSpawnVisitorFromCar(SpawnVisitorFromCar request)
    {
        // The state is chosen before AddVisitor runs, so an unsupported stage throws without
        // leaving a half-prepared visitor among the movables.
        var initialState = request.stage switch
        {
            VisitorStage.GotoZoo => VisitorState.GotoZooEntry,
            VisitorStage.GotoParking => VisitorState.GotoParking,
            _ => throw new ArgumentException($"VisitorStage 异常{request.stage}"),
        };
        SetWalking(AddVisitor(request.funcType), initialState);
    }

    void OnSpawnVisitorFromGroundParking(SpawnVisitorFromGroundParking request)
    {
        // The parking space is stored before SetWalking, so it is already known when the first
        // state is entered.
        var visitor = AddVisitor(request.funcType);
        (visitor.groundParkingGroupID, visitor.groundParkingIdx) = (request.groupID, request.idx);
        SetWalking(visitor, VisitorState.GotoZooEntry);
    }

    EntityVisitor AddVisitor(EntityFuncType funcType)
    {
        var entities = EntityManager.GetInstance();
        var visitor = (EntityVisitor)(isRandomSpawn
            ? entities.GetRandomEntity(ResType.Visitor, funcType)
            : entities.GenEntitySceneObject(FixedVisitorResID, funcType));
        entities.AddToEntityMovables(visitor);
        return visitor;
    }

    /// <summary>
    /// Speed is set and the visitor activated before GotoState, so the first state starts with a
    /// ready visitor. The walk animation is requested last, after anything that entering the state
    /// may have played.
    /// </summary>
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
