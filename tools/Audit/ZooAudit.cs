using Game;
using Vantro;
using Vantro.EntityFloat;

namespace Tools.Audit;

/// <summary>
/// Watches a running zoo for actors that are stuck or astray, and for books that don't match the actors alive. Ask it between
/// frames, at least every few seconds of game time. It can be kept across trips to the mini game.
/// </summary>
public sealed class ZooAudit
{
    /// <summary>Well over the longest visit, which is a minute, or check-in.</summary>
    const double LongestStandstillSeconds = 90;

    /// <summary>Every road, path and shipping lane lies inside.</summary>
    static readonly Vector3 WorldMin = new(-520, -0.5f, -110), WorldMax = new(320, 0.5f, 120);

    Dictionary<int, Sighting> lastSeen = [];

    /// <summary>What is wrong, a line each; empty when all is well.</summary>
    public List<string> FindFaults()
    {
        if (!RunningZoo.IsUp)
            return [];

        // The books are right only once the requests of the last frame have been answered.
        MessageManager.GetInstance().Tick();
        var actors = EntityManager.GetInstance().Living.ToList();
        return [.. Strays(actors), .. Stuck(actors), .. Books.Faults(actors)];
    }

    /// <exception cref="GameFaultException">Something is wrong.</exception>
    public void Verify()
    {
        if (FindFaults() is { Count: > 0 } faults)
            throw new GameFaultException(FormattableString.Invariant($"At {Time.Now:0.0} s: {string.Join('\n', faults)}"));
    }

    static IEnumerable<string> Strays(List<EntityMovable> actors) => actors
        .Where(actor => Vector3.Clamp(actor.position, WorldMin, WorldMax) != actor.position)
        .Select(actor => $"{Describe(actor)} has left the world.");

    static string Describe(EntityMovable actor) =>
        FormattableString.Invariant($"{actor.GetType().Name} {actor.entityID} {(actor as EntityVisitor)?.State} at {actor.position}");

    List<string> Stuck(List<EntityMovable> actors)
    {
        bool paused = GameManager.GetInstance() is { IsPaused: true };
        var moving = actors
            .Where(actor => actor is not EntityGroundParkingCar { State: FollowPathSuperMarketSimplyState.StayParking })
            .ToList();
        lastSeen = moving.ToDictionary(
            actor => actor.entityID,
            actor => !paused && lastSeen.TryGetValue(actor.entityID, out var seen) && seen.Position == actor.position
                ? seen
                : new Sighting(actor.position, Time.Now));
        return [.. moving
            .Where(actor => Time.Now - lastSeen[actor.entityID].Since > LongestStandstillSeconds)
            .Select(actor => $"{Describe(actor)} is stuck.")];
    }

    readonly record struct Sighting(Vector3 Position, double Since);
}
