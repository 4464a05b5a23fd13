/*
 * Turns the current level's table row into nodes, kept in public lists for roads, cages and car
 * models. Cars go round in a cycle: InitLevelCar sets the model, GetCar hands out an idle car or a
 * new copy, and SaveCar hides it and queues it again. InitLevelCar must come before the first
 * GetCar, which has nothing to copy otherwise. ClearLastLevelRes empties the road and cage lists
 * between levels but leaves the cars.
 */
using System.Globalization;
using Config;

namespace LittleGame;

/// <summary>Draws the parts of a level from its row of the table and from the pool of templates, and recycles its cars.</summary>
public sealed class LittleGameInit : Component
{
    const float CarScale = 0.6f;
    const int WeightTotal = 10;

    public IReadOnlyDictionary<string, gamechapterCell> dataDic { get; } = gamechapterConfig.getInstace().AllData;

    /// <summary>In the order of the course.</summary>
    public List<Node> currentLevelRood { get; } = [];

    public List<Node> currentLevelCage { get; } = [];

    /// <summary>The models that new cars are copied from.</summary>
    public List<Node> currentLevelCar { get; } = [];

    /// <summary>Idle cars.</summary>
    public Queue<Node> cacheCar { get; } = [];

    /// <summary>
    /// Looked up at each use, so it follows a change of the current level.
    /// </summary>
    gamechapterCell Row => RowOf(LittleController.CurrentLevel);

    public static Node GetSceneTerrain() => Shown(ResourceData.GetSceneTerrain());

    public static Node GetOrnamental(int index) => Shown(ResourceData.GetOrnamental(index));

    public static Node GetAnimal() => Shown(ResourceData.GetAnimal());

    public static Node GetDestination() => Shown(ResourceData.GetDestination(0));

    /// <summary>How far ornaments keep from the middle of the course.</summary>
    public static float GetSceneRoadWidth() => Scene.Require("LevelRes/scene/Little_scene01_a").GetOrAdd<BoxCollider>().Size.X;

    public int GetCurrentLevelAnimalsNum(int level) => RowOf(level).animalnum;

    /// <summary>
    /// Adds to the list without emptying it, so ClearLastLevelRes has to run before the next level
    /// is built.
    /// </summary>
    public void InitLevelCage()
    {
        for (int i = 0; i < Row.animalmax; i++)
            currentLevelCage.Add(Pooled(ResourceData.GetCage(0)).Add(new Cage()).Node);
    }

    public void InitLevelRoad()
    {
        for (int i = 0; i < Row.roadnum; i++)
            InitRood(DrawLanes(Row.laneweight));
    }

    public void InitRood(int lanes) => currentLevelRood.Add(Pooled(ResourceData.GetRood(lanes)).Add(new Road(lanes)).Node);

    public void InitLevelCar()
    {
        // Only the models are replaced; idle cars in the queue stay and are used first.
        Utility.ClearList(currentLevelCar);
        currentLevelCar.Add(Pooled(ResourceData.GetCar()));
    }

    public Node GetCar()
    {
        var car = cacheCar.TryDequeue(out var idle) ? idle : Scene.Spawn(Dice.Shared.Pick(currentLevelCar));
        (car.Tag, car.LocalScale, car.Active) = (LittleGameDefine.CarTag, new Vector3(CarScale), true);
        return car;
    }

    public void SaveCar(Node car)
    {
        car.Active = false;

        // At the end of a level idle cars are handed in too.
        if (!cacheCar.Contains(car))
            cacheCar.Enqueue(car);
    }

    /// <summary>In seconds.</summary>
    public int GetRandomCarFlushInterval() => Dice.Shared.Range(Row.Intervalstar, Row.Intervalend);

    /// <summary>In units a second.</summary>
    public int GetRandomCarSpeed() => Dice.Shared.Range(Row.speedstar, Row.speedend);

    public void ClearLastLevelRes()
    {
        PrefFlags.Set(PrefFlags.MiniGamePlayed);
        Utility.ClearList(currentLevelRood);
        Utility.ClearList(currentLevelCage);
        Log.Info("清理完成");
    }

    /// <summary>Fills in <see cref="LevelData"/>.</summary>
    public void InitLevelReWard(int Level)
    {
        var row = RowOf(Level);
        (LevelData.firstGoldReward, LevelData.repeatGoldReward) = (row.firstgoldreward, row.repeatgoldreward);
        (LevelData.firstDropWard, LevelData.firstDropNum) = (row.firstdropward, row.firstdropnum);
        (LevelData.repeatDropWard, LevelData.wardDouble) = (row.repeatdropward, row.warddouble);
        // The text holds two numbers around a bar: "3|8" passes 3 and 8 to the draw. Without the
        // bar, reading the second part throws.
        string[] diamonds = row.diamondreward.Split('|');
        int least = ParseDiamonds(diamonds[0], errorPrefix: diamonds[0]), limit = ParseDiamonds(diamonds[1], errorPrefix: "");
        LevelData.RMB = Dice.Shared.Range(least, limit);
    }

    /// <summary>
    /// A level without a row throws here.
    /// </summary>
    gamechapterCell RowOf(int level) => dataDic[level.ToString(CultureInfo.InvariantCulture)];

    /// <summary>
    /// Walks down the weights, taking each from the roll until one exceeds what is left. With
    /// weights 3, 2, 4 a roll of 6 leaves 3, then 1, and stops at 3 lanes. A roll that outlasts the
    /// first five weights gives the most lanes.
    /// </summary>
    static int DrawLanes(int[] weights)
    {
        int roll = Dice.Shared.Range(0, WeightTotal), lanes = 1;
        for (; lanes < LittleGameDefine.MostLanes && roll >= weights[lanes - 1]; lanes++)
            roll -= weights[lanes - 1];
        return lanes;
    }

    /// <summary>
    /// Text that is no number is logged and counts as 0, so the level still gets its rewards.
    /// </summary>
    static int ParseDiamonds(string text, string errorPrefix)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out int diamonds))
            Log.Error(errorPrefix + "解析当前钻石数量报错");
        return diamonds;
    }

    static Node Pooled(Node? copy) => copy ?? throw new InvalidOperationException("The mini game's templates have not been loaded.");

    /// <summary>
    /// Also activates the copy, which Pooled alone leaves as it came.
    /// </summary>
    static Node Shown(Node? copy)
    {
        var node = Pooled(copy);
        node.Active = true;
        return node;
    }
}
