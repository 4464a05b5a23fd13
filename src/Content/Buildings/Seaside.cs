/*
 * Builds the models of the beach and the shallows out of simple solids. The models without
 * parameters are made once, when the class is initialized, and each use gets the same MeshBuilder;
 * those that take a colour or a size are made anew on each call. SailingBoat stamps a RowingBoat
 * into its own mesh and returns a node instead of a builder, because it needs a clip to move it.
 * Wakes and foam rings lie a little above y = 0, so that they show on the water.
 */
using Content.Kit;
using static Content.Buildings.Furniture;

namespace Content.Buildings;

/// <summary>What stands on the beach or floats off it. Boats have their waterline at y = 0.</summary>
static class Seaside
{
    /// <summary>
    /// Static initializers run from top to bottom, so this has to stay above Buoy, which draws with
    /// it through Wash.
    /// </summary>
    static readonly Rgba Froth = Palette.Foam.Mix(Palette.Shallows, 0.5f);
    /// <summary>
    /// Seen from above: the bow is at z = 5.5, the flat stern at z = -4.
    /// </summary>
    static readonly Vec2[] Hull = [(0, 5.5), (1.7, 2.6), (2, -1), (1.5, -4), (-1.5, -4), (-2, -1), (-1.7, 2.6)];

    public static MeshBuilder Lighthouse { get; } = Make(b =>
    {
        const int bands = 5;
        const double bandHeight = 3.6, top = bands * bandHeight;
        b.Cylinder((0, -1, 0), 5, 2, Palette.Stone, sides: 10);
        for (int i = 0; i < bands; i++)
        {
            var color = i % 2 == 0 ? Palette.White : Palette.Red;
            // The upper rim of a band is the lower rim of the next: 4 to 3.7, then 3.7 to 3.4. The
            // fifth ends at 2.5, which is where the gallery's profile begins.
            b.Lathe((0, bandHeight * i, 0), [(4 - 0.3 * i, 0), (3.7 - 0.3 * i, bandHeight)], color, sides: 10);
        }
        b.Lathe((0, top, 0), [(2.5, 0), (3.8, 0.8), (3.8, 1.2)], Palette.Navy, sides: 10);
        b.Torus((0, top + 2.3, 0), 3.6, 0.14, Palette.White, sides: 10, tubeSides: 3);
        b.Around(10, _ => b.Cylinder((0, top + 1.2, 3.6), 0.12, 1.1, Palette.White, sides: 3));
        b.Cylinder((0, top + 1.2, 0), 1.9, 3.2, Palette.Lemon);
        b.Cone((0, top + 4.4, 0), 2.6, 2.4, Palette.Red);
        b.Block((0, 1, 3.6), (1.7, 2.6, 0.7), Palette.Navy);
        b.Box((0, 9, 3.1), (1, 1.5, 0.6), Palette.Navy);
    });

    public static MeshBuilder Buoy { get; } = Make(b =>
    {
        Wash(b, 1.9);
        b.Lathe(default, [(1.1, 0), (1.1, 0.6), (0.5, 0.8), (0.3, 2.4)], Palette.Red, sides: 6);
        b.Ball((0, 2.7, 0), 0.5, Palette.White, sides: 4);
    });

    public static MeshBuilder Sandcastle { get; } = Make(b =>
    {
        b.Block(default, (2, 1.8, 2), Palette.Straw, taper: 0.7);
        b.Around(4, _ => b.Lathe((1.2, 0, 1.2), [(0.6, 0), (0.45, 1.2), (0, 1.7)], Palette.Straw, sides: 4));
        // The spokes are centred on the ball's own axis, not on the castle, so that the coloured
        // panels meet at its top.
        b.Ball((3, 0.7, 1), 0.7, Paint.Spokes((3, 0, 1), 6, Palette.Red, Palette.White), sides: 6);
    });

    public static MeshBuilder Sunbathing(Rgba color) => Make(b =>
    {
        b.Parasol(color);
        // Mirror passes the number of the side it is drawing, which gives the two towels different
        // colours.
        b.Mirror(side => b.Block((1.7, 0, 2.6), (2, 0.35, 4.2), side == 0 ? color.Lighter(0.3f) : Palette.White));
    });

    public static MeshBuilder RowingBoat(Rgba color) => Make(b =>
    {
        // The hull starts half a unit inside the outline, and the negative inset widens it again
        // on the way up. The floor that follows is 0.4 inside the outline, which leaves a rim
        // around it.
        b.Extrude(Outlines.Grown(Hull, -0.5), -0.2, 1.1, Paint.Topped(Palette.White, color), inset: -0.5);
        b.Polygon(Outlines.Grown(Hull, -0.4), 1.14, Palette.Wood);
        b.Block((0, 1.1, -1.8), (3.2, 0.25, 0.9), Palette.PaleWood);
        b.Block((0, 1.1, 1.2), (3, 0.25, 0.9), Palette.PaleWood);
    });

    /// <summary>A dinghy that sails a slow circle about the origin.</summary>
    public static Node SailingBoat(Rgba color, float circleRadius, float seconds)
    {
        var b = new MeshBuilder();
        b.Polygon([(0, 6.4), (2.6, 1), (3.4, -9), (1, -5), (-1, -5), (-3.4, -9), (-2.6, 1)], 0.1, Froth);
        b.Stamp(RowingBoat(color));
        b.Cylinder((0, 1, 1.2), 0.18, 10.5, Palette.DarkWood, sides: 4);
        b.Sheet((0, 11.2, 1), (0, 2.6, 1), (1.8, 2.6, -4), (1.4, 7, -2), Palette.White);
        b.Sheet((0, 10, 1.4), (0, 1.8, 5.4), (1.5, 2.4, 1.5), (1.5, 2.4, 1.5), color);

        var boat = b.ToNode("boat", Shadow.None);
        // The boat sits on -x with its bow along +z, at a tangent to the circle. Side and
        // direction of turn belong together: changing just one of them makes it sail stern first.
        boat.LocalPosition = -Vector3.UnitX * circleRadius;
        // The clip turns the parent about the origin, and the boat is carried along. It overwrites
        // the parent's rotation, so place the returned node by its position. A full turn ends
        // where it began, so the loop has no jump.
        var sail = new NodeClip("sail", seconds, Loops: true, (circle, phase) => circle.LocalRotation = Space.Yaw(360 * phase));
        return new Node("sailing") { Children = [boat], Components = [new ClipPlayer(sail) { PlaysAutomatically = true }] };
    }

    /// <summary>A ring of foam around something that stands in the water.</summary>
    public static void Wash(MeshBuilder b, double radius, int seed = 0) =>
        b.Polygon(Outlines.Oval(default, radius, 9, wobble: 0.15, seed), 0.08, Froth);

    /// <summary>Planks on piles, from the origin along +z; the deck is level with the walks.</summary>
    public static MeshBuilder Jetty(double width, double length) => Make(b =>
    {
        const double plank = 1.4;
        // The last plank may jut out beyond the length: for 10 there are eight planks, which end
        // at 11.2.
        for (int i = 0; i * plank < length; i++)
            b.Box((0, -0.05, (i + 0.5) * plank), (width, 0.4, plank - 0.12), Palette.PaleWood.Mix(Palette.Wood, 0.6f * Dice.Noise(i)));
        // The piles run from 0.5 to length - 0.5 in equal steps of less than 6; for 12 they stand
        // at 0.5, 6 and 11.5. The half unit of slack in the bound keeps the last pair in spite of
        // rounding. The length must be above 1 for the step to be positive.
        for (double z = 0.5; z < length + 0.5; z += (length - 1) / Math.Ceiling(length / 6))
            b.Mirror(() => b.Cylinder((width / 2, -1.2, z), 0.5, 2.7, Paint.Topped(Palette.White, Palette.DarkWood), sides: 5));
    });
}
