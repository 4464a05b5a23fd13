/*
 * Plays the tutorial through a headless host and checks that it ends with the player in control of
 * the zoo. PlayTutorial drives the game and consults a stop callback, which the tests use to halt
 * at a certain step or to record what happens on the way. From there they disturb it with random
 * input, a restart from a save, a forced step or a dragged camera. AssertThePlayerHasTheZoo is the
 * shared check of a proper end.
 */
using Game;
using Game.GlobalData;
using Tools;

namespace Tests.ZooTests;

public class TutorialTests
{
    /// <summary>
    /// Read anew at each use, so a stop callback sees the step of that moment.
    /// </summary>
    static int Step => UIGuidePage.Current.procedure;

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1600, 900)]
    public void A_newcomer_is_led_through_every_step(float width, float height)
    {
        var host = RunningZoo.Start();
        host.Resize(new Vector2(width, height));
        SortedSet<int> steps = [];

        // Add records the step and is true only for one not seen before, so play halts the first
        // time that 26 turns up.
        host.PlayTutorial(stop: () => steps.Add(Step) && Step == 26);

        // Only these steps are demanded. Others, such as 10, 15 and 17, may be seen as well
        // without failing the test.
        Assert.Superset(new SortedSet<int> { 1, 2, 3, 4, 5, 7, 8, 9, 11, 12, 14, 16, 18, 19, 20, 23, 24, 25, 26 }, steps);
        var zoo = PlayerZoo.Current;
        Assert.Equal((2, 2), (zoo.parkingCenterData.parkingSpaceLevel, zoo.parkingCenterData.parkingEnterCarSpawnLevel));
        Assert.Equal((5, 5), (zoo.entryTicketsLevel, zoo.littleZooModuleDatas[0].littleZooTicketsLevel));
        AssertThePlayerHasTheZoo(host);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.5f)]
    [InlineData(3, 0.1f)]
    [InlineData(4, 0.1f)]
    [InlineData(5, 0.02f)]
    [InlineData(6, 0.004f)]
    public void It_ends_whatever_is_clicked_and_whenever(int seed, float chancePerFrame)
    {
        var host = RunningZoo.Start(seed: seed);
        // Seeded like the game itself, so that a case that fails can be played again with the same
        // choices.
        var dice = new Dice(seed);
        while (PlayerZoo.Current.isGuide)
        {
            // Turns an endless loop into a failure that names the step.
            Assert.True(Time.RealNow < 900, $"Stuck at step {Step}");
            if (dice.Chance(chancePerFrame))
                Fidget(host, dice);
            // Uneven frames of 5 to 50 ms shift the clicks against the tutorial's own timing.
            host.Step(dice.Range(0.005f, 0.05f));
        }
        AssertThePlayerHasTheZoo(host);
    }

    [Fact]
    public void It_ends_after_a_restart_at_any_step()
    {
        foreach (var store in SavesAlongTheWay())
        {
            var host = RunningZoo.Start(store);
            host.PlayTutorial();
            // The same level as in an unbroken run: the restart has neither lost a purchase nor
            // repeated one.
            Assert.Equal(5, PlayerZoo.Current.littleZooModuleDatas[0].littleZooTicketsLevel);
            AssertThePlayerHasTheZoo(host);
        }
    }

    [Fact]
    public void The_camera_follows_the_first_visitor_to_the_tigers()
    {
        var host = RunningZoo.Start();
        host.PlayTutorial(stop: () => Step == 18);
        host.Run(1);

        var visitor = Assert.IsType<EntityVisitor>(UIGuidePage.Current.entity);
        Assert.InRange(Vector2.Distance(Camera.Main!.ToScreen(visitor.position), Screen.Size / 2), 0, 20);
        Assert.True(Hands.IsOnScreen(Camera.Main.ToScreen(Scene.Require("LittleZoo/1001").Position)));
    }

    [Fact]
    public void A_show_just_before_the_hide_is_not_lost()
    {
        var host = RunningZoo.Start();
        host.PlayTutorial(stop: () => Step == 10);
        // The page is on its way out here, so the show that follows arrives before the hide is
        // complete and has to win over it.
        Assert.True(UIGuidePage.Current.IsClosing);

        PageMgr.ShowPage<UIGuidePage>();
        host.Run(1);

        Assert.Equal(11, Step);
        Assert.StartsWith("Visitors will line up", Hands.TextOf("GuideText"));
    }

    [Fact]
    public void A_car_leaving_ends_it_even_in_the_middle_of_a_dialog()
    {
        var host = RunningZoo.Start();
        host.PlayTutorial(stop: () => Step == 11);

        // Moves to step 25 while the dialog of step 11 is still up, so the click on that old
        // dialog must lead to the end.
        UIGuidePage.Current.procedure = 25;
        UIGuidePage.Current.OnClickDialogBoxButton();

        AssertThePlayerHasTheZoo(host);
    }

    [Fact]
    public void The_camera_comes_back_to_the_building_to_tap()
    {
        var host = RunningZoo.Start();
        host.PlayTutorial(stop: () => Step == UIGuidePage.CarParkStep);
        host.Run(1);
        host.TapBuilding("1001");
        // Four drags in the same direction carry the camera away from the building that the
        // tutorial wants tapped.
        for (int i = 0; i < 4; i++)
            host.Drag(new Vector2(100, 200), new Vector2(600, 1100));
        host.Run(2);

        Assert.Equal([typeof(UIMainPage)], PageMgr.GetActivePages().Select(page => page.GetType()));
        // The prompt is clicked where it stands on the screen, so the car park's page opens only
        // if the camera has come back to it.
        host.Click(Assert.NotNull(TutorialPlayer.Prompt()));
        Assert.True(PageMgr.IsShown<UIParkPage>());
    }

    /// <summary>
    /// Steps run to 26, but 6, 13, 21 and 22 don't exist, so the reported numbers end at 22. A save
    /// that already has both car park levels at 2 leaves out number 5 and reports 8 twice; a ticket
    /// level of 5 changes nothing more.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "1 2 3 4 5 6 7 8 9 10 11 12 13 14 15 16 17 18 19 20 21 22")]
    [InlineData(2, 2, 1, "1 2 3 4 6 7 8 8 9 10 11 12 13 14 15 16 17 18 19 20 21 22")]
    [InlineData(2, 2, 5, "1 2 3 4 6 7 8 8 9 10 11 12 13 14 15 16 17 18 19 20 21 22")]
    public void Analytics_count_the_steps_without_the_gaps(int spaces, int arrivals, int tickets, string reported)
    {
        var save = SavedGames.Fresh();
        save.playerZoo.isGuide = true;
        (save.playerZoo.parkingCenterData.parkingSpaceLevel, save.playerZoo.parkingCenterData.parkingEnterCarSpawnLevel) = (spaces, arrivals);
        save.playerZoo.entryTicketsLevel = tickets;
        var host = RunningZoo.Launch(save.InStore());
        List<string> steps = [];
        Log.Written += entry =>
        {
            if (entry.Message.StartsWith("[attribution] tutorial Step="))
                steps.Add(entry.Message["[attribution] tutorial Step=".Length..]);
        };

        host.PlayTutorial();

        Assert.Equal(reported, string.Join(' ', steps));
    }

    [Fact]
    public void The_game_runs_fast_only_while_actors_move_the_tutorial_on()
    {
        var host = RunningZoo.Start();
        SortedSet<int> fast = [];

        host.PlayTutorial(stop: () =>
        {
            if (Time.Scale != 1)
                fast.Add(Step);
            // Never asks for a halt: the callback serves as a probe, and play goes on to the end
            // of the tutorial.
            return false;
        });

        Assert.Equal([3, 5, 9, 10, 11, 15, 16, 17], fast);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(13)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(27)]
    public void A_step_that_does_not_exist_goes_nowhere(int step)
    {
        var host = RunningZoo.Start();
        host.PlayTutorial(stop: () => Step == 16);
        host.Run(1);

        UIGuidePage.Current.procedure = step;
        UIGuidePage.Current.OnClickDialogBoxButton();

        // The click neither moves the step on nor leaves the game running fast, and the tutorial
        // stays unfinished.
        Assert.Equal((step, 1), (Step, Time.Scale));
        Assert.True(PlayerZoo.Current.isGuide);
    }

    /// <summary>One saved game for each step and each purchase of a tutorial played to its end.</summary>
    static List<MemoryStore> SavesAlongTheWay()
    {
        List<MemoryStore> stores = [];
        var host = RunningZoo.Start();
        while (PlayerZoo.Current.isGuide)
        {
            // Stored before play goes on, so the first save is the untouched start and the
            // finished tutorial isn't among them.
            stores.Add(PlayerData.Load().InStore());
            var (step, coins) = (Step, PlayerZoo.Current.coinBigInt);
            // Only a fall in coins counts as a purchase; income alone doesn't end the stretch.
            host.PlayTutorial(stop: () => Step != step || PlayerZoo.Current.coinBigInt < coins);
        }
        return stores;
    }

    static void Fidget(HeadlessHost host, Dice dice)
    {
        Vector2 Anywhere() => Screen.Size * new Vector2(dice.Range(0f, 1f), dice.Range(0f, 1f));

        // 0 to 2 give the back key, the wheel and a drag, 3 and 4 a click at random. The rest
        // follow the prompt, if there is one, so that the tutorial still gets on amid the noise.
        int whim = dice.Range(0, 10);
        if (whim == 0)
            host.Type(Key.Back);
        else if (whim == 1)
            host.TurnWheel(dice.Range(-3, 4));
        else if (whim == 2)
            host.Drag(Anywhere(), Anywhere(), frames: 3);
        else
            host.Click(whim < 5 ? Anywhere() : TutorialPlayer.Prompt() ?? Anywhere());
    }

    static void AssertThePlayerHasTheZoo(HeadlessHost host)
    {
        // Gives the last page and any change of speed time to finish before the state is read.
        host.Run(2);
        Assert.False(PlayerZoo.Current.isGuide);
        Assert.Equal((1, false), (Time.Scale, GameManager.GetInstance()?.IsPaused));
        Assert.Null(TutorialPlayer.Prompt());
        // The main page must take input again, which a guide left on top would prevent.
        host.Tap("AdvertButton");
        Assert.True(PageMgr.IsShown<UIAdvertActivityPage>());
    }
}
