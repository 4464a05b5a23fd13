/*
 * Step walks the running triggers and tests each against the bounds of the running colliders.
 * Pairs that overlap are gathered in one set and looked up in the previous step's, so a lasting
 * overlap is told only when it begins. Both sides hear of it through their nodes' running
 * behaviours.
 */
namespace Engine.Physics;

/// <summary>Tells behaviours when a trigger and another collider begin to overlap. Boxes are compared by their world bounds.</summary>
static class Contacts
{
    static HashSet<(BoxCollider, BoxCollider)> touching = [], touchedBefore = [];

    /// <summary>The colliders and their bounds in this step, worked out once, when the first trigger asks.</summary>
    static readonly List<(BoxCollider, Box)> placed = [];

    /// <summary>
    /// Clearing one set is enough: the next Step swaps it into touchedBefore and clears the other
    /// itself.
    /// </summary>
    static Contacts() => Statics.OnReset(() => touching.Clear());

    public static void Step()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        foreach (var trigger in BoxCollider.Running)
        {
            if (trigger.IsTrigger)
                FindContacts(trigger);
        }

        placed.Clear();
    }

    static void FindContacts(BoxCollider trigger)
    {
        if (placed.Count == 0)
        {
            foreach (var collider in BoxCollider.Running)
                placed.Add((collider, collider.WorldBounds));
        }

        var bounds = trigger.WorldBounds;
        foreach (var (other, otherBounds) in placed)
        {
            // Handlers run inside this loop and may destroy or stop either collider, so both are
            // checked again for each pair.
            if (!bounds.Overlaps(otherBounds) || other.Node == trigger.Node || trigger.IsDestroyed || other.IsDestroyed || !other.IsRunning)
                continue;
            // The lower id goes first, so triggers 7 and 4 both make the pair (4, 7) and the
            // second Add returns false.
            var pair = trigger.InstanceId < other.InstanceId ? (trigger, other) : (other, trigger);
            if (touching.Add(pair) && !touchedBefore.Contains(pair))
            {
                Tell(trigger, other);
                Tell(other, trigger);
            }
        }
    }

    static void Tell(BoxCollider collider, BoxCollider other)
    {
        var components = collider.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour { IsRunning: true } behaviour)
                Log.Guard((behaviour, other), static contact => contact.behaviour.OnTriggerEnter(contact.other));
        }
    }
}
