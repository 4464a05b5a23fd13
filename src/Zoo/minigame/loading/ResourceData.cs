using Config;
using Vantro.MiniGame;
using static LittleGame.LittleGameDefine;

namespace LittleGame;

public enum TemplateType { animals, road, cage, car, destination, sceneTerrain, sceneRoad, ornamental }

/// <summary>Fills the pool of the mini game's templates on the first visit, and then opens the play scene.</summary>
public sealed class ResourceData : Behaviour
{
    /// <summary>
    /// Brings the zoo's cars down to a little less than a lane, once a level has scaled them too. Cars abreast in neighbouring
    /// lanes then keep road between them; a whole lane's width made them look stacked under the tilted camera.
    /// </summary>
    const float CarScale = 0.62f;

    /// <summary>A calf is then 1.7 long in a place of 2, room to stand a little askew without reaching into the next.</summary>
    const float AnimalScale = 0.92f;

    /// <summary>
    /// Colliders are no bigger than what they stand for, so that what looks like a near miss is one. They are as big, in the
    /// course, as they were on the larger models, so that a level is as hard as it was.
    /// </summary>
    static readonly Vector3 carHitShare = new(0.95f, 1, 0.95f), animalHitShare = new(0.59f, 1, 0.59f);

    static ResourceData() => Statics.OnReset(() =>
    {
        resDic.Clear();
        Instance = null;
    });

    public static Dictionary<TemplateType, List<Node>> resDic { get; } = [];

    public static ResourceData? Instance { get; private set; }

    /// <summary>The node that the templates are kept under.</summary>
    public Node resObj => Node;

    public static Node? GetCar()
    {
        if (!resDic.TryGetValue(TemplateType.car, out var cars))
            return null;
        int index = Dice.Shared.Range(0, cars.Count);
        Log.Info(FormattableString.Invariant($"大小{cars.Count} 随机数 {index}"));
        return Copy(TemplateType.car, index);
    }

    public static Node? GetAnimal() =>
        resDic.TryGetValue(TemplateType.animals, out var animals) ? Scene.Spawn(Dice.Shared.Pick(animals)) : null;

    public static Node? GetCage(int index) => Copy(TemplateType.cage, index);

    public static Node? GetDestination(int index) => Copy(TemplateType.destination, index);

    public static Node? GetOrnamental(int index) => Copy(TemplateType.ornamental, index);

    /// <param name="index">The number of lanes.</param>
    public static Node? GetRood(int index) => Copy(TemplateType.road, index - 1);

    public static Node? GetSceneTerrain() => Copy(TemplateType.sceneTerrain, 0);

    public static Node? GetSceneRoad() => Copy(TemplateType.sceneRoad, 0);

    public static void UnLoadResource()
    {
        foreach (var templates in resDic.Values)
            Utility.ClearList(templates);
        resDic.Clear();
        GC.Collect();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (resDic.Count > 0)
        {
            Scene.LoadAsync(PlayScene);
            return;
        }

        Scene.Keep(resObj);
        Routine.Start(LoadAll(), this);
    }

    /// <summary>A hidden copy in the scene.</summary>
    static Node? Copy(TemplateType type, int index) => resDic.TryGetValue(type, out var templates) ? Scene.Spawn(templates[index]) : null;

    IEnumerable<Wait> LoadAll()
    {
        var carPaths = resourceConfig.getInstace().AllData.Values.Select(row => row.templatepath).Where(path => path.Contains("Car"));
        yield return Pool(TemplateType.car, "car", carPaths.Select(LoadCar));
        yield return Pool(TemplateType.animals, "animals", [Mount(Load(AnimalResourcePath), AnimalScale, animalHitShare)]);
        yield return Pool(TemplateType.cage, "cage", [Load(CageResourcePath)]);
        yield return Pool(TemplateType.road, "road", LoadNumbered(RoodResourcePath, MostLanes));
        yield return Pool(TemplateType.sceneTerrain, "sceneTerrainObj", [Load(SceneTerrainResourcePath)]);
        yield return Pool(TemplateType.destination, "destination", [Load(DestinationResourcePath)]);
        yield return Pool(TemplateType.ornamental, "ornamental", LoadNumbered(LittleGameOrnamentalPath, OrnamentKinds));
        Scene.LoadAsync(PlayScene);
    }

    Wait Pool(TemplateType type, string containerName, IEnumerable<Node> templates)
    {
        var container = resObj.Add(new Node(containerName));
        foreach (var template in resDic[type] = [.. templates])
        {
            template.Active = false;
            container.Add(template);
        }

        return Wait.NextFrame;
    }

    static Node Load(string path) => ResourceManager.GetInstance().LoadSceneObject(path);

    static IEnumerable<Node> LoadNumbered(string path, int count) => Enumerable.Range(1, count).Select(number => Load(path + number));

    static Node LoadCar(string path)
    {
        var car = Mount(Load(path), CarScale, carHitShare);
        car.Add(new CollideUtility { checkTagName = PlayerTag });
        Log.Info("加载了一个");
        return car;
    }

    /// <summary>Puts a model under a node with a collider. A mover steps that node, and glides the model after it.</summary>
    static Node Mount(Node model, float scale, Vector3 hitShare)
    {
        model.LocalScale = new Vector3(scale);
        model.Get<ClipPlayer>()?.PlaysAutomatically = true;
        var bounds = model.GetAllInChildren<MeshView>().Aggregate(Box.Empty, (all, view) => all.Including(view.WorldBounds));
        return new Node(model.Name) { model, new BoxCollider { Center = bounds.Center, Size = bounds.Size * hitShare } };
    }
}
