/*
 * Builds trees as kinds, each a lambda that Species runs three times on first planting and then
 * stamps. Most stand a trunk or tube on the origin, starting 0.1 below ground, and cover its top
 * with crowns, fronds or cones. Trunks and most tubes have no end faces, so whatever sits above
 * must reach down over the opening. Broadleaf and Conifer make whole families from colours alone,
 * so a change there alters every kind they make.
 */
using static Content.Kit.Palette;

namespace Content.Kit.Nature;

/// <summary>Trees, 9 to 13 units tall and 50 to 150 triangles each.</summary>
public static class Trees
{
    public static readonly Species Round = Broadleaf(Leaf), Light = Broadleaf(Grass), Dark = Broadleaf(Jungle);
    public static readonly Species Autumn = Broadleaf(Orange), Maple = Broadleaf(0xF0603C), Golden = Broadleaf(Sunflower);
    public static readonly Species Blossom = Broadleaf(0xFFB0CC), Jacaranda = Broadleaf(Lilac);
    public static readonly Species Fir = Conifer(Pine, Pine.Mix(Grass, 0.55f)), SnowyFir = Conifer(Pine, Snow, snowy: true);

    /// <summary>One crown on a stick: the cheapest tree, for woods seen from afar.</summary>
    public static readonly Species Simple = new(3, (b, dice) =>
    {
        b.Trunk(0.6, 4, Bark);
        // The crown reaches down to 2.7, well below the trunk's open top at 4.
        b.Crown((0, 5.8, 0), (3.2, 3.1, 3.2), Leaf.Mix(Grass, dice.Fraction()), dice);
    });

    public static readonly Species Cypress = new(1.6, (b, _) =>
    {
        b.Trunk(0.4, 1.5, Bark);
        b.Lathe(default, [(0.6, 1), (1.6, 2.8), (1.3, 6), (0, 10)], Foliage.Shaded(Hedge, 1, 10), 6);
    });

    public static readonly Species Birch = new(2.4, (b, dice) =>
    {
        b.Trunk(0.45, 5, White);
        b.Crown((0, 7.4, 0), (2.3, 3.5, 2.3), Lime.Mix(Sunflower, dice.Range(0, 0.6f)), dice);
    });

    public static readonly Species Palm = new(3, (b, dice) =>
    {
        Vec3 top = (dice.Range(1f, 2), dice.Range(8.5f, 10.5f), 0);
        // Splits the height into four alternating bands, one for each curved piece of the tube.
        // With a top at 10, a face centred at 3.7 gives 1.48, cut to 1, so pale wood.
        var rings = Paint.Faces((point, _) => (int)(point.Y / top.Y * 4) % 2 == 0 ? Wood : PaleWood);
        // At half the height the stem has already made 70% of its lean, so it bends and then
        // straightens up.
        b.Tube([(0, -0.1, 0, 0.7), (top * (0.7, 0.5, 0), 0.48), (top, 0.36)], rings, 5, smooth: 2, Caps.None);
        b.Fronds(top, 7, 5, 2.1, 1.1, -1.1, Leaf, dice);
        // These few shorter leaves end above the heart and fill the middle, where the first ring
        // droops to 1.1 below it.
        b.Fronds(top, 3, 2.8, 1.5, 1.7, 1.5, Grass, dice);
        // Covers the stem's open end and the roots of the leaves, from 1.3 below the top to 0.3
        // above it.
        b.Ball(top - (0, 0.5, 0), 0.8, Bark, 4);
    });

    public static readonly Species Acacia = new(4.5, (b, dice) =>
    {
        b.Tube([(0, -0.1, 0, 0.65), (0.3, 3.5, 0, 0.45), (-1, 7.6, 0.3, 0.3)], Bark, 5, caps: Caps.None);
        // The branch starts inside the trunk and ends inside the lower crown, which hides both
        // ends; move them together.
        b.Limb((0.3, 3.2, 0), 0.35, (3, 6.2, -0.6), 0.22, Bark, 4);
        b.Crown((-1, 8.2, 0.3), (4.6, 1.2, 4.2), 0x86B23C, dice, 8);
        b.Crown((3.1, 6.5, -0.6), (2.7, 0.9, 2.6), 0x9CBE45, dice, 6);
    });

    public static readonly Species Baobab = new(3.6, (b, dice) =>
    {
        b.Lathe(default, [(2.1, 0), (2.2, 2.5), (1.3, 7)], 0xB98560, 7);
        b.Around(3, i =>
        {
            // Each branch ends half a unit higher than the last, at 8.6, 9.1 and 9.6. The crown's
            // height uses the same step, so it stays on its branch.
            b.Limb((0, 6.3, 0.5), 0.7, (0, 8.6 + i * 0.5, 2.5), 0.3, 0xB98560, 4);
            b.Crown((0, 9 + i * 0.5, 2.4), (2.2, 1, 2.2), Moss.Mix(Grass, 0.5f), dice, 6);
        });
    });

    public static readonly Species Gum = new(3.2, (b, dice) =>
    {
        b.Tube([(0, -0.1, 0, 0.55), (0.4, 4, 0, 0.4), (-0.6, 9, 0, 0.25)], Ivory, 5, caps: Caps.None);
        b.Limb((0.4, 3.6, 0), 0.3, (2.2, 6.6, 0.6), 0.2, Ivory, 4);
        b.Crown((-0.7, 9.4, 0), (2.7, 1.7, 2.6), 0x6FB58A, dice);
        b.Crown((2.2, 7, 0.6), (2, 1.3, 2), 0x86C496, dice, 6);
    });

    public static readonly Species Willow = new(4, (b, dice) =>
    {
        var leaf = Lime.Mix(Grass, 0.5f);
        b.Trunk(0.8, 6, Bark);
        b.Crown((0, 7.4, 0), (3.5, 2.2, 3.5), leaf, dice);
        // Each strand starts inside the crown, which hides its open end, swells at 6 and narrows
        // to a point. The shading spans 0 to 9, so strands darken toward the ground.
        b.Around(8, _ => b.Tube(
            [(0, 8.2, 2.2, 0.7), (0, 6, 3.4, 1.15), (0, dice.Range(1.2f, 2.8f), 3.6, 0)], Foliage.Shaded(leaf, 0, 9), 3, caps: Caps.None));
    });

    public static readonly Species BambooClump = new(1.9, (b, dice) => b.Around(4, _ =>
    {
        Vec3 top = (0, dice.Range(6f, 10.5f), dice.Range(1f, 1.9f));
        b.Tube([(0, -0.1, 0.7, 0.3), (top, 0.2)], Paint.Gradient(0, Grass, 8, Bamboo), 4, caps: Caps.None);
        b.Fronds(top, 3, 2.3, 0.9, 0.6, 0.1, Grass, dice);
        // The lower leaves must sit on the leaning stem, whose foot stands 0.7 out. For a top at
        // (0, 10, 1.4) the stem passes z = 1.19 at height 7, which is 0.85 of the reach, not 0.7.
        b.Fronds(top * (1, 0.7, 0.85), 2, 2, 0.8, 0.4, -0.2, Leaf, dice);
    }));

    public static readonly Species Cycad = new(3, (b, dice) =>
    {
        // Drawn once and shared, so the leaves and the cone stay on top of the trunk.
        double height = dice.Range(2.5f, 4.5f);
        b.Lathe(default, [(0.9, 0), (1.15, height * 0.6), (0.7, height)], DarkWood, 6);
        b.Fronds((0, height, 0), 8, 4, 1.4, 1.2, 0.2, Jungle, dice);
        b.Cone((0, height, 0), 0.65, 1.8, Orange, 5);
    });

    /// <summary>A mangrove, standing on its roots.</summary>
    public static readonly Species Mangrove = new(3.6, (b, dice) =>
    {
        b.Around(4, _ => b.Tube([(0, -0.1, 2, 0.22), (0, 1.8, 1.3, 0.3), (0, 3, 0, 0.35)], Bark, 3, caps: Caps.None));
        // Starts below the point at 3 where the roots meet, so it swallows their open ends.
        b.Limb((0, 2.6, 0), 0.6, (0, 6, 0), 0.4, Bark, 5);
        b.Crown((0, 7, 0), (3.8, 1.9, 3.6), Jungle, dice);
        b.Crown((1, 8.4, 0.6), (2.2, 1.3, 2.2), Leaf, dice, 6);
    });

    public static readonly Species Dead = new(2, (b, dice) =>
    {
        b.Tube([(0, -0.1, 0, 0.7), (0.3, 3.5, 0, 0.45), (-0.3, 8, 0, 0)], Mud, 5, caps: Caps.None);
        b.Around(3, i =>
            b.Tube([(0, 2.6 + i, 0, 0.32), (0, 3.6 + i, 1.6, 0.22), (0, dice.Range(5f, 6) + i, 2, 0)], Mud, 3, caps: Caps.None));
    });

    public static Species Broadleaf(Rgba leaf) => new(3.5, (b, dice) =>
    {
        b.Trunk(0.7, 4.5, Bark);
        // Only the main crown varies in height. Its underside lies between 3.5 and 4.3, so the
        // trunk's top at 4.5 stays covered.
        b.Crown((0, dice.Range(6.4f, 7.2f), 0), (3.1, 2.9, 3.1), leaf, dice);
        b.Crown((2, 5, 0.7), (2.1, 1.8, 2.1), leaf.Lighter(0.08f), dice, 6);
        b.Crown((-1.6, 5.2, -1.3), (2, 1.7, 2), leaf.Darker(0.04f), dice, 6);
    });

    static Species Conifer(Rgba needles, Rgba tips, bool snowy = false) => new(2.9, (b, dice) =>
    {
        b.Trunk(0.55, 2.2, Bark);
        for (int tier = 0; tier < 3; tier++)
        {
            // The feet stand at 1.7, 4.3 and 6.9 with radii 3.1, 2.35 and 1.6. Every tier is
            // taller than the step of 2.6, so its tip fills the open underside of the next.
            double foot = 1.7 + 2.6 * tier, radius = 3.1 - 0.75 * tier;
            // Ends with each pass, so heights and turns don't add up from tier to tier.
            using var turned = b.At((0, foot, 0), dice.Range(0f, 360));
            // Heights count from the tier's own foot: the skirt's faces centre on 0.55 and stay
            // green, those above on 2.65 and turn to snow.
            if (snowy)
                b.Lathe(default, [(radius, 0), (radius * 0.74, 1.1), (0, 4.2)], Paint.Faces((point, _) => point.Y > 1 ? tips : needles), 7);
            else
                b.Cone(default, radius, 4.4, Paint.Gradient(0, needles.Mix(tips, tier * 0.25f), 4.4, tips), 7);
        }
    });
}
