using Config;
using Engine.Drawing;

namespace Content.Animals;

/// <summary>Registers every animal's model and picture under the paths that the tables give.</summary>
public static class Menagerie
{
    public const string ZebraPath = "prefabs/Animal/zebra", GorillaPath = "prefabs/Animal/gorilla", CattlePath = "prefabs/Animal/cattle";

    /// <summary>The <c>buildtype</c> of an enclosure.</summary>
    const int EnclosureType = 3;

    const int FirstEnclosure = 1001;

    /// <summary>By enclosure, and within one by the animal's variant.</summary>
    static readonly Species[][] Kinds =
    [
        Tiger.All, Wolf.All, Lion.All, Bear.All, Crocodile.All,
        Tyrannosaur.All, Sauropod.All, Ceratopsian.All, Stegosaur.All, Ankylosaur.All,
        Kangaroo.All, Monkey.All, Deer.All, Rhinoceros.All, Elephant.All,
        Peacock.All, Stork.All, Eagle.All, Ostrich.All, Swan.All,
    ];

    public static IEnumerable<animalupCell> Animals => animalupConfig.getInstace().AllData.Values;

    public static IEnumerable<buildupCell> Enclosures =>
        buildupConfig.getInstace().AllData.Values.Where(row => row.buildtype == EnclosureType);

    public static void Register()
    {
        foreach (var animal in Animals)
        {
            Register(ModelPath(animal), SpeciesOf(animal));
            RegisterPicture(animal.icon, animal);
        }
        foreach (var enclosure in Enclosures)
            RegisterPicture(enclosure.icon, animalupConfig.Row(enclosure.animalid[0]));

        Register(ZebraPath, new Zebra());
        Register(GorillaPath, new Gorilla());
        Register(CattlePath, new Calf());
    }

    public static string ModelPath(animalupCell animal) => resourceConfig.Row(animal.resourceload).templatepath;

    public static Node Template(string path) =>
        Resources.Load<Node>(path) ?? throw new KeyNotFoundException($"There is no animal \"{path}\".");

    static void Register(string path, Species species) => Resources.Register(path, () => species.Build(Path.GetFileName(path)));

    static void RegisterPicture(string path, animalupCell animal)
    {
        var (yaw, pitch) = SpeciesOf(animal).BestSide;
        Resources.Register(path, () => new ModelSprite(() => Sitter(ModelPath(animal))) { Yaw = yaw, Pitch = pitch });
    }

    /// <summary>The model as it sits for a picture: without its shadow, which the picture's edge would cut.</summary>
    public static Node Sitter(string path) =>
        new("sitter") { Components = [.. Template(path).GetAllInChildren<MeshView>().Select(view => new MeshView(view.Mesh))] };

    /// <summary>The tyrannosaur has one look for all its variants.</summary>
    static Species SpeciesOf(animalupCell animal)
    {
        var kind = Kinds[animal.animalbuild - FirstEnclosure];
        return kind[Math.Min(animal.quality, kind.Length) - 1];
    }
}
