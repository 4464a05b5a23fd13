using Content.Buildings;
using Content.Kit;
using Content.Kit.Nature;

namespace Content.Scenes.Course;

/// <summary>
/// The plants of the valley floor. Roads run somewhere else in every level, so the whole floor is planted, and whatever is in
/// the way of something with a collider is taken out when the level has been laid.
/// </summary>
sealed class Verges : Behaviour
{
    const float Spacing = 2.5f, PathSide = 2.9f;

    /// <summary>How much ground a plant hides from the camera behind it, for each unit of its height.</summary>
    const float HiddenPerHeight = 0.7f;

    public static Node Build(float length)
    {
        Mesh[] low = [.. Drifts(Shrubs.Daisies, Shrubs.Poppies, Shrubs.Buttercups, Shrubs.Violets, Shrubs.Tuft)];
        Mesh[] middling =
            [.. Specimens(0.7, Shrubs.Bush, Shrubs.RoseBush, Shrubs.RoseBush, Shrubs.BerryBush, Shrubs.GoldBush, Rocks.Mossy)];
        Mesh[] tall = [.. Specimens(0.45, Trees.Round, Trees.Light, Trees.Blossom, Trees.Fir, Trees.Maple, Trees.Jacaranda, Trees.Golden)];

        var (verges, dice) = (new Node("verges") { new Verges() }, new Dice(5));
        for (float z = 0; z < length; z += Spacing)
        {
            for (float x = PathSide; x < Valley.HalfWidth - 1; x += Spacing)
            {
                Plant(x, z);
                Plant(-x, z);
            }
        }

        return verges;

        // Flowers by the path, and more bushes and trees the nearer the bluffs are.
        void Plant(float x, float z)
        {
            if (dice.Chance(0.2f))
                return;
            float wildness = dice.Fraction() * Math.Abs(x) / Valley.HalfWidth;
            verges.Add(new Node("plant")
            {
                LocalPosition = new(x + dice.Range(-0.6f, 0.6f), -0.09f, z + dice.Range(-1f, 1)),
                LocalRotation = Space.Yaw(dice.Range(0f, 360)),
                Components = [new MeshView(dice.Pick(wildness switch { < 0.2f => low, < 0.36f => middling, _ => tall }), Shadow.Cast)],
            });
        }
    }

    protected override void OnStart()
    {
        var taken = Scene.Require("LevelRes").GetAllInChildren<BoxCollider>().ConvertAll(collider => collider.WorldBounds);
        foreach (var plant in Node.GetAllInChildren<MeshView>())
        {
            var bounds = plant.WorldBounds;
            var reach = bounds.Including(bounds.Max + Vector3.UnitZ * bounds.Size.Y * HiddenPerHeight);
            plant.Enabled = !taken.Exists(reach.Overlaps);
        }
    }

    static IEnumerable<Mesh> Specimens(double scale, params Species[] kinds) =>
        kinds.Select(kind => Furniture.Make(b => kind.Plant(b, default, scale)).ToMesh());

    static IEnumerable<Mesh> Drifts(params Species[] kinds) =>
        kinds.Select(kind => Furniture.Make(b => b.Around(3, _ => kind.Plant(b, (0, 0, 0.6), 0.55))).ToMesh());
}
