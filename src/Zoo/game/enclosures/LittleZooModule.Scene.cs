/*
 * Loads and swaps the scene's models as the zoo is opened and upgraded. Opening an enclosure
 * brings in its open model and its first animal and, if that extends the zoo, lays a further
 * stretch of ground, shows closed enclosures on it and moves the far end outwards. A ticket
 * upgrade swaps the model when the level crosses into another stage. Loaded models and ground
 * parts are registered in the scene data by ID, which is how a model is replaced and a part is
 * kept from being laid twice.
 */
using System.Globalization;
using Config;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;
using Vantro.MiniGame;

namespace Game;

// The enclosures' models, their animals, and the ground that the zoo grows onto.
public sealed partial class LittleZooModule
{
    /// <summary>
    /// These two are indexes into a row's loadresource, the same list that the stage found from
    /// lvmodel picks from.
    /// </summary>
    const int ClosedModel = 0;
    const int OpenedModel = 1;

    /// <summary>Open from the start, so it never gets the unlock show.</summary>
    const int FirstLittleZooID = 1001;

    static ZooGameSceneData SceneData => Data.zooGameSceneData;

    /// <summary>Replaces an enclosure's model with that of stage <paramref name="idx"/>.</summary>
    public static void LoadLittleZoo(int littleZooID, int idx, Node? parent = null, bool isUpLevelShow = false)
    {
        // The old model goes first, because the new one is registered under the same ID below.
        SceneData.RemoveLoadLittleZoo(littleZooID);
        var model = ResourceManager.GetInstance().LoadSceneObject(TemplateOf(buildupConfig.Row(littleZooID).loadresource[idx]), clone =>
        {
            // A model that several enclosures share picks its landscape by its name as it enters the scene.
            clone.Name = littleZooID.ToString(CultureInfo.InvariantCulture);
            clone.Position = LittleZooPosManager.GetInstance().GetPos(littleZooID);
        });
        model.SetParent(parent ?? SceneData.littleZooParentNode);
        SceneData.AddLoadLittleZoo(littleZooID, model);

        // The show belongs to stage 1 alone, so a caller may ask for it at any stage and later
        // model changes stay quiet.
        if (idx == OpenedModel && isUpLevelShow && littleZooID != FirstLittleZooID)
            ShowUnlock(littleZooID, model);
    }

    /// <summary>Sets an animal wandering in its enclosure, and marks it as owned.</summary>
    public static void LoadAnimal(int littleZooID, int animalID)
    {
        // The animal's index in the enclosure's animalid list also picks its position, so the two
        // lists must line up. An animal of another enclosure throws here, before any entity is
        // created.
        var spot = LittleZoo.PositionsOf(littleZooID).animalPosList[FindArrayRangIndex(littleZooID, animalID)];
        var entities = EntityManager.GetInstance();
        var animal = (EntityAnimalWander)entities.GenEntitySceneObject(
            animalupConfig.Row(animalID).resourceload, EntityFuncType.Animal_Wander);
        PlayerZoo.Current.playerAnimal.SetPlayerAnimalDataAlreadyOpen(animalID, animal.entityID);
        animal.position = spot;
        animal.Wander(animalID);
        entities.AddToEntityMovables(animal);
    }

    /// <summary>Places the zoo's far end, <paramref name="offset"/> beyond where the unextended zoo ends.</summary>
    public static void LoadExitGate(float offset)
    {
        var end = SceneData.endNode = ResourceManager.GetInstance().LoadSceneObject(TemplateOf(Settings.EndPartResID));
        end.Name = end.Name.Replace("(Clone)", "");
        // Added to the position that the model comes with, so an offset of 0 leaves it where it
        // was loaded.
        end.Position += Data.SceneForward * offset;
    }

    /// <summary>
    /// Takes the full reach of the extensions, not a step from the present place, so repeating a
    /// call changes nothing. Without a loaded end it does nothing.
    /// </summary>
    static void MoveExitGate(float length) => SceneData.endNode?.Position = Data.SceneForward * length;

    static string TemplateOf(int resourceID) => resourceConfig.Row(resourceID).templatepath;

    static void ShowUnlock(int littleZooID, Node model)
    {
        // Stored before the page is shown, so the model is already there when the page opens.
        PlayerZoo.Current.BuildShowTransform = model;
        UIZooPage.MakeWayForReward();
        MessageString.Send(GameMessageDefine.UIMessage_ActiveButHidePart, nameof(UIMainPage));
        PageMgr.ShowPage<UIBuildShowPage>(littleZooID);
        model.GetInChildren<ClipPlayer>()?.Play(Settings.BuildClickAnim);
    }

    /// <summary>Lays a group's ground behind those before it, and returns how far the extensions then reach.</summary>
    static float LoadExtendGroup(int groupID)
    {
        // Adds up the groups sorted before this one, leaving out those without ground or without a
        // part. If sizes 30 and 20 come before a group of size 25, its part is laid at 50 and the
        // method returns 75. An ID missing from the sorted list would count all groups.
        float length = Data.logicTableGroup.sortedGroupID.TakeWhile(id => id != groupID).Select(groupConfig.Row)
            .Where(row => row is { groundsize: > 0, zoopartresID: > 0 })
            .Sum(row => row.groundsize);
        var group = groupConfig.Row(groupID);
        // A group without a part adds no ground, so the reach stays that of the groups before it.
        if (group.zoopartresID < 1)
            return length;

        // Ground that is already laid is not loaded again, but its size still counts in the
        // result.
        if (!SceneData.IsExtendGroupContains(groupID))
        {
            var part = ResourceManager.GetInstance().LoadSceneObject(TemplateOf(group.zoopartresID));
            part.Name = $"ExtendPart_{groupID}";
            part.Position += Data.SceneForward * length;
            SceneData.AddExtendLoadGroup(groupID, part);
        }
        return length + group.groundsize;
    }

    static void OnBroadcastLittleZooTicketsLevelPlayerData(BroadcastDetailValueOfPlayerData level)
    {
        int[] stages = buildupConfig.Row(level.detailVal).lvmodel;
        // Compares the stage after the upgrade with the one before it, so that most upgrades leave
        // the model alone. With stages 0, 25 and 50, going from level 24 to 25 moves the index
        // from 1 to 2 and swaps the model; from 25 on it stays at 2, the last.
        int stage = FindLevelRangIndex(stages, level.currVal);
        if (stage != FindLevelRangIndex(stages, level.currVal - level.deltaVal))
            LoadLittleZoo(level.detailVal, stage, isUpLevelShow: true);
    }

    void OnBroadcastOpenNewLittleZoo(BroadcastOpenNewLittleZoo opened)
    {
        int id = opened.littleZooID;
        ModifyLittleZooMap(id);
        LoadLittleZoo(id, OpenedModel, isUpLevelShow: true);
        LoadAnimal(id, buildupConfig.Row(id).animalid[0]);
        if (!opened.isTriggerExtend)
            return;

        float length = opened.triggerLoadGroupID == Const.Invalid_Int ? 0 : LoadExtendGroup(opened.triggerLoadGroupID);
        foreach (int closedID in opened.triggerLoadLittleZooIDs)
            LoadLittleZoo(closedID, ClosedModel);
        MoveExitGate(length);
        // Sent last, when the ground, the closed enclosures and the far end are in place, so
        // listeners meet the finished extension.
        MessageManager.GetInstance().Send(GameMessageDefine.BroadcastAfterExtendSceneAndModifiedPath);
    }
}
