/*
 * Builds the player's zoo inside the loaded scene and enters the nodes in the shared
 * ZooGameSceneData. PlaceEnclosures must run first, since it releases that registry before filling
 * it. The car park, the booths and the animals follow, and each needs the scene's named nodes to
 * be present. The group ids found on the way go back to the caller through its own list.
 */
using Config;
using Game.GlobalData;
using Vantro;
using Vantro.MiniGame;

namespace Game;

/// <summary>Puts what the saved game holds into a freshly loaded zoo scene, and registers it.</summary>
static class ZooLayout
{
    static ZooGameSceneData Registry => GlobalDataManager.GetInstance().zooGameSceneData;

    /// <summary>Places the enclosures, the ground of their groups, and the zoo's end behind the last of them.</summary>
    /// <param name="loadGroup">Receives the ids of those groups, ascending.</param>
    public static void PlaceEnclosures(List<LittleZooModuleData> enclosures, List<int> loadGroup)
    {
        Registry.Realse();
        Registry.camera = Scene.Require("Camera");
        Registry.littleZooParentNode = Scene.Require("LittleZoo");

        foreach (var enclosure in enclosures)
        {
            int[] stageLevels = buildupConfig.Row(enclosure.littleZooID).lvmodel;
            // The ticket level is matched against the row's lvmodel levels, and the resulting
            // index is the stage of the model to load.
            int stage = LittleZooModule.FindLevelRangIndex(stageLevels, enclosure.littleZooTicketsLevel);
            LittleZooModule.LoadLittleZoo(enclosure.littleZooID, stage);
        }

        var groups = GlobalDataManager.GetInstance().logicTableGroup;
        // The caller's list is refilled, not replaced, because the loader and its steps share that
        // one object. Several enclosures of a group yield its id once, and the ascending order
        // decides how the extensions line up.
        loadGroup.Clear();
        loadGroup.AddRange(enclosures.Select(enclosure => groups.FindGroupID(enclosure.littleZooID)).Distinct().Order());
        PlaceExtensions(loadGroup);
    }

    public static void PlaceCarPark(int spaceLevel)
    {
        var row = parkingConfig.CarPark;
        // The index found in openlv is used on openggroup, so the two columns must run parallel.
        var model = Spawn(resourceConfig.Row(row.openggroup[ParkingCenter.FindLevelRangIndex(row.openlv, spaceLevel)]));
        Registry.ParckingSencePos = Scene.Require("ParckingSencePos");
        model.SetParent(Registry.ParckingSencePos);
        // Set after the parent, so that zero means the anchor's own place and not the centre of
        // the scene.
        model.LocalPosition = Vector3.Zero;
        model.Active = true;
    }

    public static void PlaceBooths(List<EntryGateData> hired)
    {
        // The three lists get one entry per row in the same order, so one index fits them all.
        // Nothing is cleared here: a second call on the same registry would list each booth twice.
        var booths = Registry.entryGateSenceData;
        foreach (var row in ticketConfig.getInstace().AllData.Values)
        {
            booths.entryGatesVector.Add(Scene.Require(row.sceneobjectpath).Position);
            booths.entryCoinSpList.Add(new SimpleParticle());
            booths.EntrySubscriptGB.Add(Scene.Require(row.prohibitroute));
        }

        // The scene has the first booth open already.
        foreach (var booth in hired.Skip(1))
            booths.ShowOpen(booth.entryID);
    }

    /// <summary>Places every animal that the player owns; a player who owns none is given the first.</summary>
    public static void PlaceAnimals(PlayerZoo zoo)
    {
        var residents = zoo.littleZooModuleDatas
            .SelectMany(enclosure => buildupConfig.Row(enclosure.littleZooID).animalid, (enclosure, id) => (enclosure.littleZooID, id))
            .ToList();
        var owned = residents.FindAll(animal => zoo.playerAnimal.getPlayerAnimalCell(animal.id).animalState == AnimalState.AlreadyOpen);
        // residents[0] is evaluated even when the player owns animals, so at least one enclosure
        // must be given and the enclosures must list at least one animal.
        foreach (var (littleZooID, animalID) in owned.DefaultIfEmpty(residents[0]))
            LittleZooModule.LoadAnimal(littleZooID, animalID);
    }

    static void PlaceExtensions(List<int> loadGroup)
    {
        // The ground laid so far. Each part moves that far towards negative X from its template's
        // position. With ground sizes of 20 and 30, the first part is not shifted, the second is
        // shifted by 20, and the exit gate is loaded with 50.
        float offset = 0;
        foreach (int groupID in loadGroup.Skip(globalConfig.getInstace().DefaultOpenGroup))
        {
            var group = groupConfig.Row(groupID);
            // A group without a ground part of its own adds no length, so the next part closes up
            // to the one before.
            if (group.zoopartresID < 1)
                continue;
            var part = Spawn(resourceConfig.Row(group.zoopartresID));
            part.Name = $"Group_{group.zoopartresID}";
            part.Position = new Vector3(part.Position.X - offset, 0, 0);
            Registry.AddExtendLoadGroup(groupID, part);
            offset += group.groundsize;
        }
        LittleZooModule.LoadExitGate(offset);
    }

    static Node Spawn(resourceCell resource) => ResourceManager.GetInstance().LoadSceneObject(resource.templatepath);
}
