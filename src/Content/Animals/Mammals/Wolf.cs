/*
 * Models five wolves from one shape stretched by Ears, Fur and Stilts, which are 1, 1 and 0 for
 * the plain wolf. Shape builds torso and legs on a Body already raised by Stilts, then lifts
 * everything else by the same amount. Socks replaces the usual leg colours only where it is set.
 */
using Content.Kit;

namespace Content.Animals;

sealed record Wolf(Rgba Coat, Rgba Pale, Rgba Saddle) : Species(Coat, Pale)
{
    public static Species[] All =>
    [
        new Wolf(0x929BAD, 0xF4F4F2, 0x5A6275),
        new Wolf(0xC47A45, 0xFBEBD3, 0x6E5548) { Ears = 1.2, Fur = 0.8, Size = 0.93 },
        new Wolf(0xF4F7FC, 0xFFFFFF, 0xCBD8EA) { Ears = 0.75, Fur = 1.3, Iris = 0x8FD3FF },
        new Wolf(0xF07F2A, 0xFFF4E2, 0x3A2B2D) { Ears = 1.4, Fur = 0.7, Stilts = 0.9, Socks = 0x3A2B2D, Size = 0.95 },
        new Wolf(0x474859, 0x8D90A3, 0x2C2C39) { Fur = 1.2, Size = 1.1, Iris = 0xFFD23E },
    ];

    double Ears { get; init; } = 1;

    double Fur { get; init; } = 1;

    /// <summary>Extra length of leg.</summary>
    double Stilts { get; init; }

    Rgba? Socks { get; init; }

    Rgba? Iris { get; init; }

    /// <summary>
    /// Computed on each read because it depends on Stilts, which an initializer of an instance
    /// property could not refer to. Stilts of 0.9 puts the centre at 3.25.
    /// </summary>
    Quadruped Body => new((0, 2.35 + Stilts, -0.4), (1.02, 1.02, 1.9), 0.37, Foot.Paw, 0.12);

    protected override double Scale => 1.3;

    protected override Vec3 Hips => Body.Hips;

    protected override Act[] Acts => [Gaits.Idle, Gaits.Trot, Tricks.Howl];

    protected override void Shape(Puppet m)
    {
        Body.Torso(m, Coat, Pale).Spot(0, 90, (Stilts > 0 ? 0.35 : 0.9, 1.7), Saddle);
        Body.Legs(m, Coat, Socks ?? Pale, Socks ?? Coat.Mix(Pale, 0.5f));

        // Stays in force to the end of the method. It must follow the torso and legs, whose Body
        // includes Stilts already, or they would be raised twice.
        using var raised = m.At((0, Stilts, 0));
        m.Limb((0, 2.6, 0.8), 0.9, (0, 3.7, 1.45), 0.72, Coat, 8);
        m.Hackles((0, 2.9, 1.1), 20, 95, 3, 1.15 + 0.35 * Fur, 0.5, Coat.Mix(Saddle, 0.4f), sweep: 1.0);
        m.Hackles((0, 3.4, 1.5), 142, 168, 2, (1.3, 1.25 + 0.35 * Fur), 0.42, Pale, sweep: -0.05);
        using (m.Bend(Joint.Tail, (0, 2.8, -2)))
        {
            // Fur thickens only the middle two points, the first of them from 0.472 at 0.7 to
            // 0.568 at 1.3. The last radius is zero, so the tail closes in a point.
            m.Banded(
                [(0, 2.8, -1.9, 0.25), (0, 2.85, -2.8, 0.36 + 0.16 * Fur), (0, 2.5, -3.6, 0.3 + 0.16 * Fur), (0, 2.45, -4.4, 0)],
                piece => piece < 2 ? Pale : Coat.Mix(Saddle, 0.4f), 7);
        }

        m.Head((0, 3.9, 1.7), 1.25, () =>
        {
            var skull = m.Skull((1, 0.86, 0.9), Paint.Gradient(-0.3, Pale, 0.1, Coat));
            skull.Spot(0, 55, (0.3, 0.7), Coat.Mix(Saddle, 0.6f), sides: 4);
            m.Blob((0, -0.24, 1.08), (0.42, 0.31, 0.76), Paint.Gradient(-0.2, Pale, 0.08, Coat), taper: -0.2);
            m.Nose((0, -0.1, 1.8), 0.19, Faces.Dark);
            m.Jaw((0, -0.55, 0.95), (0.32, 0.14, 0.68), Pale, -0.2);
            m.Hackles((0, -0.1, 0.1), 92, 122, 2, 1.1 + 0.35 * Fur, 0.32, Pale, sweep: 0.25);
            // Only the tips move with Ears: 1.55 high at 1, but 1.89 and further apart at 1.4.
            m.PointedEars(
                (0.48, 0.5, -0.1),
                (0.55 + 0.22 * Ears, 0.7 + 0.85 * Ears, -0.1),
                0.43,
                Coat.Mix(Saddle, 0.5f),
                Pale.Mix(Faces.Blush, 0.5f));
            m.Eyes(skull, 30, 16, 0.21, Iris);
        });
    }
}
