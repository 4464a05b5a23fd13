/*
 * Drives the main screen of a small saved zoo by taps, keys and time, and checks which pages,
 * offers and texts are there afterwards. `OpenPages` and `Offers` are worked out anew at each
 * reading, so they tell the state at that moment. Long waits run on frames of a tenth of a second
 * to keep the number of steps low.
 */
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Tools;
using Vantro;

namespace Tests.ZooTests;

public class MainScreenTests
{
    const float SlowFrame = 0.1f;

    readonly HeadlessHost host = RunningZoo.Start(SavedGames.Small());

    /// <summary>
    /// The main page is left out, so an empty result means that nothing lies over it. `Except` also
    /// merges equal names, so two open pages of one kind would show up as one.
    /// </summary>
    static IEnumerable<string> OpenPages => PageMgr.GetActivePages().Select(page => page.name).Except([nameof(UIMainPage)]);

    /// <summary>
    /// The order is that of this array, not the order in which the offers appeared.
    /// </summary>
    static IEnumerable<string> Offers => ((string[])["TouristButton", "TicketButton", "VisitButton"]).Where(Hands.Sees);

    [Fact]
    public void Offers_appear_in_turn_and_rest_after_use()
    {
        host.Run(29, SlowFrame);
        Assert.Empty(Offers);
        host.Run(17, SlowFrame);
        Assert.Equal(["TouristButton", "TicketButton"], Offers);

        host.Tap("TouristButton");
        host.Run(0.2f);
        Assert.Equal([nameof(UIAdvertTouristPage)], OpenPages);
        host.Type(Key.Back);
        // The used offer is still away 178 seconds after its page closed and back 3 seconds later,
        // so it rests for about three minutes. Meanwhile the third offer has come out.
        host.Run(178, SlowFrame);
        Assert.Equal(["TicketButton", "VisitButton"], Offers);
        host.Run(3, SlowFrame);
        Assert.Equal(3, Offers.Count());
    }

    [Fact]
    public void A_double_click_on_the_balloon_button_is_one_offer()
    {
        int closes = 0;
        PageMgr.GetPage<UIMainPage>()?.onEnableBallonButton(_ => closes++);

        host.Tap("BallonButton");
        // No frame runs on purpose between the two taps. A second offer would survive the single
        // Back below or raise the count of closes.
        host.Tap("BallonButton");
        host.Run(0.3f);
        host.Type(Key.Back);

        Assert.Equal((1, false), (closes, Hands.Sees("BallonButton")));
    }

    [Fact]
    public void Counters_and_countdowns_follow_the_game()
    {
        // The message carries a change, not a total: 7 minus the present coins brings them to
        // exactly 7.
        SetValueOfPlayerData.Send(GameMessageDefine.SetCoinOfPlayerData, 0, 7 - PlayerZoo.Current.coinBigInt, 0);
        BroadcastNum.Send(GameMessageDefine.AddBuff, 10, 0, 0);
        host.Run(0.5f);
        Assert.Equal(("7", "00:44"), (Hands.TextOf("Money_2/Text"), Hands.TextOf("BuffTimeTips_1/Text")));
        Assert.False(Hands.Sees("BuffTimeTips_2"));

        // Half a second has already passed, so 45 more take the countdown from 00:44 past its end.
        host.Run(45, SlowFrame);
        Assert.False(Hands.Sees("BuffTimeTips_1"));
    }

    [Fact]
    public void The_back_key_closes_pages_and_then_asks_to_quit()
    {
        host.TapBuilding("damen_02");
        host.Type(Key.Back);
        Assert.Empty(OpenPages);
        host.Type(Key.Back);
        host.Tap("NoButton");
        Assert.False(host.QuitRequested);
        // Declining has closed the question, so Back must be able to ask it again.
        host.Type(Key.Back);
        host.Tap("YesButton");
        Assert.True(host.QuitRequested);
    }

    [Theory]
    [InlineData("parking_01", nameof(UIParkPage))]
    [InlineData("damen_02", nameof(UIEntryPage))]
    [InlineData("1002", nameof(UIZooPage))]
    [InlineData("1003", nameof(UIBuildOpenPage))]
    [InlineData("1004", null)]
    public void A_tap_opens_the_buildings_page(string building, string? page)
    {
        host.TapBuilding(building);
        // `SingleOrDefault` gives null when no page opened, as expected for 1004, and throws if
        // there is more than one.
        Assert.Equal(page, OpenPages.SingleOrDefault());
    }

    [Fact]
    public void An_upgrade_page_holds_the_camera_and_closes_on_the_next_tap_even_after_coins_flew()
    {
        Vector2 inScene = new(360, 200);
        host.TapBuilding("parking_01");
        PageMgr.GetPage<UIMainPage>()?.OnMoneyEffect();
        // This outlasts the flight of the coins, so their page has come and gone over the park
        // page, which must still hold the camera and take the next tap.
        host.Run(2.5f);
        Assert.Equal([nameof(UIParkPage)], OpenPages);

        var standpoint = Camera.Main?.Node.Position;
        host.Drag(inScene, inScene + new Vector2(100));
        Assert.Equal(standpoint, Camera.Main?.Node.Position);

        host.Click(inScene);
        host.Step();
        Assert.Empty(OpenPages);
        Assert.True(((Button)Hands.Find("AdvertButton")).Enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(0.9f)]
    public void Coins_fly_their_whole_way_after_a_flight_that_was_cut_short(float cutAfter)
    {
        PageMgr.GetPage<UIMainPage>()?.OnMoneyEffect();
        host.Run(cutAfter);
        // Closing the page cuts the first flight short: at once, on its way or near its end.
        // Anything left running from it could end the second flight early.
        PageMgr.ClosePage<UIMoneyEffect>();

        PageMgr.GetPage<UIMainPage>()?.OnMoneyEffect();
        host.Run(1.6f);
        Assert.Equal([nameof(UIMoneyEffect)], OpenPages);
        // After 1.6 seconds the coins have arrived and shrunk to nothing, but their page stays
        // open for a moment longer.
        Assert.All(Hands.Find("UIHuoBi").Children, coin => Assert.Equal(Vector3.Zero, coin.LocalScale));
        host.Run(0.5f);
        Assert.Empty(OpenPages);
    }

    [Fact]
    public void Notices_are_shown_one_after_the_other()
    {
        // Both notices are posted before a frame runs, so the second has to wait until the first
        // is confirmed.
        Notices.Post(new Notice(NoticeKind.SaveLost, "first"));
        Notices.Post(new Notice(NoticeKind.SaveFailed, "second"));
        host.Step();
        Assert.Equal("first", Hands.TextOf("Detail/Text"));
        host.Tap("OkButton");
        Assert.StartsWith("The game could not be saved", Hands.TextOf("Dialog/WordText"));
        host.Tap("OkButton");
        Assert.Empty(OpenPages);
    }

    [Fact]
    public void The_mini_game_button_leaves_no_page_behind()
    {
        host.Tap("LittleGameButton");
        host.Run(0.5f);
        host.Type(Key.Back);
        // The full list is read here instead of `OpenPages`, because the main page must be gone
        // too.
        Assert.IsType<LittleGame.StartPage>(Assert.Single(PageMgr.GetActivePages()));
    }

    [Fact]
    public void A_second_load_starts_its_bar_anew_and_ends_in_a_zoo_that_takes_taps()
    {
        // The old zoo is taken down before the new load starts. A bar that kept its value from the
        // first load would not read 0%.
        PageMgr.ClosePage<UIMainPage>();
        ZooGameLoader.GetInstance().UnLoad();
        SceneMgr.Inst.LoadSceneAsync("Loading");
        host.RunUntil(() => PageMgr.IsShown<UILoading>());
        Assert.Equal("0%", Hands.TextOf("ValueText"));

        host.RunUntil(() => RunningZoo.IsUp);
        host.TapBuilding("1001");
        Assert.Equal([nameof(UIZooPage)], OpenPages);
    }
}
