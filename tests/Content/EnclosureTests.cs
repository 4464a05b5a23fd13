/*
 * Checks the enclosures' models against the walks of the animals inside them. Place puts a clone
 * of a stage's model into a headless scene, CornersOf reads its vertices in world space, and
 * StepsOf gives the walks relative to the site's centre, so that both can be compared directly.
 * Stages are indexes into the enclosure's list of resources.
 */
using Config;
using Content;
using Content.Buildings.Enclosures;
using Game.Layout;
using Game.Path.StraightLine;

namespace Tests.ContentTests;

public sealed class EnclosureTests
{
    const float AnkleHeight = 1.9f, BackHeight = 4, HalfBodyWidth = 2;

    readonly HeadlessHost host = new();

    public EnclosureTests() => Catalog.Register();

    public static TheoryData<int> Ids => [.. Site.All.Select(site => site.Id)];

    [Theory, MemberData(nameof(Ids))]
    public void NothingStandsInAnAnimalsWayOrOutsideTheFence(int id)
    {
        var site = Site.Of(id);
        var steps = StepsOf(site);
        for (int stage = 1; stage <= EnclosureModels.LastStage; stage++)
        {
            var corners = CornersOf(Place(site, stage)).Where(corner => corner.Y < BackHeight).ToList();

            // A corner blocks the way if it is between ankle and back height and less than half a
            // body from a step. At 1.5 from the walk, a corner 3 high fails, while one 1.5 high
            // can be stepped over.
            Assert.DoesNotContain(corners, corner => corner.Y > AnkleHeight
                && steps.Any(step => Ground.DistanceToSegment(corner.OnGround(), step.From, step.To) < HalfBodyWidth));
            Assert.DoesNotContain(corners, corner => site.Plot.Fence.Distance(corner.OnGround()) > 2.2f);
        }
    }

    [Fact]
    public void SwansNeverLeaveTheWater()
    {
        var site = Site.Of(1020);
        var water = Place(site, 1).GetAllInChildren<MeshView>().Single(view => view.Mesh.Material == Material.Water).Mesh;
        var triangles = water.Indices.ToArray().Select(index => water.Vertices[index].Position.OnGround()).Chunk(3).ToList();
        // Start, middle and end of each step are tested.
        var course = StepsOf(site).SelectMany(step => new[] { step.From, (step.From + step.To) / 2, step.To });

        // A point is in the water if it lies on the same side of all three edges of some triangle;
        // zero counts as inside, so points on a shared edge pass.
        Assert.All(course, point => Assert.Contains(triangles, corners =>
            Enumerable.Range(0, 3).All(i => Ground.Cross(corners[(i + 1) % 3] - corners[i], point - corners[i]) <= 0)));
    }

    [Fact]
    public void EnclosuresThatShareAModelGetTheirOwnLandscapes()
    {
        var (kangaroos, monkeys) = (Site.Of(1011), Site.Of(1012));

        // Both sites load the very same template, so a difference between the placed models must
        // arise after cloning.
        Assert.Same(Template(kangaroos, 3), Template(monkeys, 3));
        Assert.NotEqual(CornersOf(Place(kangaroos, 3)), CornersOf(Place(monkeys, 3)));
    }

    [Fact]
    public void TheTapBounceEndsWhereItBegan()
    {
        var model = Place(Site.Of(1002), 0);
        var padlock = model.Require("animation/close");
        model.GetInChildren<ClipPlayer>()!.Play("build");

        // The scale is read once in mid-bounce, to prove that the clip moves the padlock at all,
        // and again after a further second, when it must be exactly one.
        host.Run(0.1f);
        Assert.True(padlock.WorldScale.Y > 1);
        host.Run(1);
        Assert.Equal(Vector3.One, padlock.WorldScale);
    }

    static Node Template(Site site, int stage) =>
        Resources.Load<Node>(resourceConfig.Row(buildupConfig.Row(site.Id).loadresource[stage]).templatepath)!;

    Node Place(Site site, int stage)
    {
        var model = Template(site, stage).Clone();
        // The name carries the site's id and is set before the model joins the scene. It is all
        // that distinguishes the clones of two sites that share a template.
        model.Name = $"{site.Id}";
        Scene.Add(model);
        host.Step();
        return model;
    }

    static List<Vector3> CornersOf(Node model) =>
        [.. model.GetAllInChildren<MeshView>().SelectMany(view => view.Mesh.Vertices.ToArray().Select(v => view.Node.ToWorld(v.Position)))];

    static List<(Vector2 From, Vector2 To)> StepsOf(Site site) =>
    [
        .. from animal in buildupConfig.Row(site.Id).animalid
           let walk = PathManager.GetInstance().GetPath(animalupConfig.Row(animal).walkingpath)!
           from step in walk.Zip(walk.Skip(1))
           select (step.First.OnGround() - site.Centre, step.Second.OnGround() - site.Centre),
    ];
}
