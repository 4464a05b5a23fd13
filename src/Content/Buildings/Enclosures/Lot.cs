using Config;
using Game.Layout;
using Game.Path.StraightLine;

namespace Content.Buildings.Enclosures;

/// <summary>A fenced piece of ground and who lives on it: all that a <see cref="Yard"/> is laid out from.</summary>
/// <param name="MascotPath">The model of the animal that it opens with.</param>
/// <param name="Steps">The stretches that its animals walk, from its centre, which plants keep clear of.</param>
sealed record Lot(int Seed, Outline Fence, Habitat Habitat, string MascotPath, (Vector2 From, Vector2 To)[] Steps)
{
    public static Lot Of(Site site)
    {
        var animals = Array.ConvertAll(buildupConfig.Row(site.Id).animalid, animalupConfig.Row);
        var steps =
            from animal in animals
            let walk = PathManager.GetInstance().GetPath(animal.walkingpath) ?? throw new KeyNotFoundException(animal.walkingpath)
            from step in walk.Zip(walk.Skip(1))
            select (step.First.OnGround() - site.Centre, step.Second.OnGround() - site.Centre);
        return new(site.Id, site.Plot.Fence, Habitat.Of(site.Id), resourceConfig.Row(animals[0].resourceload).templatepath, [.. steps]);
    }
}
