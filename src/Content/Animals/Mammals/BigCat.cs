/*
 * Holds the body, moves and face that big cats such as Lion build on; a derived record draws its
 * own Shape and calls Face from its head callback, once it has a skull.
 */
using Content.Kit;

namespace Content.Animals;

/// <summary>What tigers and lions share.</summary>
abstract record BigCat(Rgba Coat, Rgba Pale) : Species(Coat, Pale)
{
    /// <summary>How stout it is.</summary>
    public double Girth { get; init; } = 1;

    public Rgba? Iris { get; init; }

    /// <summary>
    /// Girth widens the trunk and legs but leaves the length at 2.15.
    /// </summary>
    protected Quadruped Body => new((0, 2.3, -0.5), (1.25 * Girth, 1.18 * Girth, 2.15), 0.47 * Girth, Foot.Paw, 0.04);

    protected override Vec3 Hips => Body.Hips;

    protected override Act[] Acts => [Gaits.Idle, Gaits.Trot, Tricks.Roar];

    protected void Face(Puppet m, Skin skull, Rgba nose)
    {
        m.Eyes(skull, 27, 12, 0.21, Iris);
        m.Mirror(() =>
        {
            m.Ball((0.22, -0.32, 0.86), (0.34, 0.26, 0.3), Pale);
            m.Spike((0.22, -0.48, 0.98), (0, -0.17, 0), 0.06, Palette.White);
        });
        m.Nose((0, -0.12, 1.06), 0.19, nose);
        m.Jaw((0, -0.62, 0.66), (0.36, 0.17, 0.38), Pale);
    }
}
