/*
 * Models five tigers on the body, face and clips inherited from BigCat. Shape draws the torso and
 * the stripes on it, then the legs, an optional bib, the tail under its own joint, and the head.
 * Menagerie chooses an entry of All by quality, so their order matters.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Whiskers">How far the cheek fur stands out.</param>
sealed record Tiger(Rgba Coat, Rgba Pale, Rgba Stripe, int Stripes, double Whiskers) : BigCat(Coat, Pale)
{
    public static Species[] All =>
    [
        new Tiger(0xFF8F24, 0xFFF6E6, 0x33262B, 5, 1.35),
        new Tiger(0xF2A64E, 0xFFFBF2, 0x5A3A2C, 4, 1.6) { Girth = 1.16, Size = 1.06, HasBib = true },
        new Tiger(0xE8601C, 0xFFE9CC, 0x261D24, 7, 1.7) { Girth = 0.88, Size = 0.92, Iris = 0xD8F08A },
        new Tiger(0xFFD47E, 0xFFFBF0, 0xD9742B, 5, 1.2) { EarSize = 0.42, Girth = 1.05 },
        new Tiger(0xF6F5F7, 0xFFFFFF, 0x3D3F52, 6, 1.48) { Size = 1.05, Iris = 0x7CCBFF, HasBib = true, EarSize = 0.29 },
    ];

    bool HasBib { get; init; }

    double EarSize { get; init; } = 0.34;

    protected override double Scale => 1.35;

    protected override void Shape(Puppet m)
    {
        var torso = Body.Torso(m, Coat, Pale);
        // Half the width of a stripe at the back. It shrinks as the count grows, so the stripes
        // cover 2.1 units in all whatever their number: 0.21 each way for five, 0.15 for seven.
        double width = 1.05 / Stripes;
        foreach (var (i, z) in Flesh.Spread(-2.05, 0.75, Stripes).Index())
        {
            // Even stripes reach down to 1.65 and odd ones stop at 2.1, which keeps the lower edge
            // uneven.
            torso.Flank(
                [(z - width, 3.8), (z + width, 3.8), (z + width * 0.8, 2.9), (z - 0.1, i % 2 == 0 ? 1.65 : 2.1), (z - width * 0.9, 2.9)],
                Stripe);
        }
        Body.Legs(m, Coat, Pale, mark: leg => leg.Band((0, 1, 0), 0.78, 0.96, Stripe));
        if (HasBib)
            m.Hackles((0, 2.6, 1.4), 125, 170, 3, (1.3, 1.5), 0.45, Pale, sweep: -0.35);

        // Pieces drawn inside this scope belong to the tail joint, so a clip can swing them.
        using (m.Bend(Joint.Tail, (0, 2.7, -2.4)))
        {
            // Pieces 0, 1, 2 and 4 take the stripe colour; 3 is the first in the coat's.
            m.Banded(
                [(0, 2.7, -2.3, 0.27), (0, 2.7, -3.2, 0.25), (0, 3.4, -3.8, 0.26), (0, 4.3, -3.7, 0.28), (0, 4.5, -3.6, 0.12)],
                piece => piece < 3 || piece % 2 == 0 ? Stripe : Coat);
        }

        m.Head((0, 3.6, 1.85), 1.45, () =>
        {
            var skull = m.Skull((1.1, 0.92, 0.92), Paint.Gradient(-0.55, Pale, -0.15, Coat));
            skull.Spot(0, 36, (0.3, 0.07), Stripe, sides: 4);
            skull.Spot(0, 52, (0.48, 0.09), Stripe, sides: 4);
            skull.Spot(0, 76, (0.62, 0.11), Stripe, sides: 4);
            skull.Spot(180, 66, (0.7, 0.11), Stripe, sides: 4);
            skull.Spot(68, 9, (0.42, 0.09), Stripe, sides: 4);
            skull.Spot(64, -9, (0.42, 0.08), Stripe, sides: 4);
            m.Hackles((0, -0.1, 0.1), 98, 124, 3, (Whiskers, Whiskers * 0.85), 0.3, Pale, sweep: 0.1);
            m.RoundEars((0.74, 0.8, -0.05), EarSize, Coat.Mix(Stripe, 0.75f), Pale);
            Face(m, skull, 0xE8707E);
        });
    }
}
