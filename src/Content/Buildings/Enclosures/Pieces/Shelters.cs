/*
 * Draws the timber and thatch buildings, and supplies building parts that other pieces use too.
 * Simple shapes are stacked from the ground up, with heights worked out so that walls, decks and
 * roofs meet, and some pieces return early until the yard reaches a stage. Doorway, Roof, Thatch
 * and RedBarn extend MeshBuilder, so they work in whatever placement the caller has open. Turning
 * sails and smoke are separate nodes from Motion, attached to the yard instead of being drawn into
 * the mesh.
 */
using Content.Kit;
using Content.Kit.Nature;
using static Content.Kit.Palette;

namespace Content.Buildings.Enclosures;

/// <summary>Buildings of timber and thatch.</summary>
static class Shelters
{
    public static readonly Piece Cabin = new(4.6, (b, yard) =>
    {
        for (int course = 0; course < 4; course++)
            b.Block(
                (0, course * 0.9, 0), (6.4 + course % 2 * 0.3, 0.9, 5.3 - course % 2 * 0.3), course % 2 == 0 ? Wood : Wood.Darker(0.15f));
        b.Roof((0, 3.6, 0), (6.4, 2.6, 5.2), PaleWood, yard.Habitat.Accent);
        b.Doorway((0, 0, 2.6), 2.5, 3, Ink);
        b.Box((0, 4.5, 2.6), (1, 0.9, 0.2), Lemon);
        if (yard.Stage < 4)
            return;
        b.Block((-2, 4, -0.8), (1.1, 3, 1.1), Paint.Topped(Charcoal, Stone));
        // Starts at the top of the chimney, 4 + 3, so the two must move together.
        yard.Attach(Motion.Smoke(White, 0.7f), (-2, 7, -0.8));
    });

    public static readonly Piece Barn = new(5, (b, _) => b.RedBarn());

    public static readonly Piece RoundHut = new(3.8, (b, yard) =>
    {
        // The wall is straight, but the extra points at 0.7 and 1.3 give the mesh edges where the
        // painted band starts and stops.
        b.Lathe(default, [(2.9, 0), (2.9, 0.7), (2.9, 1.3), (2.9, 3.4)], Paint.Band(0.7, 1.3, yard.Habitat.Accent, Cream));
        b.Doorway((0, 0, 2.6), 2, 2.7, Ink, 0.8);
        b.Thatch((0, 3.2, 0), 3.9);
    });

    /// <summary>A thatched platform on stilts.</summary>
    public static readonly Piece Tower = new(3.2, (b, yard) =>
    {
        double deck = yard.Growing(3, 5);
        // One corner's post, brace and rail are drawn and repeated on four sides. All heights
        // follow deck, so the tower stretches as a whole when the yard grows.
        b.Around(4, _ =>
        {
            b.Beam((2, 0, 2), (1.6, deck + 3, 1.6), 0.45, DarkWood);
            b.Limb((-1.9, 0.5, 1.9), 0.16, (1.8, deck, 1.8), 0.16, Wood, 3);
            b.Block((0, deck + 0.3, 1.9), (3.8, 0.9, 0.2), yard.Habitat.Accent);
        });
        b.Box((0, deck + 0.1, 0), (4.8, 0.4, 4.8), PaleWood);
        b.Thatch((0, deck + 2.9, 0), 3.3);
    });

    /// <summary>A striped awning over a bed of straw.</summary>
    public static readonly Piece Awning = new(3.8, (b, yard) =>
    {
        b.Dome(default, (3, 0.5, 2), Straw, 7);
        b.Mirror(() =>
        {
            b.Block((3, 0, 1.9), (0.4, 3.9, 0.4), DarkWood);
            b.Block((3, 0, -1.9), (0.4, 4.9, 0.4), DarkWood);
        });
        for (int i = 0; i < 7; i++)
        {
            var color = i % 2 == 0 ? yard.Habitat.Accent : Cream;
            // Seven stripes of width 1 fill x -3.5 to 3.5. The slope passes the posts at about 5
            // and 4, and half its thickness of 0.2 brings the underside down to their tops at 4.9
            // and 3.9.
            b.Beam((i - 3, 5.1, -2.3), (i - 3, 3.9, 2.3), (1, 0.2), color);
            b.Sheet((i - 3.5, 3.95, 2.35), (i - 2.5, 3.95, 2.35), (i - 2.7, 3.2, 2.45), (i - 3.3, 3.2, 2.45), color);
        }
    });

    public static readonly Piece StiltHouse = new(4.6, (b, yard) =>
    {
        b.Around(4, _ => b.Block((2.8, 0, 2.8), (0.55, 3.2, 0.55), DarkWood));
        // Planks 1.08 wide at steps of 1.15 leave gaps of 0.07.
        for (int plank = 0; plank < 6; plank++)
            b.Box((plank * 1.15 - 2.88, 2, 0.2), (1.08, 0.3, 6.8), plank % 2 == 0 ? PaleWood : Wood);
        b.Block((0, 2.1, -0.7), (5, 3, 4), yard.Habitat.Accent);
        b.Doorway((0.9, 2.1, 1.3), 1.5, 2.4, Ink);
        b.Box((-1.2, 3.7, 1.3), (1.2, 1, 0.2), Lemon);
        b.Roof((0, 5.1, -0.7), (5, 2.4, 4), Cream, Straw);
    });

    /// <summary>A giant tree that gains a deck, a house and a lookout.</summary>
    public static readonly Piece TreeHouse = new(4.6, (b, yard) =>
    {
        // A fixed seed gives the same foliage whenever the tree is redrawn. Both crowns draw from
        // these dice in turn, so swapping them would change their shapes.
        var dice = new Dice(3);
        b.Lathe(default, [(2.3, 0), (1.3, 1.5), (1, 10)], Bark, 6);
        b.Crown((0.6, 11, -1.4), (4.6, 2.3, 3.4), Leaf, dice, 8);
        b.Crown((-3.4, 9.4, -1), (2.8, 1.8, 2.4), Grass, dice);
        b.Cylinder((0, 4, 0.3), 3.9, 0.45, Paint.Topped(PaleWood, DarkWood));
        b.Mirror(() => b.Beam((1, 0, 4.4), (1, 4.4, 3.7), 0.25, Wood));
        for (int rung = 1; rung < 5; rung++)
            b.Box((0, rung * 0.85, 4.4 - rung * 0.135), (2, 0.2, 0.2), PaleWood);
        if (yard.Stage < 2)
            return;
        b.Block((0, 4.4, 0.6), (4, 2.6, 3.4), Wood);
        b.Doorway((0, 4.4, 2.3), 1.5, 2.1, Ink);
        b.Roof((0, 7, 0.6), (4, 1.6, 3.4), PaleWood, yard.Habitat.Accent);
    });

    /// <summary>A sagging plank bridge between two masts.</summary>
    public static readonly Piece RopeBridge = new(3, (b, yard) =>
    {
        b.Mirror(() =>
        {
            b.Cylinder((5, 0, 0), 0.4, 6.4, DarkWood, 5);
            b.Cylinder((5, 4.2, 0), 1.5, 0.3, PaleWood, 6);
        });
        for (int plank = -3; plank <= 3; plank++)
            b.Box((plank * 1.05, 3.5 + plank * plank * 0.08, 0), (0.85, 0.2, 2), plank % 2 == 0 ? PaleWood : yard.Habitat.Accent);
        b.Tube([(-5, 6, 0, 0.12), (0, 5, 0, 0.12), (5, 6, 0, 0.12)], Cream, 3, 3);
    });

    public static readonly Piece Windmill = new(3.8, (b, yard) =>
    {
        double height = yard.Growing(5.5, 8);
        b.Lathe(default, [(3.2, 0), (3, 1.2), (2, height)], Paint.Faces((at, _) => at.Y < 1.2 ? Brick : White));
        b.Dome((0, height, 0), (2.4, 2.4, 2.4), yard.Habitat.Accent);
        b.Doorway((0, 0, 2.7), 1.6, 2.5, DarkWood, 0.9);
        b.Limb((0, height + 0.4, 1), 0.35, (0, height + 0.4, 3.4), 0.35, DarkWood);
        // Sails of 0.66 of the height keep off the ground: at a height of 8 they are 5.28 long on
        // a hub at 8.4.
        yard.Attach(Motion.Rotor(9, sails => Blades(sails, 4, height * 0.66, 1.5, Cream)), (0, height + 0.4, 3.1));
    });

    public static readonly Piece WindPump = new(2.4, (b, yard) =>
    {
        b.Around(4, _ =>
        {
            b.Limb((1.5, 0, 1.5), 0.2, (0.2, 8.5, 0.2), 0.16, Slate, 3);
            // This brace and the next run to the neighbouring leg and back. Their ends lie on the
            // legs' slope, so moving a leg means working them out again.
            b.Limb((1.35, 1, 1.35), 0.12, (-0.95, 3.6, 0.95), 0.12, Steel, 3);
            b.Limb((-0.95, 3.6, 0.95), 0.12, (0.6, 6, 0.6), 0.12, Steel, 3);
        });
        b.Sheet((0, 8.6, 0), (-1.6, 9.5, -2.4), (-1.6, 7.7, -2.4), (0, 8.4, 0), yard.Habitat.Accent);
        yard.Attach(Motion.Rotor(4, wheel => Blades(wheel, 8, 2.4, 0.85, White)), (0, 8.5, 0.7));
    });

    extension(MeshBuilder b)
    {
        /// <summary>A round-headed opening in a wall that faces +z.</summary>
        public void Doorway(Vec3 foot, double width, double height, Rgba color, double depth = 0.3)
        {
            using var placed = b.At(foot);
            // The outline is written for a half width and a height of 1. Leaving z at 1 keeps
            // depth in the caller's units.
            using var stretched = b.Scaled((width / 2, height, 1));
            b.Plate([(-1, 0), (-1, 0.62), (-0.6, 0.9), (0, 1), (0.6, 0.9), (1, 0.62), (1, 0)], depth, color);
        }

        /// <summary>A gable to the front, under two overhanging slopes.</summary>
        public void Roof(Vec3 foot, Vec3 size, Rgba gable, Paint slopes)
        {
            using var placed = b.At(foot);
            b.Gable(default, size, gable);
            // The slopes start 0.1 past the ridge so that they cross without a gap, and end at 0.6
            // of the width, beyond the wall at 0.5. A size of (6.4, 2.6, 5.2) puts the eaves at x
            // 3.84, 0.42 below foot.
            b.Mirror(() => b.Beam((-0.1, size.Y + 0.15, 0), (size.X * 0.6, 0.1 - size.Y * 0.2, 0), (size.Z + 1.1, 0.4), slopes));
        }

        void Thatch(Vec3 foot, double radius)
        {
            b.Lathe(foot, [(radius, 0), (radius * 0.4, radius * 0.55)], Paint.Spokes(foot, 10, Wood, Wood.Mix(Straw, 0.4f)), 10);
            // The upper layer starts at 0.66 of the radius where the lower has narrowed to about
            // 0.54, so it overhangs like a second coat. The tuft's radii of 0.2 and 0.45 don't
            // scale.
            b.Lathe(foot, [(radius * 0.66, radius * 0.42), (0.2, radius * 1.15), (0.45, radius * 1.3)], Straw, 7);
        }
    }

    static void Blades(MeshBuilder b, int count, double length, double width, Rgba cloth)
    {
        for (int i = 0; i < count; i++)
        {
            // The 360.0 keeps fractions when count doesn't divide a full turn. Each turn ends with
            // its pass, so angles don't add up.
            using var turned = b.Turned(default, roll: 360.0 * i / count);
            b.Limb(default, 0.16, (0, length, 0), 0.12, DarkWood, 3);
            b.Sheet((0, length * 0.25, 0), (0, length, 0), (width, length, 0.2), (width * 0.7, length * 0.25, 0.2), cloth);
        }
    }

    /// <summary>
    /// The layers of the front step forward in z, from the white panel to the brick doors to the
    /// braces, so that none is hidden in the one behind.
    /// </summary>
    public static void RedBarn(this MeshBuilder b)
    {
        b.Block(default, (7.6, 4, 5.6), Red);
        b.Roof((0, 4, 0), (7.6, 2.8, 5.6), Red, Paint.Topped(Steel, Slate));
        b.Block((0, 0, 2.8), (4, 3.5, 0.2), White);
        b.Mirror(() =>
        {
            b.Block((0.9, 0, 2.85), (1.5, 3.2, 0.2), Brick);
            b.Beam((0.2, 0.1, 3), (1.6, 3.1, 3), (0.1, 0.25), White);
            b.Block((3.7, 0, 2.7), (0.4, 4, 0.4), White);
        });
        b.Box((0, 5, 2.8), (1.2, 1.1, 0.2), White);
    }
}
