/*
 * Pictures the animals in three ways: sheets of single models, one parade of them all, and
 * screenshots of the receiving page in a running zoo. Shoot drops animals whose model path has
 * come up before and groups the rest by animalbuild, and both the sheets and the parade work from
 * these groups. Only Showcases starts the game; it goes by enclosure instead.
 */
using Config;
using Content.Animals;
using Engine.Drawing;

namespace Tools.Shots;

/// <summary>Every animal close up, as the zoo camera sees it, and at moments of its clips.</summary>
public sealed class AnimalsAlbum : Album
{
    const int KindsOnASheet = 4;

    static readonly (string Clip, float Phase)[] moments =
        [("walk", 0.25f), ("walk", 0.6f), ("pose", 0.15f), ("pose", 0.45f), ("pose", 0.75f)];

    public override void Shoot(Studio studio)
    {
        var kinds = Menagerie.Animals.DistinctBy(Menagerie.ModelPath).GroupBy(animal => animal.animalbuild)
            .OrderByDescending(kind => kind.Count()).ToList();
        // Nine kinds would make pages of 4, 4 and 1, numbered from 1. The species sheet shows each
        // animal of a kind, the clips sheet only the first.
        foreach (var (page, sheet) in kinds.Chunk(KindsOnASheet).Index())
        {
            studio.Sheet($"species-{page + 1}", sheet.SelectMany(kind => kind).Select(Portrait), cellHeight: 270);
            studio.Sheet($"clips-{page + 1}", sheet.SelectMany(kind => moments.Select(
                moment => Moment(Menagerie.ModelPath(kind.First()), moment.Clip, moment.Phase))));
        }

        string[] extras = [Menagerie.ZebraPath, Menagerie.GorillaPath, Menagerie.CattlePath];
        // The clips are read from the template, not from the list of moments, so each of these
        // models must have a ClipPlayer.
        studio.Sheet("extras", extras.SelectMany(
            path => Menagerie.Template(path).Get<ClipPlayer>()!.Clips.Select(clip => Moment(path, clip.Name, 0.7f))), columns: 6);
        Parade(studio, kinds);
        Showcases(studio);
    }

    static Exhibit Portrait(animalupCell animal)
    {
        var (model, view) = Resources.Load<ModelSprite>(animal.icon)!.Stage();
        return new Exhibit(animal.nametranslate, model) { Angle = view.Rotation, Margin = 0.03f, Outdoors = false };
    }

    static Exhibit Moment(string path, string clip, float phase) =>
        Exhibit.Of(path, clip, phase) with { Angle = Space.Euler(28, 228, 0), Margin = 0.4f, Outdoors = false };

    /// <summary>The page on which the player receives an animal, for the first of each kind.</summary>
    static void Showcases(Studio studio)
    {
        var host = RunningZoo.Start(SavedGames.Small());
        foreach (var building in Menagerie.Enclosures)
        {
            var animal = animalupConfig.Row(building.animalid[0]);
            PageMgr.ShowPage<UIReceivePage>(animal.resourceload);
            host.Run(1);
            studio.Screenshot($"received-{animal.nametranslate}");
            // Closed before the next is shown, so that the receiving pages do not pile up.
            PageMgr.ClosePage<UIReceivePage>();
        }
    }

    /// <summary>All of them at their true sizes, heading every way, from the zoo camera's angle.</summary>
    static void Parade(Studio studio, IEnumerable<IEnumerable<animalupCell>> kinds)
    {
        var field = new Node("parade");
        var view = Space.Euler(45, -105, 0);
        var spot = Vector3.Zero;
        foreach (var kind in kinds.OrderBy(kind => kind.First().moveradius))
        {
            // Half the room is added before a kind and half after it, so neighbours stand apart by
            // the mean of their rooms: radii of 5 and 10 give rooms of 4 and 8, and centres 6
            // apart.
            float room = kind.First().moveradius * 0.8f;
            spot.X += room / 2;
            foreach (var (i, animal) in kind.Index())
            {
                var model = field.Add(Menagerie.Template(Menagerie.ModelPath(animal)).Clone());
                // Animals of one kind line up in depth, 1.4 rooms apart. The turn is the same -105
                // degrees as the camera's, which keeps the rows square to the picture.
                model.LocalPosition = (spot with { Z = -i * room * 1.4f }).Rotated(Space.Yaw(-105));
                // Steps of 67 degrees give headings of 30, 97, 164 and so on, so neighbours in a
                // line face different ways.
                model.LocalRotation = Space.Yaw(30 + i * 67);
            }
            spot.X += room / 2;
        }
        studio.Picture("parade", field, View.Framing(field, view, aspect: 2.2f, margin: 0.02f));
    }
}
