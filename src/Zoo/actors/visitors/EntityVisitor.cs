using Config;
using Game.GlobalData;
using Vantro;
using Vantro.BehaviourFloat;

namespace Game;

/// <summary>A visitor. Its function type says where it came from, and in the end where its car stands.</summary>
public sealed partial class EntityVisitor : SteeredActor
{
    const float TurnDegreesPerSecond = 640;

    public static readonly ObjectPool<EntityVisitor> pool = new();

    public readonly FollowPath followPath = new() { LandsOnPoints = true };
    public readonly FSMMachineVisitor fsmMachine;

    /// <summary>The booth chosen for it.</summary>
    public int zooEntryID;

    /// <summary>The place it was given in that booth's queue; 0 is the head.</summary>
    public int indexInZooEntryQueue;

    /// <summary>Steps that the queue has moved up and the visitor has yet to walk.</summary>
    public int numOfZooEntryQueueForwardOne;

    /// <summary>The entrance or enclosure it last reached, and that one's group.</summary>
    public int stayBuildingID, stayGroupID;

    /// <summary>Its seat at that enclosure.</summary>
    public int indexInVisitQueue;

    public int groundParkingGroupID = Const.Invalid_Int;
    public int groundParkingIdx = Const.Invalid_Int;

    readonly Dictionary<int, List<int>> visitedGroupMap = [];

    /// <summary>A weight for each row of the action table: 0 where the model lacks the clip.</summary>
    readonly List<int> animWeight = [];

    public EntityVisitor() => fsmMachine = new FSMMachineVisitor(this);

    public VisitorState? State => (VisitorState?)fsmMachine.GetCurrentState()?.stateName;

    static IReadOnlyList<npcactionCell> Actions => GlobalDataManager.GetInstance().logicTableVisitorAction.actionList;

    public static void RecordVisitedLittleZoo(EntityVisitor entity, int groupID, int littleZooID)
    {
        if (!entity.visitedGroupMap.TryGetValue(groupID, out var visited))
            entity.visitedGroupMap[groupID] = visited = [];
        if (visited.Contains(littleZooID))
            throw new InvalidOperationException($"{entity.entityID} 重复记录观光 {littleZooID}");
        visited.Add(littleZooID);
    }

    /// <summary>Null or empty when it has seen nothing of that group.</summary>
    public static List<int>? GetVisitedLittleZooIDs(EntityVisitor entity, int groupID) => entity.visitedGroupMap.GetValueOrDefault(groupID);

    public override void Active()
    {
        base.Active();
        fsmMachine.Run();
        Reset();
        Appear();
    }

    public override void Deactive()
    {
        followPath.Stop();
        fsmMachine.Stop();
        entityID = Const.Invalid_Int;
        Reset();
        base.Deactive();
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldActive())
            return;
        fsmMachine.Tick(deltaTimeMS);
        followPath.Tick(deltaTimeMS);
        SwingBody(TurnDegreesPerSecond, deltaTimeMS);
        ScaleBody(deltaTimeMS);
    }

    public override void OnRecovery()
    {
        followPath.Release();
        fsmMachine.Release();
        base.OnRecovery();
    }

    /// <summary>Finds out which of the actions its present model can play.</summary>
    public void InitAnim()
    {
        animWeight.Clear();
        for (int i = 0; i < Actions.Count; i++)
            animWeight.Add(anim.animation?.Find(Actions[i].actionname) is null ? 0 : Actions[i].weight);
    }

    public void PlayActionAnim(string animName) => anim.Play(animName);

    /// <summary>Plays an action drawn by weight, and returns its row.</summary>
    public npcactionCell PlayActionAnim()
    {
        int index = 0;
        Math_F.TableProbability(animWeight, ref index);
        anim.Play(Actions[index].actionname);
        return Actions[index];
    }

    void Reset()
    {
        indexInZooEntryQueue = zooEntryID = stayBuildingID = stayGroupID = indexInVisitQueue = Const.Invalid_Int;
        numOfZooEntryQueueForwardOne = 0;

        // The lists stay for the next visitor.
        foreach (var visited in visitedGroupMap.Values)
            visited.Clear();
    }
}
