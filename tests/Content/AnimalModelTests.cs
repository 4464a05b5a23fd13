/*
 * Checks the animals' models against the tables that refer to them and against the enclosures they
 * walk in. The tests go through the rows of the Menagerie, load each model by way of its resource
 * row and examine its single mesh, its clips or its walk. The constructor registers the content
 * first, because the loads depend on it.
 */
using Config;
using Content;
using Content.Animals;
using Engine.Drawing;
using Game.Layout;
using Game.Path.StraightLine;

namespace Tests.ContentTests;

public class AnimalModelTests
{
    public AnimalModelTests() => Catalog.Register();

    [Fact]
    public void EveryPictureShowsTheModelThatItsRowLoads()
    {
        // Assert.Same compares references, so a picture must stage the very mesh that the row
        // loads, not an equal copy. An enclosure's picture shows the first of its animals.
        Assert.All(Menagerie.Animals, animal => Assert.Same(ModelOf(animal), Pictured(animal.icon)));
        Assert.All(Menagerie.Enclosures, row => Assert.Same(ModelOf(animalupConfig.Row(row.animalid[0])), Pictured(row.icon)));
    }

    [Fact]
    public void TheVariantsOfAKindDifferInShapeAndColourAndStandOnTheGround() => Assert.All(Menagerie.Enclosures, enclosure =>
    {
        var models = enclosure.animalid.Select(id => ModelOf(animalupConfig.Row(id))).ToList();
        // Sizes are taken as percentages of the height, so a variant that is merely a scaled copy
        // counts as the same shape: 2 by 4 by 6 and 1 by 2 by 3 both become 50, 100, 150.
        Assert.Distinct(models.Select(mesh => (mesh.TriangleCount, Vector3.Round(mesh.Bounds.Size / mesh.Bounds.Size.Y * 100))));
        // The colours are joined in the order in which the vertices first use them.
        Assert.Distinct(models.Select(mesh => string.Concat(mesh.Vertices.ToArray().Select(vertex => vertex.Color).Distinct())));
        Assert.All(models, mesh => Assert.InRange(mesh.Bounds.Min.Y, -0.4f, 0.1f));
    });

    [Fact]
    public void EveryClipMovesItsAnimalAndEndsAsItBegan() => Assert.All(Menagerie.Animals, animal =>
    {
        var settings = globalConfig.getInstace();
        var player = Menagerie.Template(Menagerie.ModelPath(animal)).Get<ClipPlayer>()!;
        foreach (string name in new[] { settings.AnimalIdle, settings.AnimalWalk, settings.AnimalPose })
        {
            // Differences are summed over the bones. Phases 0 and 1 must nearly agree or the clip
            // would jump when it repeats, while phase 0.3 must differ clearly, which a motionless
            // clip would not.
            Assert.InRange(Difference(0, 1), 0, 0.01f);
            Assert.InRange(Difference(0, 0.3f), 5, 1000);

            float Difference(float phase, float otherPhase) => PoseAt(phase).Zip(PoseAt(otherPhase))
                .Sum(pair => Vector3.Distance(pair.First.Turn, pair.Second.Turn) + Vector3.Distance(pair.First.Move, pair.Second.Move));

            BonePose[] PoseAt(float phase)
            {
                var bones = new BonePose[ModelOf(animal).Rig!.Count];
                ((PoseClip)player[name]).Pose(bones, phase);
                return bones;
            }
        }
    });

    [Fact]
    public void NoSnoutOrTailGoesThroughAFence() => Assert.All(Menagerie.Enclosures.SelectMany(enclosure => enclosure.animalid), id =>
    {
        const float FenceHeight = 3;
        var animal = animalupConfig.Row(id);
        var walk = PathManager.GetInstance().RequirePath(animal.walkingpath);
        // Only what lies below the top of the fence can go through it; a head held higher may
        // reach over.
        var lowPoints = ModelOf(animal).Vertices.ToArray().Select(vertex => vertex.Position).Where(point => point.Y < FenceHeight).ToList();
        // The foremost and rearmost low points are placed at both ends of each leg, facing either
        // way, since those are the spots where the body reaches furthest beyond the walk.
        var outside =
            from leg in walk.Zip(walk.Skip(1))
            from heading in new[] { leg.Second - leg.First, leg.First - leg.Second }
            from spot in new[] { leg.First, leg.Second }
            from point in new[] { lowPoints.MinBy(p => p.Z), lowPoints.MaxBy(p => p.Z) }
            let placed = spot + point.Rotated(Space.Facing(heading))
            select Site.Of(animal.animalbuild).DistanceToFence(new Vector2(placed.X, placed.Z));
        // Only the upper limit counts: no point may lie more than half a unit beyond the fence.
        Assert.InRange(outside.Max(), float.MinValue, 0.5f);
    });

    static Mesh ModelOf(animalupCell animal) => MeshOf(Menagerie.Template(resourceConfig.Row(animal.resourceload).templatepath));

    static Mesh Pictured(string path) => MeshOf(Resources.Load<ModelSprite>(path)!.Stage().Model);

    static Mesh MeshOf(Node model) => Assert.Single(model.GetAllInChildren<MeshView>()).Mesh;
}
