using Content.Kit.Nature;
using Game.Layout;

namespace Content.Buildings.Enclosures;

sealed partial class Yard
{
    const float SpotSpacing = 1.5f;

    /// <summary>Trees keep this close to the fence, and leave the middle to the animals.</summary>
    const float TreeBelt = 6.5f;

    /// <summary>The share of each kind of planting that is there at stage 0, 1 and so on.</summary>
    static readonly float[] planted = [0.45f, 0.6f, 0.7f, 0.8f, 0.9f, 1];

    /// <summary>From a tree's foot to the ground that its crown hides from the zoo camera.</summary>
    static readonly Vector2 behindCrown = new(-6.3f, -1.7f);

    /// <summary>A place where something might grow, and how far it is from what it must keep clear of.</summary>
    readonly record struct Spot(Vector2 Place, float ToFence, float ToWalk, float ToWater);

    bool IsGiant => site.Plot == Plot.Dinosaurs;

    /// <summary>How far from its walk an animal's body reaches.</summary>
    float BodyRoom => IsGiant ? 5.5f : 2.2f;

    void PlantAll()
    {
        var steps = WalkSteps();
        var spots = FindSpots(ToWalk);
        var sights = claims.ToArray();
        float size = IsGiant ? 1.45f : 1;
        float plenty = MathF.Sqrt(Area) / size;

        Scatter(Habitat.Trees, spots, 0.25f * plenty, size * 0.92f, crowding: 0.62f, spot =>
            spot is { ToFence: > 1.6f, ToWater: > 0.8f } && spot.ToFence < TreeBelt * size && spot.ToWalk > BodyRoom + 2.8f * size
            && spot.Place.X < Fence.Max.X - 9 && HidesNothing(spot.Place + behindCrown * size));
        Scatter(Habitat.Undergrowth, spots, 0.44f * plenty, size, crowding: 0.8f, spot =>
            spot is { ToFence: > 2, ToWater: > 1 } && spot.ToWalk > BodyRoom + 1.9f * size);
        if (stage > 0)
        {
            // Dry beds of later stages keep their reeds, but lilies need the water.
            Scatter(Habitat.HasLilies ? [Shrubs.Reeds] : [Rocks.Pebbles], spots, 0.16f * plenty, size, crowding: 1, spot =>
                spot is { ToFence: > 1.2f, ToWater: > -0.3f and < 0.7f } && spot.ToWalk > BodyRoom + 0.5f);
            if (Habitat.HasLilies)
                Scatter([Shrubs.Lilies], spots, 0.14f * plenty, size, crowding: 1.2f, spot => spot.ToWater < -1.7f && spot.ToWalk > 1.5f, DeepY);
            Scatter(Habitat.Cover, spots, 0.6f * plenty, size, crowding: 1.2f, spot =>
                spot is { ToFence: > 1.5f, ToWater: > 1.3f } && spot.ToWalk > BodyRoom * 0.55f);
        }

        float ToWalk(Vector2 place) => steps.Min(step => Ground.DistanceToSegment(place, step.From, step.To));

        bool HidesNothing(Vector2 hidden) =>
            ToWalk(hidden) > BodyRoom + 1 && sights.All(sight => Vector2.Distance(hidden, sight.Centre) > sight.Radius + 1);
    }

    Spot[] FindSpots(Func<Vector2, float> toWalk)
    {
        List<Vector2> places = [];
        for (float x = Fence.Min.X; x < Fence.Max.X; x += SpotSpacing)
        {
            for (float z = Fence.Min.Y; z < Fence.Max.Y; z += SpotSpacing)
                places.Add(new Vector2(x, z) + new Vector2(dice.Fraction(), dice.Fraction()) * SpotSpacing / 2);
        }
        return
        [
            .. from place in places
               where Distance(trails, place) > 0.8f
               orderby dice.Fraction()
               select new Spot(place, -Fence.Distance(place), toWalk(place), Distance(shores, place)),
        ];
    }

    /// <param name="crowding">The share of its radius that each plant keeps to itself.</param>
    void Scatter(Species[] kinds, Spot[] spots, float most, float size, float crowding, Func<Spot, bool> suits, double y = 0)
    {
        List<(Species Kind, Vector2 Place, float Size)> plants = [];
        foreach (var spot in spots.Where(suits).TakeWhile(_ => plants.Count < most))
        {
            var kind = kinds[plants.Count % kinds.Length];
            float room = kind.Radius * size * crowding;
            if (claims.Exists(claim => Vector2.Distance(claim.Centre, spot.Place) < claim.Radius + room))
                continue;
            claims.Add((spot.Place, room));
            plants.Add((kind, spot.Place, size * dice.Range(0.8f, 1.08f)));
        }

        foreach (var (kind, place, scale) in plants.Take((int)MathF.Ceiling(plants.Count * planted[stage])))
        {
            if (stage > 0 || !Worksite.Covers(Fence, place))
                kind.Plant(solids, place.At((float)y), scale * Growing(0.88, 1.05));
        }
    }
}
