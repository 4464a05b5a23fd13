/*
 * Builds the show paddocks as a node tree of their own, apart from the merged ground. The outlines
 * are shared: Build fences them and Mainland asks Cover to keep trees and bushes away. The hidden
 * site holds both a meadow and a paddock of calves, which starts inactive and is handed to
 * Gameplay.
 */
using Content.Animals;
using Content.Buildings.Enclosures;
using Content.Kit;
using Game.Layout;

namespace Content.Scenes;

/// <summary>The small paddocks near the plaza, whose animals are only there to be looked at. Outlines are in world coordinates.</summary>
static class Paddocks
{
    const int Stage = 2;
    const float ZebraScale = 0.8f, CalfScale = 2.6f;

    public static Outline Zebras { get; } = Outline.Rectangle(89, 31, 115, 56, 5);

    public static Outline Gorillas { get; } = Outline.Rectangle(89, 61, 115, 84, 5);

    /// <summary>A wildflower meadow, until the calves of the mini game move in.</summary>
    public static Outline Hidden { get; } = Outline.Rectangle(130, 58, 156, 82, 5);

    /// <summary>Whether a tree or a bush at this point would reach into one of them, or stand in front of it.</summary>
    public static bool Cover(Vector2 point) =>
        new[] { Zebras, Gorillas, Hidden }.Any(paddock => paddock.Distance(point) < 2 || paddock.Distance(point - 8 * Vector2.UnitX) < 2);

    /// <summary>
    /// The calves are built first because the tree and Gameplay must hold the same node.
    /// </summary>
    public static Node Build()
    {
        var calves = Paddock(
            "Calves", Hidden, Pastures.Calves, Menagerie.CattlePath, CalfScale,
            new(2, -6, 60), new(6, 1, 140), new(0, 3, 100));
        calves.Active = false;
        return new Node("Paddocks")
        {
            Paddock(
                "Zebras", Zebras, Pastures.Zebras, Menagerie.ZebraPath, ZebraScale,
                new(0, -1, 150, new Zebra_Anims()), new(7, 3.5f, 40, new Zebra_Eat()), new(-0.5f, 7.5f, 140, new zebra2eat()),
                new(6, -5.5f, 135, new StandX()), new(-3, -8, 50, new Walkedr())),
            Paddock(
                "Gorillas", Gorillas, Pastures.Gorillas, Menagerie.GorillaPath, scale: 1,
                new(2, -4.5f, 50, new Gorillawar()), new(4, 3, 125, new Gorillaxasxs())),
            Wildflowers(),
            calves,
            new Gameplay { EnclosureLast = calves },
        };
    }

    /// <summary>
    /// Residents' X and Z count from the middle of the site, and the node is then moved there. The
    /// zebras' site, x 89 to 115 and z 31 to 56, has its centre at (102, 43.5) and a fence reaching
    /// 13 and 12.5 from it. Only the site's bounds are read, so the fence is a rectangle whatever
    /// the outline's shape.
    /// </summary>
    static Node Paddock(string name, Outline site, Habitat habitat, string animalPath, float scale, params Resident[] residents)
    {
        var centre = (site.Min + site.Max) / 2;
        var fence = Outline.Rectangle(site.Min.X - centre.X, site.Min.Y - centre.Y, site.Max.X - centre.X, site.Max.Y - centre.Y, 5);
        var places = residents.Select(resident => new Vector2(resident.X, resident.Z));
        var lot = new Lot((int)centre.Y, fence, habitat, animalPath, [.. places.Select(place => (place, place + Vector2.UnitX))]);

        var b = new MeshBuilder();
        b.Fence(fence, Stage);
        var animals = residents.Select(resident => resident.Build(animalPath, scale));
        return new Node(name) { LocalPosition = centre.At(), Children = [b.ToNode("fence"), new Yard(lot, Stage).Build(), .. animals] };
    }

    /// <summary>
    /// Makes 60 tries and keeps those more than 2 inside the outline, so fewer than 60 plants may
    /// stand. Its own seed gives the same meadow each time. Unlike a paddock, this node is not
    /// moved, so the places are world coordinates.
    /// </summary>
    static Node Wildflowers()
    {
        var (b, dice) = (new MeshBuilder(), new Dice(7));
        for (int i = 0; i < 60; i++)
        {
            var place = new Vector2(dice.Range(Hidden.Min.X, Hidden.Max.X), dice.Range(Hidden.Min.Y, Hidden.Max.Y));
            if (Hidden.Distance(place) < -2)
                dice.Pick(Pastures.Calves.Cover).Plant(b, place.At(-0.15f));
        }

        return b.ToNode("Wildflowers");
    }

    /// <summary>
    /// One animal, placed relative to its paddock's centre. Without a cycle it gets no extra
    /// component and its clip player simply starts by itself.
    /// </summary>
    sealed record Resident(float X, float Z, float Yaw, ClipCycle? Cycle = null)
    {
        public Node Build(string path, float scale)
        {
            // A clone is placed and scaled, so the template stays as it was for the next resident.
            var animal = Menagerie.Template(path).Clone();
            (animal.LocalPosition, animal.LocalRotation, animal.LocalScale) = (new(X, 0, Z), Space.Yaw(Yaw), new(scale));
            animal.Get<ClipPlayer>()?.PlaysAutomatically = true;
            if (Cycle is not null)
                animal.Add(Cycle);
            return animal;
        }
    }
}
