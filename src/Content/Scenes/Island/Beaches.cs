/*
 * Decorates the coast by walking along the shore points that Grounds supplies and rolling a die at
 * each, placing at most one thing there. Dress tests and reserves room through Claim, so earlier
 * things keep later ones away. Islet reserves its circle without testing for room, so it has to
 * run before Dress for the strewing to avoid it. Everything goes into the mesh builder that
 * Grounds holds.
 */
using Content.Buildings;
using Content.Kit;
using Content.Kit.Nature;
using Game.Layout;

namespace Content.Scenes;

/// <summary>Strews the shores of a part of the island with palms, rocks, parasols and boats.</summary>
static class Beaches
{
    const float Sand = -0.72f;

    static readonly MeshBuilder[] BeachThings =
    [
        Seaside.Sunbathing(Palette.Coral), Seaside.Sunbathing(Palette.Blue), Seaside.Sunbathing(Palette.Sunflower),
        Seaside.Sandcastle, Seaside.RowingBoat(Palette.Teal),
    ];

    /// <summary>Whatever is reserved in the water, such as the ship's channel, stays clear.</summary>
    public static void Dress(Grounds grounds)
    {
        var (b, dice) = (grounds.Things, grounds.Dice);
        foreach (var (shore, seaward) in grounds.Shore(spacing: 9))
        {
            float beach = Coast.BeachAt(shore);
            // Sand things stand 45% of the way down the beach, and surf rocks 3 units past its
            // edge.
            var (onSand, inSurf) = (shore + seaward * beach * 0.45f, shore + seaward * (beach + 3));
            // Drawn for every point, even when the roll needs no place at sea, so the number of
            // draws here does not depend on the roll.
            var atSea = shore + seaward * dice.Range(24f, 60);
            // A failed claim falls through to later cases that also match. A roll of 2 without
            // room for a palm tries the sand with radius 4, then the surf with radius 5; a roll of
            // 8 or 9 has one chance only.
            switch (dice.Range(0, 10))
            {
                case < 3 when Claim(onSand, 2):
                    Trees.Palm.Plant(b, onSand.At(Sand));
                    break;
                case < 6 when Claim(onSand, 4):
                    b.Stamp(dice.Pick(BeachThings), onSand.At(Sand), dice.Range(60f, 120), 0.9);
                    break;
                case < 8 when Claim(inSurf, 5):
                    Skerry(b, inSurf, dice.Range(1.6f, 3), dice);
                    break;
                case 8 when Claim(atSea, 8):
                    Skerry(b, atSea, dice.Range(2.5f, 4.5f), dice);
                    break;
                case 9 when Claim(atSea, 4):
                    b.Stamp(Seaside.Buoy, atSea.At(Level.Sea));
                    break;
            }
        }

        bool Claim(Vector2 point, float radius)
        {
            if (!grounds.IsFree(point, radius))
                return false;
            // Reserving only after the test succeeds means a failed case leaves no mark, so the
            // next case can still be tried.
            grounds.Reserve(point, radius);
            return true;
        }
    }

    /// <summary>A sandy islet with a few palms.</summary>
    public static void Islet(Grounds grounds, Vector2 centre, float radius)
    {
        var b = grounds.Things;
        // The seed is the whole part of the centre's x, so moving an islet along x can change its
        // shape.
        var shore = Outlines.Rounded(Outlines.Oval(default, (radius * 1.3, radius), 7, wobble: 0.2, seed: (int)centre.X));
        grounds.Reserve(centre, radius * 2);
        // The frame holds until the method ends, so all that follows is measured from the islet's
        // centre at sea level.
        using var here = b.At(centre.At(Level.Sea));
        b.Polygon(Outlines.Grown(shore, 4), 0.04, Palette.Shallows);
        b.Polygon(Outlines.Grown(shore, 1), 0.08, Palette.Foam);
        b.Extrude(shore, 0, 0.8, Palette.Sand, inset: 1.6);
        // The first of the three spots gets a rock, the other two palms, rooted 0.1 below the top
        // of the sand.
        b.Around(3, i => (i == 0 ? Rocks.Grey : Trees.Palm).Plant(b, (0, 0.7, radius * 0.4)));
    }

    static void Skerry(MeshBuilder b, Vector2 at, float size, Dice dice)
    {
        using var here = b.At(at.At(Level.Sea), dice.Range(0f, 360));
        Seaside.Wash(b, size * 1.6, dice.Range(0, 100));
        b.Crag((0, -0.2, 0), (size, size * 1.1, size * 0.9), Palette.Rock, Palette.Stone, dice.Range(0, 100));
        // A half-size rock set against the first breaks up its outline.
        b.Crag((size, -0.2, size * 0.5), size * 0.5, Palette.Rock, Palette.Stone, dice.Range(0, 100), corners: 5);
    }
}
