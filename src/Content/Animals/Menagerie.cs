using Config;
using Engine.Drawing;

namespace Content.Animals;

/// <summary>Registers every animal's model and picture under the paths that the tables give.</summary>
public static class Menagerie
{
    public const string ZebraPath = "prefabs/Animal/zebra", GorillaPath = "prefabs/Animal/gorilla", CattlePath = "prefabs/Animal/cattle";

    /// <summary>The <c>buildtype</c> of an enclosure.</summary>
    public const int EnclosureType = 3;

    const int FirstEnclosure = 1001;

    /// <summary>By enclosure, and within one by the animal's variant.</summary>
    static Species[][] Kinds =>
    [
        Tiger.All, Wolf.All, Lion.All, Bear.All, Crocodile.All,
        Tyrannosaur.All, Sauropod.All, Ceratopsian.All, Stegosaur.All, Ankylosaur.All,
        Kangaroo.All, Monkey.All, Deer.All, Rhinoceros.All, Elephant.All,
        Peacock.All, Stork.All, Eagle.All, Ostrich.All, Swan.All,
    ];

    public static void Register()
    {
        var kinds = Kinds;
        foreach (var animal in animalupConfig.getInstace().AllData.Values)
        {
            var kind = kinds[animal.animalbuild - FirstEnclosure];
            Register(ModelPath(animal), kind[Math.Min(animal.quality, kind.Length) - 1]);
            RegisterPicture(animal.icon, animal);
        }
        foreach (var building in buildupConfig.getInstace().AllData.Values.Where(row => row.buildtype == EnclosureType))
            RegisterPicture(building.icon, animalupConfig.Row(building.animalid[0]));

        Register(ZebraPath, new Zebra());
        Register(GorillaPath, new Gorilla());
        Register(CattlePath, new Calf());
    }

    public static string ModelPath(animalupCell animal) => resourceConfig.Row(animal.resourceload).templatepath;

    public static Node Template(string path) => Resources.Load<Node>(path) ?? throw new KeyNotFoundException($"There is no animal \"{path}\".");

    static void Register(string path, Species species) => Resources.Register(path, () => species.Build(Path.GetFileName(path)));

    static void RegisterPicture(string path, animalupCell animal) =>
        Resources.Register(path, () => new ModelSprite(() => Sitter(ModelPath(animal))) { Yaw = 40 });

    /// <summary>The model with its head turned a little to the viewer, and without the shadow, which the picture's edge would cut.</summary>
    public static Node Sitter(string path)
    {
        var model = Template(path).Clone();
        model.Get<MeshView>()!.Shadow = Shadow.None;
        model.Get<ClipPlayer>()!.Hold(Gaits.Idle.Name, 0.12f);
        return model;
    }
}
