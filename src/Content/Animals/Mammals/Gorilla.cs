/*
 * Builds one gorilla in fixed colours, leaning forward on its arms. Shape tilts the torso in a
 * frame of its own, then places the legs, arms and head in untilted coordinates; legs and arms
 * hang in pairs from joints.
 */
using Content.Kit;

namespace Content.Animals;

sealed record Gorilla() : Species(0x504F61, 0xB9BDCC)
{
    static readonly Rgba Hide = 0x9A93A3;

    protected override double Scale => 1;

    protected override Vec3 Hips => (0, 1.6, -0.8);

    protected override Act[] Acts => Pastimes.OfGorilla;

    protected override void Shape(Puppet m)
    {
        using (m.Turned((0, 2.8, -0.1), pitch: -48))
        {
            var torso = m.Skin(b => b.Blob(default, (1.5, 1.3, 1.9), Coat, 12, 0.16));
            // Spot angles are relative to the tilted torso: the pale patch goes on the back and
            // the next one on the chest.
            torso.Spot(180, 70, (1.15, 1.1), Pale, sides: 10);
            torso.Spot(0, -72, (0.95, 1.15), Hide, sides: 10);
        }
        m.Pair(Joint.Leg, (0.8, 1.6, -0.8), () =>
        {
            m.Tube([(0.7, 1.9, -0.8, 0.7), (1, 1, -0.6, 0.62), (0.95, 0.2, -0.85, 0.48)], Coat, 8);
            m.Ball((1, 0.28, -0.55), (0.55, 0.3, 0.78), Hide);
        });
        m.Pair(Joint.Arm, (1.4, 3.6, 0.6), () =>
        {
            m.Ball((1.45, 3.55, 0.6), 0.85, Coat);
            m.Tube([(1.5, 3.5, 0.6, 0.7), (1.95, 2, 0.9, 0.62), (1.85, 1.2, 1.25, 0.68), (1.7, 0.5, 1.4, 0.5)], Coat, 8);
            // The fist reaches down to 0.42 - 0.44 = -0.02, level with the soles at 0.28 - 0.3, so
            // hands and feet meet the ground together.
            m.Blob((1.68, 0.42, 1.45), (0.58, 0.44, 0.58), Hide);
        });
        m.Head((0, 4.5, 1.35), 1.15, () =>
        {
            var skull = m.Skull((1, 0.95, 0.92), Coat);
            m.Ball((0, 0.6, -0.15), (0.68, 0.75, 0.72), Coat);
            skull.Spot(19, 8, (0.44, 0.45), Hide);
            // A brow ridge just above the eyes, in front of the skull.
            m.Capsule((-0.5, 0.43, 0.72), 0.16, (0.5, 0.43, 0.72), 0.16, Coat);
            m.Blob((0, -0.36, 0.7), (0.62, 0.36, 0.44), Hide);
            m.Mirror(() => m.Ball((0.14, -0.18, 1.07), 0.1, Faces.Dark, 6));
            m.Jaw((0, -0.7, 0.62), (0.52, 0.2, 0.44), Hide);
            m.RoundEars((1.02, 0.05, 0), 0.22, Coat, Hide);
            m.Eyes(skull, 22, 10, 0.16);
        });
    }
}
