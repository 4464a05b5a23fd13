/*
 * Plays levels of the crossing game through a headless host and checks the herd, the traffic and
 * the results. xUnit makes a new instance for each test, so each starts its own zoo, enters the
 * mini game and picks up the controller. A test then calls StartLevel, steers with Herd or the
 * pointer, and may end with CloseResult, which tells whether the level was won. Animals pass from
 * currentAnimalsList, where they wait, through moveList to tempMoveGroupList at the goal, and
 * those that are hit are found in deadAnimalsDic.
 */
using System.Globalization;
using LittleGame;
using Tools;

namespace Tests.ZooTests;

/// <summary>Levels of the road-crossing game, played through the pointer.</summary>
public sealed class CrossingTests
{
    static readonly Vector2 meadow = new(360, 900);

    readonly HeadlessHost host = RunningZoo.Start(SavedGames.Small());
    readonly LittleController level;

    public CrossingTests()
    {
        // Must come before Instance is read, as the controller belongs to the mini game.
        host.EnterMiniGame();
        level = LittleController.Instance!;
    }

    /// <summary>
    /// Includes cars that are switched off and waiting to be used again, so callers that mean
    /// traffic on the road must filter by Active.
    /// </summary>
    static Node[] Cars => [.. Scene.Require("LevelRes/car")];

    [Theory]
    [InlineData(1, "Easy", 1, 2)]
    [InlineData(2, "Normal", 5, 9)]
    [InlineData(3, "Hard", 10, 19)]
    [InlineData(4, "Nightmare", 15, 29)]
    [InlineData(5, "Inferno", 20, 39)]
    public void CareWinsWithTheWholeHerdAndCarelessnessLoses(int difficulty, string name, int leastDiamonds, int mostDiamonds)
    {
        var coins = Game.GlobalData.PlayerZoo.Current.coinBigInt;
        host.StartLevel(difficulty);
        Assert.Equal($"Difficulty: {name}", Hands.TextOf("MoneyGroup/Text"));
        host.Herd(Herding.Careful);
        // A level has five animals per difficulty, lined up at the goal by id and 2 apart: id 3
        // stands 6 behind gameEndPos.
        Assert.Equal(Enumerable.Range(0, 5 * difficulty).Select(id => level.gameEndPos.Z - 2 * id), PlacesOf(level.tempMoveGroupList));

        host.RunUntil(PageMgr.IsShown<SuccessPage>);
        Assert.Equal("120", Hands.TextOf("RewardGold/Text"));
        Assert.InRange(int.Parse(Hands.TextOf("RewardRmb/Text"), CultureInfo.InvariantCulture), leastDiamonds, mostDiamonds);
        Assert.True(host.CloseResult());

        Assert.False(host.PlayLevel(difficulty, Herding.Careless));
        // Covers the win as well as the loss: the 120 gold on the success page does not show up in
        // the zoo's coins here.
        Assert.Equal(coins, Game.GlobalData.PlayerZoo.Current.coinBigInt);
    }

    [Fact]
    public void HundredsOfLevelsOfRandomPressesAllEndAndLeaveNothingBehind()
    {
        var dice = new Dice(11);
        HashSet<bool> outcomes = [];
        HashSet<(int Nodes, int Handlers)> leftovers = [];
        for (int played = 0; played < 200; played++)
        {
            host.StartLevel(played % 5 + 1);
            int[] weights = Config.gamechapterConfig.Row(LittleController.CurrentLevel).laneweight;
            // A lane of weight 0 must never be laid. Road indexes count from 1 and the weights
            // from 0, hence the subtraction.
            Assert.All(level.Init.currentLevelRood, road => Assert.NotEqual(0, weights[Utility.CheckCurrentRoadIndex(road) - 1]));
            // Herd stops early once the order is lost. The level is then still running, which the
            // next line reports with its number.
            host.Herd(Herding.Random, until: HasLostItsOrder, dice);
            Assert.False(level.isGameRunning, $"The queue of level {played} is out of order.");
            outcomes.Add(host.CloseResult());

            // Cars are kept for the next level, each with its two handlers.
            Assert.Equal(level.Init.cacheCar.Count, level.Init.cacheCar.Distinct().Count());
            Assert.InRange(Cars.Length, 0, 120);
            leftovers.Add((Census.NodesBesideCars, Census.BusHandlers - 2 * Cars.Length));
        }

        // Both a win and a loss must have occurred, or one of the two endings would have gone
        // untested.
        Assert.Equal(2, outcomes.Count);

        // The first win and the first loss each make a page, and a hit's stars may still be flying.
        Assert.InRange(leftovers.Max(left => left.Nodes) - leftovers.Min(left => left.Nodes), 0, 100);
        Assert.InRange(leftovers.Max(left => left.Handlers), 1, 5);
    }

    [Fact]
    public void AHoldSendsOneEveryTenthOfASecondAndTheRestCloseUpOnRelease()
    {
        host.StartLevel(3);
        host.PressPointer(meadow);
        host.Run(0.3f);
        host.ReleasePointer(meadow);
        host.Run(0.6f);

        // The first leaves on the press and others after 0.1, 0.2 and 0.3 seconds, so ids 0 to 3
        // are gone. Of 15 animals, 4 to 14 remain, and these 11 move up to the front places.
        Assert.Equal(Enumerable.Range(4, 11), level.currentAnimalsList.Select(animal => animal.id));
        Assert.Equal(Enumerable.Range(0, 11).Select(place => level.gameStartPos.Z - 2 * place), PlacesOf(level.currentAnimalsList));
    }

    [Fact]
    public void TheLevelIsWonWhenTheLastOneOnItsWayIsHit()
    {
        host.StartLevel(1);
        // Stops with four of the five through and one still waiting at the last checkpoint, so the
        // level's end hangs on that one.
        host.Herd(Herding.Careful, until: () => level is { currentCheckPointIndex: 5, currentAnimalsList.Count: 1 });
        host.Run(2);
        Assert.True(level.isGameRunning);

        host.Herd(Herding.Careless);
        Assert.Single(level.deadAnimalsDic);
        // A hit on the last animal does not lose the level, because the others have arrived.
        Assert.True(host.CloseResult());
    }

    [Fact]
    public void CarsGlideBetweenTheFixedStepsAndNeverDriveThroughEachOther()
    {
        host.StartLevel(5);
        host.RunUntil(() => Cars.Length > 0);
        host.Run(0.1f);
        // Speed is a distance per fixed step, so dividing by the step's length gives distance per
        // second. The child model is measured, not the car's own node, since it is the part that
        // must move evenly in each frame.
        var (model, speed) = (Cars[0].Children[0], Cars[0].Get<MoveUtility>()!.Speed / Time.FixedStep);
        for (int frame = 0; frame < 30; frame++)
        {
            var before = model.Position;
            host.Step();
            Assert.Equal(speed * HeadlessHost.FrameSeconds, Vector3.Distance(before, model.Position), tolerance: 0.001);
        }

        for (int look = 0; look < 100; look++)
        {
            host.Run(0.3f);
            Box[] boxes = [.. Cars.Where(car => car.Active).Select(car => car.Get<BoxCollider>()!.WorldBounds)];
            // Each box overlaps itself, so exactly one match means that it touches no other car.
            Assert.All(boxes, box => Assert.Single(boxes, box.Overlaps));
        }

        Assert.Empty(level.deadAnimalsDic);
    }

    static IEnumerable<float> PlacesOf(List<Animals> animals) => animals.Select(animal => animal.Node.Position.Z);

    /// <summary>Whether an animal is dead yet listed, has passed another, or is waiting anywhere but behind the kerb.</summary>
    bool HasLostItsOrder()
    {
        // Those under way or arrived are sorted by id, but the waiting queue keeps its own order
        // so that a mix-up there shows. Ids must then equal places: 0, 1, 3 fails because 3 stands
        // at place 2. Equal Z counts as having been passed.
        Animals[] herd = [.. level.tempMoveGroupList.Concat(level.moveList).OrderBy(animal => animal.id), .. level.currentAnimalsList];
        return herd.Where((animal, place) => animal.id != place).Any()
            || herd.Zip(herd.Skip(1)).Any(pair => pair.First.Node.Position.Z <= pair.Second.Node.Position.Z)
            || PlacesOf(level.currentAnimalsList).Any(z => z > level.currentStartPos.Z);
    }
}
