/*
 * Defines low plants as kinds that share their shapes through BushOf, TuftOf and Flowers or build
 * their own from leaves, blades and discs. Nothing is meshed until a kind is first planted, when
 * its lambda runs with the dice seeds 1 to 3. Kinds from one of these methods therefore differ in
 * colour but have the same three shapes.
 */
using static Content.Kit.Palette;

namespace Content.Kit.Nature;

/// <summary>Plants up to a visitor's height, 10 to 80 triangles each.</summary>
public static class Shrubs
{
    public static readonly Species Bush = BushOf(Leaf), DarkBush = BushOf(Jungle), DryBush = BushOf(Olive), SnowyBush = BushOf(Snow);
    public static readonly Species RoseBush = BushOf(Hedge, Pink), BerryBush = BushOf(Hedge, Red), GoldBush = BushOf(Leaf, Lemon);
    public static readonly Species Tuft = TuftOf(Leaf), DryTuft = TuftOf(0xC9A23F);
    public static readonly Species Daisies = Flowers(White), Poppies = Flowers(Coral);
    public static readonly Species Buttercups = Flowers(Sunflower), Violets = Flowers(Lilac);

    public static readonly Species Fern = new(1.7, (b, dice) => b.Fronds((0, 0.1, 0), 6, 2.3, 1, 1.3, 0.8, Leaf, dice));

    /// <summary>Great tropical leaves around a red flower.</summary>
    public static readonly Species BigLeaf = new(2.4, (b, dice) =>
    {
        b.Fronds((0, 0.2, 0), 5, 2.6, 1.9, 2, 1.5, Jungle, dice);
        // The blend starts above the foot: red holds up to 1.5, and the bulge at 2.6 is 55% of the
        // way to orange.
        b.Lathe(default, [(0.1, 0.5), (0.55, 2.6), (0, 3.5)], Paint.Gradient(1.5, Red, 3.5, Orange), 4);
    });

    public static readonly Species Reeds = new(1, (b, dice) => b.Around(5, i =>
    {
        Vec3 tip = (0, dice.Range(2.4f, 3.8f), dice.Range(0.6f, 1.2f));
        b.Blade((0, 0, 0.4), tip, 0.24, Paint.Gradient(0, Jungle, 3, Lime));
        // Stalks 1 and 3 of the five carry a head. It starts at 0.75 of the height but 0.87 of the
        // reach, because the stalk's foot already stands 0.4 out.
        if (i % 2 == 1)
            b.Limb(tip * (1, 0.75, 0.87), 0.2, tip, 0.2, DarkWood, 3);
    }));

    /// <summary>Plant it at the height of the water.</summary>
    public static readonly Species Lilies = new(1.5, (b, dice) =>
    {
        b.Around(3, i => b.Disc((0, 0.04, 0.95), dice.Range(0.55f, 0.8f), i == 0 ? Leaf : Grass, 6));
        b.Lathe((0, 0.04, 0.95), [(0.15, 0), (0.5, 0.45)], Paint.Topped(Pink, White), 5);
    });

    public static readonly Species Toadstools = new(0.9, (b, dice) => b.Around(2, i =>
    {
        using var one = b.At((0, 0, 0.6), scale: 1 - 0.35 * i);
        b.Trunk(0.3, 0.9, Cream);
        // The cap starts 0.1 below the stem's top, because a trunk has no end face and its opening
        // must stay hidden.
        b.Dome((0, 0.8, 0), (0.8, 0.55, 0.8), Red.Mix(Orange, dice.Range(0, 0.4f)), 6);
    }));

    public static Species BushOf(Rgba leaf, Rgba? bloom = null) => new(1.8, (b, dice) =>
    {
        using (b.Rough(0.14, dice.Range(0, 1000)))
        {
            // Domes have no underside, so both start 0.1 below ground to keep the roughened rim
            // from showing a gap.
            b.Dome((-0.3, -0.1, 0), (1.6, 2.1, 1.6), Foliage.Shaded(leaf, -0.5, 2), 6);
            b.Dome((1.1, -0.1, 0.4), (1.1, 1.4, 1.1), Foliage.Shaded(leaf.Lighter(0.08f), -0.5, 1.4), 5);
        }

        // Blooms come after the rough scope closes, so they keep their smooth form.
        if (bloom is not { } color)
            return;
        using (b.At((-0.3, 0, 0)))
            b.Around(5, i => b.Ball(i % 2 == 0 ? (0, 1.5, 0.9) : (0, 1.85, 0.4), (0.42, 0.3, 0.42), color, 4));
    });

    public static Species TuftOf(Rgba blade) => new(0.7, (b, dice) => b.Around(4, _ =>
        b.Blade((0, 0, 0.2), (0, dice.Range(0.9f, 1.6f), dice.Range(0.4f, 0.9f)), 0.26,
            Paint.Gradient(0, blade, 1.5, blade.Mix(Lemon, 0.45f)))));

    public static Species Flowers(Rgba petals) => new(1, (b, dice) => b.Around(3, _ =>
    {
        Vec3 head = (0, dice.Range(0.6f, 1.1f), dice.Range(0.55f, 0.85f));
        b.Blade((0, 0, 0.4), head, 0.25, Leaf);
        b.Disc(head, 0.5, petals, 5);
        // The lift of 0.04 keeps the eye from lying in the same plane as the petals. Sunflower
        // petals get an orange eye, since a matching one would vanish.
        b.Disc(head + (0, 0.04, 0), 0.19, petals == Sunflower ? Orange : Sunflower, 3);
    }));
}
