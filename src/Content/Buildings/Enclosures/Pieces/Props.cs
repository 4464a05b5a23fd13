/*
 * Draws the small things set out in a yard: food, toys, plants and curiosities. Pieces are drawn
 * from the yard's stage and habitat, while the two Species take dice so that plants can vary.
 * Meat, Fruit and Fish come from one factory, Trough, and NestPole draws the whole Nest again on a
 * pole. Crate is a plain method instead of a Piece, since it is drawn inside other pieces at a
 * place and size of the caller's choosing.
 */
using Content.Kit;
using Content.Kit.Nature;
using static Content.Kit.Palette;

namespace Content.Buildings.Enclosures;

/// <summary>Food, toys and curiosities.</summary>
static class Props
{
    public static readonly Piece Meat = Trough(Rose.Mix(Red, 0.5f), Cream), Fruit = Trough(Orange, Lemon), Fish = Trough(Sky, Steel);

    public static readonly Piece Ball = new(1.1, (b, yard) =>
    {
        using (b.Turned((0, 1, 0), pitch: 35, roll: 20))
            b.Ball(default, 1, Paint.Spokes(default, 8, yard.Habitat.Accent, White));
    });

    public static readonly Piece Hay = new(2, (b, _) =>
    {
        foreach (Vec3 at in (Vec3[])[(-1, 0.9, 0), (1, 0.9, 0.2), (0, 2.4, 0)])
            b.Limb(at - (0, 0, 1), 1, at + (0, 0, 1), 1, Paint.Faces((_, normal) => Math.Abs(normal.Z) > 0.9 ? Lemon : Straw), 7);
    });

    public static readonly Piece Torch = new(0.9, (b, yard) =>
    {
        b.Lathe(default, [(0.6, 0), (0.28, 0.5), (0.25, 2.3), (0.8, 3)], Paint.Topped(Lava, Slate, 0.95), 5);
        yard.Attach(Motion.Flame(), (0, 3.1, 0));
    });

    public static readonly Piece TyreSwing = new(2.2, (b, yard) =>
    {
        b.Mirror(() => b.Beam((2.1, 0, 0), (1.8, 5, 0), 0.45, DarkWood));
        b.Beam((-2.4, 5, 0), (2.4, 5, 0), 0.5, yard.Habitat.Accent);
        b.Limb((0, 5, 0), 0.1, (0, 2.7, 0), 0.1, Cream, 3);
        // Lying flat by default, the ring is pitched upright. Its centre at 1.9 plus the radius of
        // 0.8 gives 2.7, where the rope ends, so the knot is hidden inside the tyre.
        using (b.Turned((0, 1.9, 0), pitch: 90))
            b.Torus(default, 0.8, 0.33, Charcoal, 8, 4);
    });

    public static readonly Piece Snowman = new(1.5, (b, yard) =>
    {
        b.Ball((0, 1.1, 0), 1.4, Snow, 7);
        b.Ball((0, 3, 0), 1, Snow, 7);
        b.Cylinder((0, 2.1, 0), 1, 0.4, yard.Habitat.Accent, 7);
        b.Lathe((0, 3.75, -0.15), [(0.95, 0), (0.55, 0.1), (0.6, 0.9)], Charcoal, 6);
        // A Limb whose second radius is 0 makes a pointed cone. It starts at z 0.8, inside the
        // head, so no gap shows.
        b.Limb((0, 3, 0.8), 0.22, (0, 3, 1.9), 0, Orange, 4);
        // This place is about 0.96 from the middle of the head, just under its radius of 1, so the
        // eye is half sunk and bulges out.
        b.Mirror(() => b.Ball((0.36, 3.35, 0.82), 0.14, Ink, 4));
        b.Mirror(() => b.Limb((1, 1.8, 0), 0.13, (2.2, 2.8, 0), 0.08, Bark, 3));
    });

    public static readonly Piece Igloo = new(3.4, (b, _) =>
    {
        // The colour follows from where a face lies, in cells of a ninth of a unit, so no dice
        // have to be carried through the paint.
        b.Dome(default, 3.1, Paint.Faces((at, _) => Dice.Noise((int)(at.X * 9), (int)(at.Z * 9)) < 0.5 ? Ice : Snow), 12);
        b.Doorway((0, 0, 2.6), 2.7, 2.2, Ice, 2);
        // Narrower, lower and 0.1 further forward than the ice arch, which is left as a rim round
        // the dark opening.
        b.Doorway((0, 0, 2.7), 1.7, 1.7, Navy, 2);
    });

    public static readonly Piece Beehives = new(2, (b, _) => b.Mirror(() =>
    {
        b.Block((1.15, 0, 0), (1.7, 0.7, 1.7), DarkWood);
        b.Lathe((1.15, 0.7, 0), [(0.95, 0), (1, 0.6), (0.8, 1.2), (0.3, 1.8)], Paint.Band(1.3, 1.9, Gold, Lemon), 6);
        b.Box((1.15, 1.1, 0.85), 0.4, Ink);
    }));

    public static readonly Piece TermiteMound = new(1.6, (b, _) =>
    {
        using var rough = b.Rough(0.15);
        b.Lathe(default, [(1.5, -0.1), (0.8, 1.6), (0.25, 4)], Terracotta, 5);
        b.Lathe((1, 0, 0.4), [(0.9, -0.1), (0.2, 2.2)], Clay, 5);
    });

    public static readonly Piece Nest = new(2, (b, _) =>
    {
        // The roughness ends with this statement, so the eggs below stay smooth.
        using (b.Rough(0.12))
            b.Lathe(default, [(1.4, 0), (2, 0.7), (1.5, 0.9), (1.1, 0.4)], Paint.Topped(Straw, DarkWood), 7);
        b.Around(3, i => b.Ball((0, 1, 0.6), (0.52, 0.72, 0.52), i == 0 ? Mint : White, 6));
    });

    public static readonly Piece NestPole = new(1.6, (b, yard) =>
    {
        b.Cylinder(default, 0.35, 5.5, DarkWood, 5);
        // The nest sinks 0.2 over the pole's top at 5.5. The bowl's inner floor, at 5.3 + 0.4 *
        // 0.9 = 5.66, still covers it, so a taller pole would poke through.
        using (b.At((0, 5.3, 0), scale: 0.9))
            Nest.Draw(b, yard);
    });

    public static readonly Piece Totem = new(1.3, (b, yard) =>
    {
        foreach (var (i, color) in new[] { Red, Teal, Sunflower }.Index())
        {
            b.Block((0, 1.8 * i, 0), (1.5, 1.8, 1.5), color, 1.1);
            b.Mirror(() => b.Box((0.4, 1.8 * i + 1.2, 0.8), (0.4, 0.4, 0.1), i == 2 ? Ink : White));
            b.Limb((0, 1.8 * i + 0.7, 0.7), 0.35, (0, 1.8 * i + 0.5, 1.6), 0, Orange, 4);
        }
        // The wings span heights 3.8 to 5.5, which puts them on the topmost head, standing from
        // 3.6 to 5.4.
        b.Mirror(() => b.Plate([(0.7, 3.8), (0.7, 5), (3, 5.5), (2.4, 4.4)], 0.25, yard.Habitat.Accent));
    });

    public static readonly Piece Boat = new(2.6, (b, yard) =>
    {
        // The single point at x -2.8 is the bow, and the two at 1.8 make a flat stern.
        Vec2[] hull = [(-2.8, 0), (-1.2, 0.75), (1.8, 0.7), (1.8, -0.7), (-1.2, -0.75)];
        b.Extrude(hull, 0, 0.9, Paint.Topped(DarkWood, yard.Habitat.Accent), -0.3);
        b.Ribbon(Outlines.Grown(hull, 0.2), 0.35, 0.95, White, closed: true);
        b.Tile((0.2, 0.98, 0), (0.7, 1.7), PaleWood);
    });

    /// <summary>A giant's ribs and skull, half buried.</summary>
    public static readonly Piece Fossil = new(4.5, (b, _) =>
    {
        b.Tube([(-5.5, 0, 0, 0.15), (-2, 3, 0, 0.35), (1.5, 3.3, 0, 0.35), (3.6, 1.4, 0, 0.3)], Ivory, 4, 2);
        for (int rib = 0; rib < 4; rib++)
        {
            // Turned a quarter, the ribs cross the spine instead of following it. The end ones are
            // smaller because the spine dips: 3.3 * 0.9 = 2.97 meets its height of 3 at x -2.
            using var along = b.At((rib * 1.2 - 2, 0, 0), yaw: 90, scale: rib is 0 or 3 ? 0.9 : 1.03);
            b.Mirror(() => b.Tube([(0, 3.3, 0, 0.25), (1.7, 2.4, 0, 0.27), (2, 0, 0, 0.15)], Ivory, 3, 2, Caps.None));
        }
        b.RoundedBox((4.8, 0.95, 0), (3, 1.9, 1.7), 0.45, Ivory);
        // At 1.76 wide against the skull's 1.7, the socket shows 0.03 on both sides; the mouth
        // below works the same way.
        b.Box((4.3, 1.25, 0), (0.7, 0.6, 1.76), Ink);
        b.Box((5.5, 0.55, 0), (1.4, 0.2, 1.76), Ink);
    });

    public static readonly Piece Crystals = new(2.2, (b, yard) => b.Around(5, i =>
    {
        // Crystal 0 stands nearly upright in the middle, and the other four lean outwards round it
        // at heights of 2.7, 3, 3.3 and 3.6. Sinking the foot by 0.2 hides the edge that the tilt
        // lifts.
        using var leaning = b.Turned((0, -0.2, i == 0 ? 0 : 0.8), pitch: i == 0 ? 4 : 26);
        double height = i == 0 ? 5 : 2.4 + i * 0.3;
        b.Lathe(default, [(0.5, 0), (0.75, height * 0.72), (0, height)],
            Paint.Gradient(0, Purple, height, i % 2 == 0 ? Lilac.Lighter(0.4f) : Sky), 5);
    }));

    public static readonly Species Cactus = new(1.4, (b, dice) =>
    {
        b.Capsule(default, 0.6, (0, dice.Range(3.2f, 4.2f), 0), 0.6, Hedge, 5);
        // The arms differ in height through side: a value of 1 roots the arm at 2 and a value of
        // -1 at 0.6.
        b.Mirror(side =>
            b.Tube([(0, 1.3 + side * 0.7, 0, 0.35), (1.2, 1.6 + side * 0.7, 0, 0.38), (1.3, 2.9 + side * 0.6, 0, 0.3)], Leaf, 4));
    });

    public static readonly Species Topiary = new(1.3, (b, _) =>
    {
        b.Block(default, (1.2, 0.9, 1.2), Paint.Topped(Mud, White), 1.25);
        b.Ball((0, 1.9, 0), 1.15, Foliage.Shaded(Hedge, 0.8, 3), 6);
        b.Ball((0, 3.4, 0), 0.7, Foliage.Shaded(Leaf, 2.7, 4), 6);
    });

    /// <summary>
    /// Draws a crate whose bottom centre is at foot. It is built as a unit cube and scaled, so the
    /// brace thickens with the size.
    /// </summary>
    public static void Crate(MeshBuilder b, Vec3 foot, double size)
    {
        using var placed = b.At(foot, scale: size);
        b.Block(default, 1, Paint.Topped(Sand, Wood));
        b.Beam((-0.45, 0.05, 0.5), (0.45, 0.95, 0.5), (0.08, 0.16), PaleWood);
    }

    /// <summary>
    /// Fills the trough with three heaps at x -1, 0 and 1; the middle one takes the garnish and the
    /// outer two the food.
    /// </summary>
    static Piece Trough(Rgba food, Rgba garnish) => new(1.8, (b, _) =>
    {
        b.Block(default, (3, 0.9, 1.3), Paint.Topped(Bark, Wood), 1.2);
        for (int i = -1; i <= 1; i++)
            b.Dome((i, 0.9, 0), (0.62, 0.6, 0.55), i == 0 ? garnish : food, 5);
    });
}
