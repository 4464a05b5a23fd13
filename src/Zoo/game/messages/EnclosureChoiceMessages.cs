/*
 * Carries the two questions a visitor puts to LittleZooModule, in this order: which enclosure to
 * see next, and which seat to take there. Messages are pooled: Send takes one, Init overwrites its
 * fields and Queue passes it on. Both replies have a result flag that must be read first, because
 * a refusal holds Const.Invalid_Int in place of the ids.
 */
using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>A visitor asks which enclosure to see next.</summary>
public sealed class VisitorGetRandomLittleZooApply() : EntityMessage<VisitorGetRandomLittleZooApply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.VisitorGetRandomLittleZooApply;

    /// <summary>
    /// True makes the search start at the first group of the zoo. False makes it start at the
    /// visitor's stayGroupID, which must then be set.
    /// </summary>
    public bool isFirstApply;

    public static VisitorGetRandomLittleZooApply Send(int entityID, bool isFirstApply) => Queue(pool.New().Init(entityID, isFirstApply));

    public VisitorGetRandomLittleZooApply Init(int entityID, bool isFirstApply)
    {
        (this.entityID, this.isFirstApply) = (entityID, isFirstApply);
        return this;
    }
}

/// <summary>The next enclosure, unless the visitor has seen them all.</summary>
public sealed class VisitorGetRandomLittleZooReply() : EntityMessage<VisitorGetRandomLittleZooReply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.VisitorGetRandomLittleZooReply;

    public bool result;
    public int groupID;
    public int littleZooID;
    public bool isCrossGroup;
    /// <summary>
    /// Belongs to the message and is reused with it. A receiver that wants to keep the ids must
    /// copy them, because the next Init clears the list.
    /// </summary>
    public readonly List<int> crossLittleZooIDs = [];

    public static VisitorGetRandomLittleZooReply Send(
        int entityID, bool result, int groupID, int littleZooID, bool isCrossGroup, List<int>? crossLittleZooIDs) =>
        Queue(pool.New().Init(entityID, result, groupID, littleZooID, isCrossGroup, crossLittleZooIDs));

    public VisitorGetRandomLittleZooReply Init(
        int entityID, bool result, int groupID, int littleZooID, bool isCrossGroup, List<int>? crossLittleZooIDs)
    {
        this.entityID = entityID;
        this.result = result;
        this.groupID = groupID;
        this.littleZooID = littleZooID;
        this.isCrossGroup = isCrossGroup;
        // Cleared in every case, so that ids from an earlier use cannot show up in a reply that
        // crosses no group.
        this.crossLittleZooIDs.Clear();
        // The ids are copied, so the sender stays free to change its own list. A list passed
        // without isCrossGroup is ignored, and null counts as empty.
        if (isCrossGroup && crossLittleZooIDs is not null)
            this.crossLittleZooIDs.AddRange(crossLittleZooIDs);
        return this;
    }
}

/// <summary>A visitor at an enclosure asks for a seat.</summary>
public sealed class VisitorGetVisitSeatApply() : EntityMessage<VisitorGetVisitSeatApply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.VisitorGetVisitSeatApply;

    /// <summary>
    /// The seat is looked up by littleZooID alone; the group plays no part in the answer.
    /// </summary>
    public int groupID;
    public int littleZooID;

    public static VisitorGetVisitSeatApply Send(int entityID, int groupID, int littleZooID) =>
        Queue(pool.New().Init(entityID, groupID, littleZooID));

    public VisitorGetVisitSeatApply Init(int entityID, int groupID, int littleZooID)
    {
        (this.entityID, this.groupID, this.littleZooID) = (entityID, groupID, littleZooID);
        return this;
    }
}

/// <summary>The seat given, unless all are taken.</summary>
public sealed class VisitorGetVisitSeatReply() : EntityMessage<VisitorGetVisitSeatReply>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.VisitorGetVisitSeatReply;

    public bool result;
    /// <summary>
    /// Invalid when no seat was free, so a refusal does not name the enclosure. The visitor has to
    /// remember which one it asked for.
    /// </summary>
    public int littleZooID;
    /// <summary>
    /// The seat's index in the enclosure as AddVisitorToVisitQueue returned it, or
    /// Const.Invalid_Int on a refusal.
    /// </summary>
    public int idxOfQueue;

    public static VisitorGetVisitSeatReply Send(int entityID, bool result, int littleZooID, int idxOfQueue) =>
        Queue(pool.New().Init(entityID, result, littleZooID, idxOfQueue));

    public VisitorGetVisitSeatReply Init(int entityID, bool result, int littleZooID, int idxOfQueue)
    {
        (this.entityID, this.result, this.littleZooID, this.idxOfQueue) = (entityID, result, littleZooID, idxOfQueue);
        return this;
    }
}
