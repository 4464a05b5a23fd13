namespace LittleGame;

/// <summary>The measures, tags and resource paths of the road-crossing game.</summary>
public static class LittleGameDefine
{
    /// <summary>From one animal of the queue to the one ahead.</summary>
    public static readonly Vector3 AnimalWidth = new(0, 0, 2);

    /// <summary>Of one lane.</summary>
    public const float RoadWidth = 1.5f;

    public const int MostLanes = 6, OrnamentKinds = 5;
    public const int CageWidth = 6, RoomNumber = 6, DefaultAnimalsNum = 5, MaxAnimalsNum = 25, OrnamentalNum = 4;

    public const string LoadScene = "Load", PlayScene = "LittleScene", ZooLoadingScene = "Loading";
    public const string PlayerTag = "Player", CarTag = "Car";

    /// <summary>Followed by the number of lanes.</summary>
    public const string RoodResourcePath = "prefabs/Little_scene_prefabs/chedao_0";

    /// <summary>Followed by a number from 1 to <see cref="OrnamentKinds"/>.</summary>
    public const string LittleGameOrnamentalPath = "prefabs/Little_scene_prefabs/Little_scene01_00";

    public const string CarResourcePath = "LittleRes/Car_Large_03";
    public const string CageResourcePath = "prefabs/Probe/longzi_01";
    public const string AnimalResourcePath = "prefabs/Animal/cattle";
    public const string TreeResourcePath = "prefabs/Tree/";
    public const string DestinationResourcePath = "prefabs/Probe/zhongdian01";
    public const string SceneTerrainResourcePath = "prefabs/Little_scene_prefabs/Little_scene01";
    public const string SceneRoadResourcePath = "prefabs/Probe/lu_01";
    public const string LittleGameTexturePath = "LittleGameTexture/";
    public const string CheckpointResourcePath = "prefabs/Little_scene_prefabs/checkpoint";
    public const string HitEffectPath = "prefabs/Effect/Fx_CarHit";

    public const string DashSound = "music/LittleGameDash", HitSound = "music/LittleGameHit";
    public const string CheckpointSound = "music/LittleGameCheckpoint", LossSound = "music/LittleGameLoss";
}
