/*
 * Builds one small horned calf with fixed colours, its body shared in a static field. Shape paints
 * patches on the torso skin, then adds legs, tail, bell and a head drawn in head radii.
 */
using Content.Kit;

namespace Content.Animals;

/// <summary>The little cow that crosses the roads in the mini game.</summary>
sealed record Calf() : Species(Palette.White, 0xFFC0B8)
{
    static readonly Rgba Patch = 0x45383A;

    static Quadruped Body { get; } = new((0, 2.2, -0.7), (1.4, 1.25, 1.85), 0.42, Foot.Hoof);

    protected override double Scale => 0.28;

    protected override Vec3 Hips => Body.Hips;

    protected override Act[] Acts => [Gaits.Idle, Gaits.Walk(0.36, 34), Tricks.Prance with { Seconds = 1.2 }];

    protected override void Shape(Puppet m)
    {
        // Coat is passed twice, so the belly gets no colour of its own.
        var torso = Body.Torso(m, Coat, Coat);
        torso.Spot(75, 18, (0.62, 0.55), Patch, sides: 7);
        torso.Spot(180, 55, (0.8, 0.65), Patch, sides: 7);
        torso.Spot(135, 0, 0.4, Patch, sides: 6);
        Body.Legs(m, Coat, Patch);
        Body.RopeTail(m, Coat, Patch);
        // The profile starts at radius 0 to close the bottom, flares to 0.45 and narrows to 0.25
        // at the top.
        m.Lathe((0, 1.45, 1.3), [(0, 0), (0.45, 0), (0.32, 0.25), (0.25, 0.75)], Palette.Gold, 6);
        m.Head((0, 3.5, 1.4), 1.4, () =>
        {
            var skull = m.Skull((1, 0.92, 0.9), Coat);
            skull.Spot(48, 26, (0.5, 0.55), Patch);
            // The muzzle is made as a skin so that the nostrils can be painted onto it.
            m.Skin(b => b.Blob((0, -0.42, 0.72), (0.74, 0.44, 0.5), Pale, 10)).Spot(28, 12, (0.09, 0.11), 0xB5605F, sides: 6);
            m.Mirror(() => m.Horn((0.45, 0.7, 0), (0.72, 1.05, 0), (0.66, 1.45, 0.05), 0.19, Palette.Straw));
            m.PointedEars((0.8, 0.35, -0.15), (1.75, 0.4, -0.15), 0.32, Patch, Pale, blunt: 0.85);
            m.Eyes(skull, 30, 16, 0.21);
        });
    }
}
