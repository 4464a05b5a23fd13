/*
 * Draws the particle meshes once, when the class is initialized, and the emitters share them. Each
 * is laid out flat on the ground as a stack of coloured outlines, and Draw then stands it up and
 * gives it a glowing material. While drawing, the second coordinate of a point is therefore the
 * later height, and the height of a layer is its nearness to the viewer. Plain white shapes are
 * coloured by their particle; SceneEffects gives the coloured ones a white tint, which leaves them
 * as drawn.
 */
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Effects;

/// <summary>The flat, unlit shapes that particles are made of, about one unit in radius. White ones take their particle's tint.</summary>
static class Stickers
{
    // Each layer of a sticker lies this much nearer the viewer than the one before.
    const double Layer = 0.02;

    /// <summary>
    /// The colour of the paw on the coin: a pad and four toes.
    /// </summary>
    const uint Emboss = 0xFFF6B8;

    public static readonly Mesh Coin = Draw(b =>
    {
        b.Polygon(Circle(1), 0, 0xC9800F);
        b.Polygon(Circle(0.84), Layer, Sunflower);
        b.Polygon(Outlines.Oval((0, -0.2), (0.38, 0.3), sides: 7), 2 * Layer, Emboss);
        foreach (var toe in (Vec2[])[(-0.45, 0.16), (-0.17, 0.4), (0.17, 0.4), (0.45, 0.16)])
            b.Polygon(Outlines.Oval(toe, 0.15, sides: 5), 2 * Layer, Emboss);
    });

    public static readonly Mesh Heart = Draw(b =>
    {
        // The right half, from the notch at the top down to the tip. The left half is the same
        // list reversed and negated in x, so that the outline runs once around without crossing
        // itself.
        Vec2[] half = [(0.25, 0.8), (0.6, 0.86), (0.92, 0.62), (0.98, 0.22), (0.7, -0.3)];
        Vec2[] heart = [(0, 0.5), .. half, (0, -0.92), .. half.Reverse().Select(p => (Vec2)(-p.X, p.Y))];
        b.Polygon(Outlines.Grown(heart, 0.16), 0, White);
        b.Polygon(heart, Layer, 0xFF4F7B);
    });

    public static readonly Mesh Star = Draw(b =>
    {
        b.Polygon(StarOutline(5, 1.15, 0.62), 0, Orange);
        b.Polygon(StarOutline(5, 0.88, 0.45), Layer, Lemon);
    });

    public static readonly Mesh Arrow = Draw(b =>
    {
        Vec2[] arrow = [(0, 1), (0.85, 0), (0.38, 0), (0.38, -0.9), (-0.38, -0.9), (-0.38, 0), (-0.85, 0)];
        b.Polygon(Outlines.Grown(arrow, 0.16), 0, White);
        b.Polygon(arrow, Layer, 0x35C445);
    });

    public static readonly Mesh Exclamation = Draw(b =>
    {
        // Corner 16 of 32 is half way round, at the bottom of the circle; pulling it down to -1.35
        // makes the point of the pin.
        Vec2[] pin = [.. Circle(1, 32).Select((p, i) => i is >= 15 and <= 17 ? (Vec2)(p.X, i == 16 ? -1.35 : p.Y) : p)];
        b.Polygon(Outlines.Grown(pin, 0.12), 0, White);
        // The paint is asked at each corner, in the coordinates of the drawing. It runs from
        // orange at the tip, where the sum falls below 0 and is clamped, to lemon at the top.
        b.Polygon(pin, Layer, Paint.Corners(at => Orange.Mix(Lemon, Math.Clamp(0.55f + at.Z / 2, 0, 1))));
        Vec2[] stroke = [(-0.25, 0.74), (0.25, 0.74), (0.22, 0.5), (0.13, -0.22), (-0.13, -0.22), (-0.22, 0.5)];
        b.Polygon(Outlines.Rounded(stroke, passes: 2), 2 * Layer, Red);
        b.Polygon(Outlines.Oval((0, -0.52), 0.18), 2 * Layer, Red);
    });

    public static readonly Mesh AngryFace = Draw(b =>
    {
        // The bubble's tail overlaps the disc at the same depth, which does not show because both
        // are white.
        b.Polygon([(-0.4, -0.8), (0.4, -0.8), (0, -1.45)], 0, White);
        b.Polygon(Circle(1.05, 16), 0, White);
        b.Polygon(Circle(0.88, 16), Layer, Paint.Corners(at => Orange.Mix(Red, Math.Clamp(0.7f + at.Z / 2, 0, 1))));
        // The ends lie lower than the middle, which turns the mouth down; the brows below slope
        // down toward the nose.
        b.Ribbon([(-0.38, -0.52), (-0.16, -0.36), (0.16, -0.36), (0.38, -0.52)], 0.15, 2 * Layer, Ink);
        b.Mirror(() =>
        {
            b.Polygon(Outlines.Oval((0.32, 0.04), 0.14, sides: 6), 2 * Layer, Ink);
            b.Ribbon([(0.1, 0.18), (0.6, 0.44)], 0.16, 2 * Layer, Ink);
        });
    });

    public static readonly Mesh Sparkle = Draw(b => b.Polygon(StarOutline(4, 1, 0.28), 0, Rgba.White));

    public static readonly Mesh Flash = Draw(b =>
    {
        // The halo is opaque in the middle and fades to nothing at its rim, so the divisor must
        // equal the disc's radius.
        b.Disc(default, 0.8, Paint.Corners(at => Lemon.WithAlpha(1 - at.Length() / 0.8f)), sides: 8);
        b.Polygon(StarOutline(6, 1, 0.3), Layer, Rgba.White);
    });

    public static readonly Mesh Puff = Draw(b => b.Polygon(Circle(1, 10), 0, Rgba.White));

    public static readonly Mesh Confetti = Draw(b => b.Tile(default, (1.6, 1), Rgba.White));

    /// <summary>
    /// The band's width grows with the particle's size: at a radius of 42 it is nearly 7 wide.
    /// </summary>
    public static readonly Mesh Ring = Draw(b => b.Ribbon(Circle(1, 28), 0.16, 0, Rgba.White, closed: true));

    /// <summary>Stands what is drawn on the ground up in the x-y plane, its top toward the viewer.</summary>
    static Mesh Draw(Action<MeshBuilder> draw)
    {
        var b = new MeshBuilder();
        using (b.In(Material.Glow))
        using (b.Turned(default, pitch: -90))
            draw(b);
        return b.ToMesh();
    }

    static Vec2[] Circle(double radius, int sides = 12) => Outlines.Oval(default, radius, sides);

    /// <summary>
    /// Takes twice as many corners as points and moves them out and in by turns. The even ones,
    /// beginning with the first, become the tips.
    /// </summary>
    static Vec2[] StarOutline(int points, double outer, double inner) =>
        [.. Circle(1, 2 * points).Select((p, i) => (Vec2)(p.Value * (float)(i % 2 == 0 ? outer : inner)))];
}
