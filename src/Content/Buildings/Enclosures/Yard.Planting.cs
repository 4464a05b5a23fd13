using Content.Kit.Nature;
using Game.Layout;

namespace Content.Buildings.Enclosures;

sealed partial class Yard
{
    const float SpotSpacing = 1.2f;

    /// <summary>Groves stand in only for buildings this wide and this near the far fence.</summary>
    const float LeastGroveRadius = 2.4f, GroveBelt = 8;

    /// <summary>Trees keep to a belt along the back and sides, and leave the middle and the front to the animals.</summary>
    const float TreeBelt = 6.5f, OpenFront = 9;

    /// <summary>The share of each kind of planting that is there at stage 0, 1 and so on.</summary>
    static readonly float[] planted = [0.8f, 0.76f, 0.82f, 0.88f, 0.94f, 1];

    /// <summary>From a tree's foot to the ground that its crown hides from the zoo camera.</summary>
    static readonly Vector2 behindCrown = new(-6.3f, -1.7f);

    /// <summary>A place where something might grow, and how far it is from what it must keep clear of.</summary>
    readonly record struct Spot(Vector2 Place, float ToFence, float ToWalk, float ToWater);

    Spot[] spots = [];

    bool IsGiant => Fence == Plot.Dinosaurs.Fence;

    float PlantSize => IsGiant ? 1.45f : 1;

    /// <summary>How far from its walk an animal's body reaches.</summary>
    float BodyRoom => IsGiant ? 6 : 2.9f;

    /// <summary>Fills the place of a building that a later stage brings.</summary>
    void PlantGrove(Vector2 place)
    {
        Habitat.Trees[claims.Count % Habitat.Trees.Length].Plant(solids, (place - Vector2.UnitX / 2).At(), 0.8 * PlantSize);
        Habitat.Undergrowth[0].Plant(solids, (place + new Vector2(1, 1.5f)).At(), 0.7 * PlantSize);
    }

    void PlantAround((Vector2 From, Vector2 To)[] steps)
    {
        spots = FindSpots(ToWalk);
        var sights = claims.ToArray();
        float plenty = MathF.Sqrt(Area) / PlantSize;

        Scatter(Habitat.Trees, 0.25f * plenty, crowding: 0.6f, (spot, radius) =>
            spot.ToWater > 0.8f && spot.ToFence > radius * 0.7f && spot.ToFence < TreeBelt * PlantSize
            && spot.ToWalk > BodyRoom + radius * 0.75f && spot.Place.X < Fence.Max.X - OpenFront
            && HidesNothing(spot.Place + behindCrown * PlantSize));
        Scatter(Habitat.Undergrowth, 0.5f * plenty, crowding: 0.75f, (spot, radius) =>
            spot.ToWater > 1 && spot.ToFence > radius && spot.ToWalk > BodyRoom + radius);
        Scatter([Habitat.HasLilies ? Shrubs.Reeds : Rocks.Pebbles], 0.16f * plenty, crowding: 1, (spot, radius) =>
            Math.Abs(spot.ToWater) < 0.5f && spot.ToFence > radius && spot.ToWalk > BodyRoom + radius);
        if (Habitat.HasLilies)
            Scatter([Shrubs.Lilies], 0.25f * plenty, crowding: 1.2f, (spot, radius) => spot.ToWater < -radius, DeepY);
        Scatter(Habitat.Cover, 0.42f * plenty, crowding: 1.2f, (spot, radius) =>
            spot.ToWater > 1.3f && spot.ToFence > 1 + radius && spot.ToWalk > BodyRoom);

        float ToWalk(Vector2 place) =>
            steps.Aggregate(float.MaxValue, (least, step) => Math.Min(least, Ground.DistanceToSegment(place, step.From, step.To)));

        bool HidesNothing(Vector2 hidden) =>
            ToWalk(hidden) > BodyRoom && sights.All(sight => Vector2.Distance(hidden, sight.Centre) > sight.Radius + 1);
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
    /// <param name="suits">Whether a spot will do for a plant of some radius.</param>
    void Scatter(Species[] kinds, float most, float crowding, Func<Spot, float, bool> suits, double y = 0)
    {
        List<(Species Kind, Vector2 Place, float Size)> plants = [];
        foreach (var spot in spots.TakeWhile(_ => plants.Count < most))
        {
            var kind = kinds[plants.Count % kinds.Length];
            float radius = kind.Radius * PlantSize, room = radius * crowding;
            if (!suits(spot, radius) || claims.Exists(claim => Vector2.Distance(claim.Centre, spot.Place) < claim.Radius + room))
                continue;
            claims.Add((spot.Place, room));
            plants.Add((kind, spot.Place, PlantSize * dice.Range(0.8f, 1)));
        }

        foreach (var (kind, place, size) in plants.Take((int)MathF.Ceiling(plants.Count * planted[stage])))
            kind.Plant(solids, place.At((float)y), size * Growing(0.9, 1.05));
    }
}
