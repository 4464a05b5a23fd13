namespace Engine;

/// <summary>
/// Everything of one kind that is running now, in the order it started. Members may come and go while it is being walked:
/// those that leave are skipped, and newcomers wait for the next walk.
/// </summary>
public sealed class Roster<T> where T : class
{
    readonly List<T?> slots = [];
    readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    int walks;

    /// <summary>Rosters are static, so each empties itself with the other statics.</summary>
    public Roster() => Statics.OnReset(() =>
    {
        slots.Clear();
        slotOf.Clear();
    });

    public int Count => slotOf.Count;

    public void Add(T member)
    {
        if (slots.Count > 2 * Count + 16 && walks == 0)
            CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out int slot))
            slots[slot] = null;
    }

    public void Set(T member, bool present)
    {
        if (present)
            Add(member);
        else
            Remove(member);
    }

    public Walk GetEnumerator() => new(this);

    void CloseGaps()
    {
        slots.RemoveAll(member => member is null);
        for (int i = 0; i < slots.Count; i++)
            slotOf[slots[i]!] = i;
    }

    public struct Walk : IDisposable
    {
        readonly Roster<T> roster;
        readonly int end;
        int index = -1;

        internal Walk(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.slots.Count;
            roster.walks++;
        }

        public readonly T Current => roster.slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (roster.slots[index] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
