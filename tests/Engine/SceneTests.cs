/*
 * Drives the scene graph through a headless host and covers the life of behaviours, cloning,
 * lookup by path, loading, transforms, picking and triggers. Scene is static, so nodes added to it
 * are run by the host that the test holds, and hooks fire when that host steps. Spy writes down
 * the hooks it receives, which lets the tests compare order and count; Faulty throws on each
 * frame.
 */
namespace Tests.EngineTests;

public class SceneTests
{
    readonly HeadlessHost host = new();

    [Fact]
    public void Hooks_run_in_order_from_first_activation_to_destruction()
    {
        var node = Scene.Add(new Node("n") { Active = false });
        var spy = node.Add(new Spy());
        host.Step();
        // Even the create hook waits until the node is first active.
        Assert.Empty(spy.Calls);

        node.Active = true;
        // Long enough for two fixed steps, which come before the single frame.
        host.Step(0.04f);
        node.Destroy();
        // Destruction shows at once, to references and lookups alike; the hooks and the list of
        // roots are checked only after another step.
        Assert.True(spy.IsDestroyed);
        Assert.Null(Scene.Find("n"));
        host.Step();

        Assert.Equal(["create", "enable", "start", "fixed", "fixed", "frame", "late", "disable", "destroy"], spy.Calls);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_fault_in_one_behaviour_is_logged_and_the_others_still_run()
    {
        var spy = new Spy();
        // The faulty behaviour comes first, so the spy gets its frame only if the step goes on
        // after the fault. The host throws once it has run the others.
        Scene.Add(new Node("n") { Components = [new Faulty(), spy] });

        Assert.Contains(nameof(Faulty), Assert.Throws<GameFaultException>(() => host.Step()).Message);
        Assert.Contains("frame", spy.Calls);
    }

    [Fact]
    public void A_clone_refers_to_its_own_children_and_leaves_listeners_behind()
    {
        var (child, outsider) = (new Node("child"), new Node("outsider"));
        var template = new Node("t") { child };
        var original = template.Add(new Spy { Target = child, Others = [child, outsider] });
        // The clone raises its own Created when it starts to live, so a copied listener would fail
        // the test there.
        original.Created += () => Assert.Fail("The template's listener was copied.");

        var clone = Scene.Spawn(template);
        host.Step();

        var copy = clone.Get<Spy>()!;
        Assert.Equal("t(Clone)", clone.Name);
        Assert.Same(clone.Find("child"), copy.Target);
        // References into the template are turned to the clone's nodes, element by element in
        // arrays too; a node outside it stays the same.
        Assert.True(copy.Others[0] == copy.Target && copy.Others[1] == outsider);
        // The template was never added to the scene. An entry here would also show that the clone
        // shares its list.
        Assert.Empty(original.Calls);
    }

    [Theory]
    [InlineData("gate/1", true)]
    [InlineData("entrance/gate/1/sign", true)]
    [InlineData("gate/hidden", true)]
    [InlineData("hidden", false)]
    [InlineData("gat", false)]
    [InlineData("entrance/1", false)]
    public void A_path_starts_on_any_active_node_and_may_end_on_a_hidden_one(string path, bool found)
    {
        // "hidden" alone fails because a path has to start on an active node, "gat" because names
        // match whole, and "entrance/1" because no level may be skipped.
        Scene.Add(new Node("entrance") { new Node("gate") { new Node("1") { new Node("sign") }, new Node("hidden") { Active = false } } });
        Assert.Equal(found, Scene.Find(path) is not null);
    }

    [Fact]
    public void Loading_a_scene_replaces_all_but_the_kept_roots()
    {
        Scene.Register("second", () => [new Node("new")]);
        var old = Scene.Add(new Node("old"));
        Scene.Keep(Scene.Add(new Node("kept")));

        var load = Scene.LoadAsync("second");
        // Loading takes effect while the host runs, so the old roots are examined only once it is
        // done.
        host.RunUntil(() => load.IsDone);

        Assert.True(old.IsDestroyed);
        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Placement_is_left_handed_and_survives_a_change_of_parent()
    {
        var parent = new Node("p") { LocalPosition = new(10, 0, 0), LocalRotation = Space.Yaw(90), LocalScale = new(2) };
        var child = parent.Add(new Node("c") { LocalPosition = Vector3.UnitZ });
        // One unit along z is doubled by the scale and turned to x by the yaw, giving 10 + 2 = 12.
        AssertNear(new(12, 0, 0), child.Position);

        parent.Position = Vector3.Zero;
        // A node told to look at its own position has no direction to turn to and must keep the
        // one it has.
        child.LookAt(child.Position);
        child.SetParent(new Node("other") { LocalPosition = new(1, 2, 3), LocalRotation = Space.Euler(20, 30, 40) });

        AssertNear(new(2, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        // The point lies 2 ahead of the child, and its scale of 2 outlived the new parent, so that
        // is 1 along its own z.
        AssertNear(new(0, 0, 1), child.ToLocal(new(4, 0, 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ray_through_the_pixel_of_a_point_hits_the_nearest_collider_there(bool orthographic)
    {
        var camera = Scene.Add(new Node("eye") { LocalPosition = new(0, 40, -40), LocalRotation = Space.Euler(45, 0, 0) })
            .Add(new Camera { IsOrthographic = orthographic, OrthographicSize = 30 });
        Scene.Add(new Node("ground")).Add(new BoxCollider { Size = new(100, 0.1f, 100) });
        var crate = Scene.Add(new Node("crate") { LocalPosition = new(5, 1, 8), LocalRotation = Space.Yaw(30) }).Add(new BoxCollider());

        var pixel = camera.ToScreen(crate.Node.Position);

        // The crate lies right of and beyond the spot the camera looks at; pixels count downward,
        // so further away means a smaller Y.
        Assert.True(pixel.X > Screen.Size.X / 2 && pixel.Y < Screen.Size.Y / 2);
        Assert.Same(crate, camera.ScreenRay(pixel).Cast());
        // The crate is about 62 from the camera, out of reach of a ray of 10.
        Assert.Null(camera.ScreenRay(pixel).Cast(maxDistance: 10));
    }

    [Fact]
    public void A_trigger_reports_each_entry_once()
    {
        var spy = new Spy();
        Scene.Add(new Node("trigger") { Components = [new BoxCollider { IsTrigger = true }, spy] });
        var mover = Scene.Add(new Node("mover") { Components = [new BoxCollider()] });

        // Enters at 0.5, stays inside at 0.6, leaves at 3 and enters again at 0, which makes two
        // entries.
        foreach (float x in new[] { 0.5f, 0.6f, 3, 0 })
        {
            mover.Position = new Vector3(x, 0, 0);
            host.Run(0.1f);
        }

        Assert.Equal(2, spy.Calls.Count(call => call == "mover"));
    }

    /// <summary>
    /// Turning and scaling in floats rarely gives exact results, so a distance below 0.0001 counts
    /// as equal.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");

    sealed class Faulty : Behaviour
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    sealed class Spy : Behaviour
    {
        public event Action? Created;

        public List<string> Calls { get; } = [];

        public Node? Target { get; init; }

        public Node[] Others { get; init; } = [];

        protected override void OnCreate()
        {
            Calls.Add("create");
            Created?.Invoke();
        }

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnFixedStep() => Calls.Add("fixed");

        protected override void OnFrame() => Calls.Add("frame");

        protected override void OnLateFrame() => Calls.Add("late");

        /// <summary>
        /// Records the other node's name instead of the hook's, so entries can be counted by who
        /// came in.
        /// </summary>
        protected override void OnTriggerEnter(BoxCollider other) => Calls.Add(other.Node.Name);

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
