/*
 * Builds lions and a lioness on the body, moves and face of BigCat. Shape adds the torso, legs,
 * tail and an optional cape in body space, then draws the head with a layered mane if ManeReach is
 * above 0.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="ManeReach">In head radii; none for a lioness.</param>
sealed record Lion(Rgba Coat, Rgba Pale, Rgba Mane, double ManeReach) : BigCat(Coat, Pale)
{
    public static Species[] All =>
    [
        new Lion(0xE9B465, 0xFFF1D6, 0x8A5229, 0) { Girth = 0.92, Size = 0.94 },
        new Lion(0xF7BE4F, 0xFFF1D0, 0xB9561F, 1.9),
        new Lion(0xD6A56C, 0xF7E8CE, 0x74492E, 1.55) { Girth = 0.95, Size = 0.97 },
        new Lion(0xD9953F, 0xF7E2BC, 0x4F352E, 2.1) { Girth = 1.1, Size = 1.05, HasCape = true },
        new Lion(0xFFF8EA, 0xFFFFFF, 0xF3D9A0, 2.0) { Size = 1.03, Iris = 0x8FD3FF, HasCape = true },
    ];

    /// <summary>The mane goes on over the shoulders and the chest.</summary>
    bool HasCape { get; init; }

    protected override double Scale => 1.27;

    protected override void Shape(Puppet m)
    {
        Body.Torso(m, Coat, Pale);
        Body.Legs(m, Coat, Pale);
        // Fixed to the body, not the head, so it stays on the shoulders when the head turns.
        if (HasCape)
            m.Ruff((0, 2.5, 0.8), 22, 158, 4, (1.6, 1.6), 0.75, Mane.Darker(0.08f), sweep: 1.2);

        using (m.Bend(Joint.Tail, (0, 2.7, -2.4)))
        {
            m.Tube([(0, 2.7, -2.3, 0.2), (0, 2.4, -3.1, 0.16), (0, 2.7, -3.7, 0.15), (0, 3.3, -3.9, 0.14)], Coat, smooth: 2);
            // Uses Mane even when ManeReach is 0, so the lioness needs that colour too.
            m.Puff((0, 3.15, -3.88), (0, 4.05, -3.9), 0.32, Mane);
        }

        m.Head((0, 3.6, 1.9), 1.38, () =>
        {
            var skull = m.Skull((1.02, 0.94, 0.92), Paint.Gradient(-0.8, Pale, -0.3, Coat));
            skull.Front([(-0.2, -0.15), (0.2, -0.15), (0.11, 0.4), (-0.11, 0.4)], Coat.Darker(0.1f));
            if (ManeReach > 0)
            {
                m.Blob((0, 0, -0.5), (ManeReach * 0.72, ManeReach * 0.72, 0.85), Mane.Darker(0.1f));
                // The front ring is lighter and shorter than the one behind: for a reach of 1.9
                // their radii are 1.672 and 1.805, so both layers show.
                m.Ruff((0, 0, -0.05), 15, 165, 6, ManeReach * 0.88, 0.46, Mane.Lighter(0.08f), sweep: 0.05);
                m.Ruff((0, 0, -0.5), 30, 150, 5, ManeReach * 0.95, 0.55, Mane, sweep: 0.55);
                m.Tuft((0, 1.1, 0), (0, 0.68, 0.95), 0.34, Mane.Lighter(0.08f));
            }
            // The mane's backing reaches a depth of -0.5 + 0.85 = 0.35, so the ears move forward
            // to there to keep from being buried.
            m.RoundEars((0.76, 0.76, ManeReach > 0 ? 0.35 : 0), 0.32, Coat, Coat.Mix(0x9C5040, 0.55f));
            Face(m, skull, 0x7A4038);
        });
    }
}
