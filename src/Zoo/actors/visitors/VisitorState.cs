namespace Game;

/// <summary>The ids of a visitor's states. Not every id has a state in <see cref="FSMMachineVisitor"/>.</summary>
public enum VisitorState
{
    GotoZooEntry = 1,
    EntryQueue = 2,
    StayFirstPosInEntryQueue = 3,
    ChoseLittleZoo = 4,
    EnterLittleZooApply = 5,
    CrossGroupPath = 6,
    StayWaitSeat = 7,
    StayVisitSeat = 8,
    LeaveZoo = 9,
    LeaveZooEntryQueueFull = 10,
    LeaveNonLittleZoo = 11,
    EnterZoo = 12,
    GotoStartOfExitGateEntryPath = 13,
    GotoExitGateEntryQueue = 14,
    LeaveFromZooEntry = 15,
    GotoParking = 16,
    GotoGroundParking = 17,
}
