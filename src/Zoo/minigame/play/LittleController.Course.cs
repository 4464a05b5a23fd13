using Vantro.MiniGame;
using static LittleGame.LittleGameDefine;

namespace LittleGame;

// The course runs along +z: the start, then six roads with a checkpoint before each but the first, then the goal.
public sealed partial class LittleController
{
    const string TerrainName = "scene", DestinationName = "destinationObj";
    const float TerrainY = -4.5f;

    /// <summary>By lane count: a road's depth times the factor, and again over the divisor, is added to the gap behind it.</summary>
    static readonly (float Factor, float Divisor)[] gaps = [(2, 1.5f), (1, 1.5f), (0.5f, 1.5f), (0.5f, 1.8f), (0.5f, 2), (0.5f, 2)];

    public int currentLevelRoadNum = 6;

    public Vector3 gameStartPos { get; private set; }

    public Vector3 gameEndPos { get; private set; }

    /// <summary>Where the head of the queue stops after each road; the last is the goal.</summary>
    public List<Vector3> checkPos { get; } = [];

    void LayCourse()
    {
        LayTerrain();
        currentLevelcarPosDic.Clear();
        checkPos.Clear();

        var roads = Init.currentLevelRood.Take(currentLevelRoadNum).Select(road => road.Get<Road>()!).ToArray();
        var place = gameStartPos + Ahead(RoadWidth * Math.Clamp(Utility.CheckCurrentRoadIndex(roads[0].Node) - 1, 1, MostLanes));
        for (int i = 0; i < currentLevelRoadNum; i++)
        {
            PlaceRoad(roads[i], place);
            if (i > 0)
                PlaceCheckpoint(roads[i]);
            if (i > 0 && i < currentLevelRoadNum - 1)
                PlaceOrnaments(place, GapBehind(roads[i - 1]));
            place += Ahead(GapBehind(roads[i]));
        }

        gameEndPos = place + Ahead(DepthOf(roads[^1]));
        checkPos.Add(gameEndPos);
        var destination = levelRes.Add(LittleGameInit.GetDestination());
        (destination.Name, destination.Position) = (DestinationName, gameEndPos);
    }

    void LayTerrain()
    {
        levelRes.Find(TerrainName)?.Destroy();
        var terrain = levelRes.Add(LittleGameInit.GetSceneTerrain());
        terrain.Name = TerrainName;
        terrain.Position = new Vector3(0, TerrainY, terrain.Children[0].GetOrAdd<BoxCollider>().Size.Z / 2);
    }

    void PlaceRoad(Road road, Vector3 place)
    {
        roodRoot.Add(road.Node).Active = true;
        road.RoadPos = place;
        CalculatorCarPos(road);
    }

    void PlaceCheckpoint(Road road)
    {
        checkPos.Add(road.RoadPos - Ahead(AnimalWidth.Z / 2 + road.needCarNum));
        chechPointObj.Add(ResourceManager.GetInstance().LoadSceneObject(CheckpointResourcePath)).Position = checkPos[^1];
    }

    void PlaceOrnaments(Vector3 roadPos, float offset)
    {
        foreach (int side in (ReadOnlySpan<int>)[1, -1])
        {
            int kind = Dice.Shared.Range(0, OrnamentalNum);
            if (kind == 0)
                continue;
            var ornament = ornamentalRoot.Add(LittleGameInit.GetOrnamental(kind));
            float aside = LittleGameInit.GetSceneRoadWidth() + ornament.GetOrAdd<BoxCollider>().Size.X / 2;
            ornament.Position = roadPos + new Vector3(side * aside, 0, offset / 2);
        }
    }

    /// <summary>From a road to the next, with room for the whole queue.</summary>
    float GapBehind(Road road)
    {
        var (factor, divisor) = gaps[road.needCarNum - 1];
        return DepthOf(road) * factor + AnimalWidth.Z * currentAnimalsCount + DepthOf(road) / divisor;
    }

    static float DepthOf(Road road) =>
        road.Node.Get<BoxCollider>()?.Size.Z ?? throw new InvalidOperationException($"\"{road.Node}\" has no collider.");

    static Vector3 Ahead(float distance) => new(0, 0, distance);
}
