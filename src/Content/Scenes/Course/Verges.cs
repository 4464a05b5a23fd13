using Content.Kit;
using Content.Kit.Nature;

namespace Content.Scenes.Course;

/// <summary>
/// The plants of the valley floor. Roads run somewhere else in every level, so the whole floor is planted, and whatever is in
/// the way of something with a collider is taken out when the level has been laid.
/// </summary>
sealed class Verges : Behaviour
{
    const float Spacing = 2.5f, PathSide = 2.6f;

    /// <summary>How much ground a plant hides from the camera behind it, for each unit of its height.</summary>
    const float HiddenPerHeight = 0.7f;

    public static Node Build(float length)
    {
        var low = Specimens(0.62, Shrubs.Daisies, Shrubs.Poppies, Shrubs.Buttercups, Shrubs.Violets, Shrubs.Tuft, Shrubs.Tuft);
        var middling = Specimens(0.55, Shrubs.Bush, Shrubs.RoseBush, Shrubs.BerryBush, Shrubs.GoldBush, Rocks.Mossy, Shrubs.Toadstools);
        var tall = Specimens(0.5, Trees.Round, Trees.Light, Trees.Blossom, Trees.Fir, Trees.Birch, Trees.Jacaranda, Trees.Golden);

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
            if (dice.Chance(0.3f))
                return;
            float wildness = dice.Fraction() * Math.Abs(x) / Valley.HalfWidth;
            verges.Add(new Node("plant")
            {
                LocalPosition = new(x + dice.Range(-0.6f, 0.6f), -0.09f, z + dice.Range(-1f, 1)),
                LocalRotation = Space.Yaw(dice.Range(0f, 360)),
                Components = [new MeshView(dice.Pick(wildness switch { < 0.19f => low, < 0.37f => middling, _ => tall }), Shadow.Cast)],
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

    static Mesh[] Specimens(double scale, params Species[] kinds) => Array.ConvertAll(kinds, kind =>
    {
        var b = new MeshBuilder();
        kind.Plant(b, default, scale);
        return b.ToMesh();
    });
}
