using Content.Kit;
using Game.Layout;

namespace Content.Buildings.Enclosures;

/// <summary>
/// The landscape inside one fence at one stage, while it is being built. Every open stage lays out the finished enclosure and
/// draws its own share of it, so an upgrade adds to the picture and moves nothing. Places are (x, z) from the enclosure's centre.
/// </summary>
sealed partial class Yard(Lot lot, int stage)
{
    /// <summary>Turns a piece's front to the visitors.</summary>
    const double Frontward = 90;

    readonly MeshBuilder solids = new(), ground = new();
    readonly List<Node> attachments = [];
    readonly List<(Vector2 Centre, float Radius)> claims = [];
    readonly Dice dice = new(lot.Seed);

    public int Stage => stage;

    public Habitat Habitat => lot.Habitat;

    public Outline Fence => lot.Fence;

    /// <summary>The animal that the enclosure opens with.</summary>
    public Mesh Mascot => Resources.Load<Node>(lot.MascotPath)?.Get<MeshView>()?.Mesh
        ?? throw new KeyNotFoundException($"There is no model \"{lot.MascotPath}\".");

    public Node Build()
    {
        LayFloor();
        if (stage == 0)
        {
            Worksite.Lay(this, mirrored: lot.Seed % 2 == 0);
            PlantAround([]);
        }
        else
        {
            Habitat.Lay(this);
            Trimmings.Add(this);
            PlantAround(lot.Steps);
        }

        var landscape = solids.ToNode("landscape");
        foreach (var part in attachments.Prepend(ground.ToNode("ground", Shadow.None)))
            landscape.Add(part);
        return landscape;
    }

    /// <summary>
    /// Keeps a place for a piece, and draws it there from a stage on. <paramref name="turn"/> swings its front toward -z.
    /// </summary>
    public void Put(Piece piece, double x, double z, int from = 1, double scale = 1, double turn = 0)
    {
        var place = new Vector2((float)x, (float)z);
        claims.Add((place, (float)(piece.Radius * scale)));
        if (stage >= from)
        {
            using (solids.At((x, 0, z), Frontward + turn, scale))
                piece.Draw(solids, this);
        }
        else if (x < Fence.Min.X + GroveBelt * PlantSize && piece.Radius * scale > LeastGroveRadius)
            PlantGrove(place);
    }

    /// <summary>For the piece being drawn: adds something that moves, at a point of that piece.</summary>
    public void Attach(Node part, Vec3 at)
    {
        part.LocalPosition = solids.ToModel(at);
        var forward = solids.ToModel(at + (0, 0, 1)) - part.LocalPosition;
        (part.LocalRotation, part.LocalScale) = (Space.Facing(forward), new(forward.Length()));
        attachments.Add(part);
    }

    /// <summary>From <paramref name="first"/> at stage 1 evenly to <paramref name="last"/> at the last stage.</summary>
    public double Growing(double first, double last) =>
        double.Lerp(first, last, Math.Max(stage - 1, 0) / (EnclosureModels.LastStage - 1.0));
}
