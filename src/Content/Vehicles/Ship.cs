/*
 * Builds the ferry as one rigged mesh with smoke and foam attached. Build stacks the hull from the
 * keel up, then adds rail, deckhouses, funnel, bunting and lifebelts, with heights counted from
 * Deck and Storey. Hull is the one outline behind the hull pieces, the deck, the rail and the
 * foam, so a change to it reshapes them all. The Rock clip turns the rig's root bone and not the
 * node, which is why the separate Wash node can stay level.
 */
using Content.Effects;
using Content.Kit;
using Content.Scenes;
using static Content.Kit.Palette;

namespace Content.Vehicles;

/// <summary>The little ferry that brings extra visitors.</summary>
public static class Ship
{
    public const string TemplatePath = "prefabs/Probe/boat";

    const double Deck = 3, Storey = 3.2;

    static readonly Vec2[] Hull = [(0, 19), (3.6, 14.5), (5.8, 8), (6, -11), (4.4, -15), (-4.4, -15), (-6, -11), (-5.8, 8), (-3.6, 14.5)];
    static readonly Rgba[] Pennants = [Coral, Sunflower, Teal, White];

    /// <summary>
    /// Pitch follows a cosine and roll a sine, a quarter of a cycle apart, so the ship circles
    /// through its tilts instead of seesawing. Whole cycles let the loop close without a jerk.
    /// </summary>
    static readonly PoseClip Rock = new("rock", 4, Loops: true, (bones, phase) =>
        bones[Rig.Root].Turn = new Vector3(0.8f * float.CosPi(2 * phase), 0, 1.8f * float.SinPi(2 * phase)));

    public static void Register() => Resources.Register(TemplatePath, Build);

    static Node Build()
    {
        var b = new MeshBuilder();
        // Each piece begins at the height where the one below ends, 0.4 and then Deck - 0.7; move
        // one limit without its neighbour and a gap or an overlap appears.
        b.Extrude(Outlines.Grown(Hull, -1.4), -3, 0.4, Red, inset: -0.9);
        b.Extrude(Outlines.Grown(Hull, -0.5), 0.4, Deck - 0.7, Navy, inset: -0.5);
        b.Extrude(Outlines.Grown(Hull, 0.15), Deck - 0.7, Deck, White);
        b.Polygon(Outlines.Grown(Hull, -0.5), Deck + 0.04, PaleWood);
        Rail(b);
        Deckhouse(b, (0, Deck, -2), (8.6, Storey, 18), windows: 6, Teal);
        // The extra 0.4 is the part of the lower roof above its walls: the slab is 0.5 thick about
        // Storey + 0.15, so its top is at Storey + 0.4.
        Deckhouse(b, (0, Deck + Storey + 0.4, 2), (6.4, Storey - 0.4, 7), windows: 3, White);
        Vec3 funnel = (0, Deck + Storey, -5.5);
        // The limits 3.2 and 4.4 are also rings of the profile below, so the colours change
        // exactly at an edge.
        var bands = Paint.Faces((at, _) => (at.Y - funnel.Y) switch { < 3.2f => Coral, < 4.4f => White, _ => Charcoal });
        b.Lathe(funnel, [(1.9, 0), (1.75, 3.2), (1.7, 4.4), (1.65, 5.2)], bands, sides: 10);
        Bunting(b, (0, Deck + 1.5, 18), (0, 14, 3));
        Bunting(b, (0, Deck + 1.5, -15), (0, 11, -7));
        b.Limb((0, 9, 3), 0.25, (0, 14.3, 3), 0.15, White);
        b.Mirror(() =>
        {
            using var side = b.Turned((6.15, Deck, -2), roll: 90);
            b.Torus(default, 0.85, 0.3, Paint.Spokes(default, 4, Orange, White), sides: 8, tubeSides: 4);
        });

        var ship = b.ToNode("boat", Shadow.None, new Rig());
        ship.Add(new ClipPlayer(Rock) { PlaysAutomatically = true });
        ship.Add(Ambience.Smoke(funnel + (0, 5.5, 0)));
        ship.Add(Wash());
        return ship;
    }

    /// <summary>The foam round the hull, which stays level while the ship rocks.</summary>
    static Node Wash()
    {
        var b = new MeshBuilder();
        using (b.In(Material.Glow))
        {
            // The wide, faint sheet lies 0.05 below the narrow, strong one, so the two don't
            // flicker where they overlap.
            b.Polygon(Outlines.Rounded(Outlines.Grown(Hull, 2.4), 2), Level.Sea + 0.2, Foam.WithAlpha(0.3f));
            b.Polygon(Outlines.Rounded(Outlines.Grown(Hull, 0.9), 2), Level.Sea + 0.25, Foam.WithAlpha(0.8f));
        }

        var wash = b.ToNode("Wash");
        wash.Add(Ambience.Churn(new Vector3(0, Level.Sea + 0.3f, -14)));
        return wash;
    }

    static void Rail(MeshBuilder b)
    {
        foreach (var (i, corner) in Hull.Index())
        {
            b.Block(corner.AtHeight(Deck), (0.3, 1.4, 0.3), White);
            // The modulo joins the last corner back to the first and closes the rail.
            b.Beam(corner.AtHeight(Deck + 1.4), Hull[(i + 1) % Hull.Length].AtHeight(Deck + 1.4), (0.35, 0.25), White);
        }
    }

    static void Deckhouse(MeshBuilder b, Vec3 foot, Vec3 size, int windows, Rgba roof)
    {
        using var placed = b.At(foot);
        b.Block(default, size, White);
        b.RoundedBox((0, size.Y + 0.15, 0), (size.X + 1, 0.5, size.Z + 1), 0.2, roof);
        b.Block((0, 1.1, 0), (size.X - 1.4, 1.2, size.Z + 0.1), Blue);
        // One block makes a window on both sides, as it runs right through the house and sticks
        // out 0.05 at each. Six windows in a length of 18 sit 17 / 6 ≈ 2.83 apart, the first at
        // -7.08.
        for (int i = 0; i < windows; i++)
            b.Block((0, 1.1, ((i + 0.5) / windows - 0.5) * (size.Z - 1)), (size.X + 0.1, 1.2, 1.5), Blue);
    }

    static void Bunting(MeshBuilder b, Vec3 from, Vec3 to)
    {
        // Rounded down, so flags are spaced at least 1.8 apart: the line to the bow is about 17.8
        // long and gets 9. A line shorter than 1.8 gets none, and the division below is never
        // reached.
        int flags = (int)(Vector3.Distance(from, to) / 1.8f);
        b.Limb(from, 0.07, to, 0.07, White, sides: 3);
        for (int i = 0; i < flags; i++)
        {
            var (start, end) = (Vector3.Lerp(from, to, (i + 0.1f) / flags), Vector3.Lerp(from, to, (i + 0.9f) / flags));
            var tip = (start + end) / 2 + new Vector3(0.5f, -1.5f, 0);
            // Passing the tip twice folds the four-cornered sheet into a triangle.
            b.Sheet(start, end, tip, tip, Pennants[i % Pennants.Length]);
        }
    }
}
