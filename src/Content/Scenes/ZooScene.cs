/*
 * Ties the paths in the config tables to the methods that build the zoo's models. Register hands
 * over builders and builds no model itself; a part comes into being when its path is loaded. It
 * reads the tables at once, so they must be ready before it is called.
 */
using Config;
using Content.Buildings;

namespace Content.Scenes;

/// <summary>The zoo's scene, and the parts that the loader adds to it as the zoo grows.</summary>
public static class ZooScene
{
    public const string Path = "prefabs/Scene/dwy_9";

    public static void Register()
    {
        var settings = globalConfig.getInstace();
        Resources.Register(Path, Build);
        // The scene gets a clone, so whatever play adds to the island stays out of the node that
        // Load returned.
        Scene.Register(settings.ZooSceneName, () => [Resources.Load<Node>(Path)!.Clone(), .. CameraRig.Build()]);

        Resources.Register(resourceConfig.Row(settings.EndPartResID).templatepath, WestCape.Build);
        foreach (var district in District.All)
        {
            // Each district's group needs a ground part of its own, as the part's path is the key
            // for its builder.
            int part = groupConfig.Row(district.Group).zoopartresID;
            Resources.Register(resourceConfig.Row(part).templatepath, () => Extension.Build(district));
        }
        // A stage is the position in the list, from 0, and the key is the resource's ID.
        foreach (var (stage, key) in parkingConfig.Row(1).openggroup.Index())
            Resources.Register(resourceConfig.getInstace().getCell(key)!.templatepath, () => CarPark.Stage(stage));
    }

    static Node Build() => new("Island")
    {
        new Node("damen") { CarParkSign.Build(), TicketBooths.Build() },
        TicketBooths.Anchors(),
        new Node("ParckingSencePos"),
        new Node("LittleZoo"),
        new Node("SceneUIMountPoint")
        {
            new Node("MountPointGameObject") { new Node("LittleZooMountPoint"), new Node("TicketMountPoint") },
        },
        Mainland.Build(),
        Paddocks.Build(),
    };
}
