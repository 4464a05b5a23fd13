using Config;
using Content.Buildings.Enclosures;
using Game;
using Game.GlobalData;

namespace Content.Scenes;

/// <summary>Builds the player's zoo a few models a frame while the loader sits out its opening second, and clears up after it.</summary>
sealed class Preloader : Behaviour
{
    const int Frames = 16;

    protected override void OnStart() => Routine.Start(Build([.. PathsFor(PlayerZoo.Current)]));

    static IEnumerable<Wait> Build(string[] paths)
    {
        foreach (var share in paths.Chunk(paths.Length / Frames + 1))
        {
            yield return Wait.NextFrame;
            foreach (string path in share)
                Resources.Load<Node>(path);
        }

        // Building leaves several times more garbage than meshes, in large arrays that would otherwise stay resident.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    static IEnumerable<string> PathsFor(PlayerZoo zoo)
    {
        yield return ZooScene.Path;
        yield return ModelOf(globalConfig.getInstace().EndPartResID);
        foreach (var enclosure in zoo.littleZooModuleDatas)
        {
            var row = buildupConfig.Row(enclosure.littleZooID);
            int stage = LittleZooModule.FindLevelRangIndex(row.lvmodel, enclosure.littleZooTicketsLevel);
            yield return ModelOf(row.loadresource[stage]);
            yield return EnclosureModels.LandscapePath(enclosure.littleZooID, stage);

            int group = GlobalDataManager.GetInstance().logicTableGroup.FindGroupID(enclosure.littleZooID);
            if (groupConfig.Row(group).zoopartresID is > 0 and var ground)
                yield return ModelOf(ground);
            foreach (int animal in row.animalid.Where(id => zoo.playerAnimal.getPlayerAnimalCell(id).animalState == AnimalState.AlreadyOpen))
                yield return ModelOf(animalupConfig.Row(animal).resourceload);
        }
    }

    static string ModelOf(int resourceID) => resourceConfig.Row(resourceID).templatepath;
}
