/*
 * Builds every enclosure from the config tables without starting the zoo, and pictures it on two
 * kinds of sheet: one for each site with all its stages, then one for each of three stages with
 * all the sites. Show puts a model together and adds it to the scene, where the bare host can run
 * it.
 */
using Config;
using Content.Buildings.Enclosures;
using Content.Kit;
using Game.Path.StraightLine;
using Game.Layout;

namespace Tools.Shots;

/// <summary>Every enclosure at every stage, as the zoo camera sees it, with the animals it has by then.</summary>
public sealed class EnclosuresAlbum : Album
{
    static readonly Quaternion zooAngle = Space.Euler(45, -105, 0);

    public override void Shoot(Studio studio)
    {
        var host = new HeadlessHost();
        foreach (var site in Site.All)
        {
            // The list is made at once because Select is lazy: the models must be in the scene
            // before the host runs.
            var stages = Enumerable.Range(0, EnclosureModels.LastStage + 1).Select(stage => Show(site, stage)).ToList();
            host.Run(4);
            studio.Sheet($"{site.Id}-{NameOf(site)}", stages, columns: 3, cellWidth: 800, cellHeight: 600);
        }

        foreach (int stage in new[] { 0, 1, EnclosureModels.LastStage })
            studio.Sheet($"all-stage-{stage}", Site.All.Select(site => Show(site, stage)), cellWidth: 400, cellHeight: 320);
    }

    static string NameOf(Site site) => Path.GetFileName(buildupConfig.Row(site.Id).icon).ToLowerInvariant();

    static Exhibit Show(Site site, int stage)
    {
        var row = buildupConfig.Row(site.Id);
        var model = Template(row.loadresource[stage]).Clone();
        model.Name = $"{site.Id}";
        // The stage is also the number of animals at most: none at stage 0, the first two at stage
        // 2.
        foreach (var animal in row.animalid.Take(stage).Select(id => animalupConfig.Row(id)))
        {
            var walk = PathManager.GetInstance().GetPath(animal.walkingpath)!;
            // Path points are in the zoo's coordinates and the figure is a child of the model, so
            // the centre is subtracted. The animal stands at the second point facing the third, so
            // a path needs three.
            var figure = model.Add(Template(animal.resourceload).Clone());
            (figure.LocalPosition, figure.Forward) = (walk[1] - site.Centre.At(), walk[2] - walk[1]);
        }

        var paving = new MeshBuilder();
        // Grown by 3 beyond the fence, so that a rim of paving shows around the plot.
        paving.Polygon(Outlines.Grown([.. site.Plot.Fence.Points], 3), 0, Palette.Path);
        model.Add(paving.ToNode("paving", Shadow.None));
        Scene.Add(model);
        return new($"{site.Id} {NameOf(site)}, {(stage == 0 ? "closed" : $"stage {stage}")}", model) { Angle = zooAngle, Margin = 0.01f };
    }

    static Node Template(int resource) => Resources.Load<Node>(resourceConfig.Row(resource).templatepath)
        ?? throw new KeyNotFoundException($"Resource {resource} has no model.");
}
