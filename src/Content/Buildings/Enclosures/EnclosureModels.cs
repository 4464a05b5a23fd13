using Config;
using Content.Kit;
using Game.Layout;

namespace Content.Buildings.Enclosures;

/// <summary>
/// The enclosure models of the resource table. Several enclosures share one, so a model holds only what they have in common,
/// the fence, and takes its landscape from the enclosure it is placed as.
/// </summary>
public static class EnclosureModels
{
    /// <summary>Stage 0 is the closed plot.</summary>
    public const int LastStage = 5;

    const float TapHeight = 4, BounceSeconds = 0.45f, BounceStretch = 0.22f;

    public static void Register()
    {
        foreach (var site in Site.All)
        {
            foreach (var (stage, resource) in buildupConfig.Row(site.Id).loadresource.Index())
            {
                Resources.Register(resourceConfig.Row(resource).templatepath, () => Model(site.Plot.Fence, stage));
                Resources.Register(LandscapePath(site.Id, stage), () => new Yard(Lot.Of(site), stage).Build());
            }
        }
    }

    public static string LandscapePath(int enclosureId, int stage) => FormattableString.Invariant($"habitats/{enclosureId}/{stage}");

    static Node Model(Outline fence, int stage)
    {
        var b = new MeshBuilder();
        b.Fence(fence, stage);
        var animation = b.ToNode("animation");
        animation.Add(new ClipPlayer(new NodeClip(globalConfig.getInstace().BuildClickAnim, BounceSeconds, Loops: false, Bounce)));
        if (stage == 0)
            animation.Add(Worksite.Padlock());

        var model = new Node("enclosure") { animation, new Node("effect_node") { LocalPosition = new(0, TapHeight, 0) } };
        var bounds = new Box(fence.Min.At(), fence.Max.At(TapHeight));
        model.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
        model.Add(new Landscaper(stage));
        return model;
    }

    static void Bounce(Node node, float phase) => node.LocalScale = new(1, 1 + BounceStretch * float.SinPi(3 * phase) * (1 - phase), 1);

    /// <summary>Fills the fence with the landscape of the enclosure whose id is the model's name when it enters the scene.</summary>
    sealed class Landscaper(int stage) : Component
    {
        protected override void OnCreate()
        {
            if (!int.TryParse(Node.Name, out int id) || Resources.Load<Node>(LandscapePath(id, stage)) is not { } landscape)
                throw new InvalidOperationException($"An enclosure model must be named after its enclosure, not \"{Node.Name}\".");
            Scene.Spawn(landscape, Node.Require("animation"));
        }
    }
}
