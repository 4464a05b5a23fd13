/*
 * Puts small scene components on bare nodes or spawned animals, lets a headless host step time on,
 * and checks the clips, node activity, saved prefs, texts and positions that result. `Place` gives
 * a component a root node of its own, and `Shown` writes the activity of nodes as ones and zeros
 * for comparison. xUnit builds the class anew for each case, so no host is shared between cases.
 * Tests that spawn an animal register the catalog first.
 */
using Content;
using Content.Animals;
using Engine.Widgets;

namespace Tests.ZooTests;

/// <summary>The small behaviours of scenes, each on a few bare nodes.</summary>
public sealed class SceneBehaviourTests
{
    readonly HeadlessHost host = new();

    [Theory]
    [InlineData(typeof(Gorillawar), "0.1 Jump|0.9 Fight Idle 01|5.9 Wake Up|6.9 Idle Seating|11.9 Jump")]
    [InlineData(typeof(Gorillaxasxs), "0.1 Wake Up|0.9 Idle Seating|5.9 Jump|6.9 Fight Idle 01|11.9 Wake Up")]
    [InlineData(typeof(StandX), "5 SitDownIdle|8 StandUp|9.7 Idle|14.7 SitDownIdle")]
    [InlineData(typeof(Zebra_Anims), "6 Idle|9 EatLoop|16 SitDownIdle|26 StandUp|29 WalkRight|35 Idle")]
    [InlineData(typeof(Zebra_Eat), "5 Idle|8 EatLoop|13 WalkRight|18 Idle")]
    [InlineData(typeof(zebra2eat), "3 Idle|7 EatLoop|13 Idle")]
    [InlineData(typeof(Walkedr), "3 IdleJumpStart|3.2 GallopJumpStart|3.7 IdleLanding|4 GallopLanding|4.5 Fall")]
    public void ACyclePlaysItsAnimalsClipsOnTime(Type cycle, string expected)
    {
        Catalog.Register();
        var animal = Scene.Spawn(Menagerie.Template(cycle.Name.Contains("Gorilla") ? Menagerie.GorillaPath : Menagerie.ZebraPath));
        animal.Add((Behaviour)Activator.CreateInstance(cycle)!);
        var player = animal.Get<ClipPlayer>()!;

        List<string> played = [];
        // `last` starts as the clip that plays before the first step, so only changes are noted.
        // Steps of 4 ms keep the times true to the tenth they are printed with, and 40 seconds
        // outlast the latest expected change, at 35.
        for (var last = player.Clip; Time.Now < 40; host.Step(0.004f))
        {
            if (player.Clip != last)
                played.Add(FormattableString.Invariant($"{Time.Now:0.#} {(last = player.Clip)?.Name}"));
        }

        // Only the start is compared, because a cycle may go on changing clips until the 40
        // seconds are over.
        Assert.StartsWith(expected, string.Join('|', played));
    }

    [Fact]
    public void ASaleOpensItsTicketAtOnceAndHidesItsSellerFromThenOn()
    {
        Node[] sellers = Four(), locks = Four(), tickets = Four(active: false);
        Place(new OpenerTicket { Locker = locks, Ticket = tickets });
        var seller = Place(new TicketCurency { NextSeller = new Node("next") { Active = false } });

        seller.Sellingb();
        host.Step();
        // The checker comes after the sale and gets no step of its own, so it must hide the sold
        // seller as it is added, from what the sale left behind.
        Place(new Checker { s1 = sellers[0], s2 = sellers[1], s3 = sellers[2], s4 = sellers[3] });

        Assert.True(seller is { Node.Active: false, NextSeller.Active: true });
        Assert.Equal(1, Prefs.GetInt("TicketUnlocker2"));
        // Only the second place differs from what `Four` made: that seller and lock went off, that
        // ticket went on.
        Assert.Equal(("1011", "1011", "0100"), (Shown(sellers), Shown(locks), Shown(tickets)));

        static Node[] Four(bool active = true) => [.. Enumerable.Range(0, 4).Select(_ => new Node("") { Active = active })];
    }

    [Fact]
    public void EnteringTheVolumeUnlocksTheButtonOfLaterScenes()
    {
        Assert.Equal("01", Buttons());
        Place(new bhsbdh()).Node.Add(new BoxCollider { IsTrigger = true });
        Place(new BoxCollider());
        host.Run(0.1f);
        Assert.Equal("10", Buttons());

        string Buttons()
        {
            // A new `Newss` for each reading stands for a later scene that has to find out by
            // itself whether the button is unlocked.
            var news = Place(new Newss { BT = new Node(""), Disabledbt = new Node("") });
            host.Step();
            return Shown(news.BT, news.Disabledbt);
        }
    }

    [Fact]
    public void OnlyAPlayerIsHeldUpByTheGoldTrigger()
    {
        var gold = Place(new TriggerGold { image = new Node("") { Active = false }, Particle = new Node("") { Active = false } });
        gold.Node.Add(new BoxCollider { IsTrigger = true });
        // This collider has no Player tag, so the trigger must ignore it: both nodes stay off and
        // the clip name stays empty.
        Place(new BoxCollider());
        Assert.Equal("00 ", After(0.1f));

        Catalog.Register();
        Scene.Spawn(Menagerie.Template(Menagerie.CattlePath), prepare: calf => calf.Tag = "Player").Add(new BoxCollider());
        // The samples are taken from left to right and their times add up: 4.4, 4.7 and 5.7
        // seconds after the calf came.
        Assert.Equal(["10 idle", "01 walk", "00 walk"], [After(4.4f), After(0.3f), After(1)]);

        string After(float seconds)
        {
            host.Run(seconds);
            return $"{Shown(gold.image, gold.Particle)} {gold.animz?.Clip?.Name}";
        }
    }

    [Fact]
    public void TheCounterShowsWholeTenths()
    {
        Label count = new("", "", default), price = new("", "", default);
        var counter = new coinplusfn { DisabledButton = new Node(""), Pno = count, tickeprice = price };
        for (int press = 0; press < 3; press++)
            counter.upgradeFunc();
        // The price is compared as text, so a rounding tail such as 0.3000001 would fail.
        Assert.Equal(("18", "0.3", false), (count.Text, price.Text, counter.DisabledButton.Active));
    }

    [Fact]
    public void TheWalkerStopsAtTheEdgesOfItsRange()
    {
        var walker = Place(new PlayerControls()).Node;
        host.PressKey(Key.Right | Key.Down);
        host.Run(0.1f);
        Assert.Equal(3, walker.Position.X, tolerance: 0.001);
        host.Run(1);
        // The comparison is exact, so the edge has to set the position and not merely stop the
        // walker near it.
        Assert.Equal(new Vector3(8, -7, 0), walker.Position);
    }

    static T Place<T>(T component) where T : Component => Scene.Add(new Node("fixture")).Add(component);

    static string Shown(params Node[] nodes) => string.Concat(nodes.Select(node => node.Active ? '1' : '0'));
}
