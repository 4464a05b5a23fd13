using Vantro;

namespace Game;

/// <summary>An owned ticket booth and its queue.</summary>
public sealed class EntryGate(int entryID, int level, int checkInCDVal, string pathName, int maxNumOfQueues)
{
    const int Free = Const.Invalid_Int;
    const int Reserved = GameConst.Place_Holder_ID;

    public readonly int entryID = entryID;

    /// <summary>The path along which visitors line up.</summary>
    public readonly string pathName = pathName;

    public readonly int maxNumOfQueue = maxNumOfQueues;

    /// <summary>
    /// A slot for each place: free, reserved or a visitor's entity id. The slots are in no order; visitors move up by
    /// themselves.
    /// </summary>
    public readonly List<int> visitorQueue = [.. Enumerable.Repeat(Free, maxNumOfQueues)];

    public int level = level;

    /// <summary>How long a check-in takes, in milliseconds.</summary>
    public int checkInCDVal = checkInCDVal;

    /// <summary>The visitors that have taken their place, not counting those still walking up.</summary>
    public int numOfQueue;

    public bool IsQueueFull() => !visitorQueue.Contains(Free);

    /// <summary>Keeps a place for a visitor on its way. Reservations are alike, so it doesn't matter whose it is.</summary>
    public void AddVisitorPlaceHolder(int entityID) => Replace(Free, Reserved);

    /// <summary>Takes a reserved place. Returns the visitor's place in the line (0 is the head), or -1 if none was reserved.</summary>
    public int AddVisitorToQueue(int entityID) => Replace(Reserved, entityID) ? numOfQueue++ : Const.Invalid_Int;

    public bool RemoveVisitorFromQueue(int entityID)
    {
        if (!Replace(entityID, Free))
            return false;
        numOfQueue--;
        return true;
    }

    public void Release() => visitorQueue.Clear();

    bool Replace(int holder, int newHolder)
    {
        int slot = visitorQueue.IndexOf(holder);
        if (slot >= 0)
            visitorQueue[slot] = newHolder;
        return slot >= 0;
    }
}
