/*
 * Builds monkeys from one upright frame and uses Looks to choose their build, markings, tail and
 * face. Shape makes the torso, paired legs and arms and any extras, then calls Tail and passes
 * Head to m.Head as a callback. The looks overlap in the tests, so a new one must be checked
 * against each condition in these methods.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Mask">The bare skin of the face.</param>
sealed record Monkey(Rgba Coat, Rgba Pale, Rgba Mask, Monkey.Look Looks) : Species(Coat, Pale)
{
    public enum Look { Capuchin, Macaque, Colobus, Mandrill, SnubNosed }

    public static Species[] All =>
    [
        new Monkey(0x8A5632, 0xF7DDB0, 0xFBD3A8, Look.Capuchin),
        new Monkey(0xC9BDB0, 0xEFE9E0, 0xF58078, Look.Macaque),
        new Monkey(0x403F4D, 0xFFFFFF, 0x9C9AA6, Look.Colobus),
        new Monkey(0x8A7F4A, 0xF5BE3D, 0x6E6570, Look.Mandrill) { Size = 1.12 },
        new Monkey(0xF59A2A, 0xFFE6B0, 0xA6DCF7, Look.SnubNosed) { Size = 1.04 },
    ];

    protected override double Scale => 1.45;

    protected override Vec3 Hips => (0, 1.5, 0);

    protected override Act[] Acts => [Gaits.Idle, Gaits.Strut, Tricks.Cheer];

    /// <summary>
    /// Widens the torso and arms and selects the short tail.
    /// </summary>
    bool IsStocky => Looks is Look.Macaque or Look.Mandrill;

    protected override void Shape(Puppet m)
    {
        // At 1.2 the hands move out from 1.6 to 1.92; the legs keep their place.
        double girth = IsStocky ? 1.2 : 1;
        var hands = Looks is Look.Capuchin or Look.Macaque ? Mask : Coat.Darker(0.3f);
        var torso = m.Skin(b => b.Blob((0, 2.3, 0), (0.98 * girth, 1.25, 0.88 * girth), Coat, 10));
        if (Looks != Look.Colobus)
            torso.Spot(0, -5, (0.62, 0.8), Pale, sides: 10);
        if (Looks is Look.Colobus or Look.SnubNosed)
        {
            // Each tuft starts 0.6 out at a height of 3.4 and falls to 1.5 out at 1.5, which makes
            // a cape round the back and sides.
            foreach (double yaw in Flesh.Spread(100, 260, 7))
                m.Tuft(Skin.Toward(yaw, 0) * 0.6 + (0, 3.4, 0), Skin.Toward(yaw, 0) * 1.5 + (0, 1.5, 0), 0.36, Pale);
        }

        m.Pair(Joint.Leg, (0.5, 1.5, 0), () =>
        {
            m.Tube([(0.45, 1.7, 0, 0.48), (0.72, 0.9, 0.25, 0.38), (0.65, 0.2, 0, 0.28)], Coat);
            m.Ball((0.7, 0.22, 0.3), (0.4, 0.25, 0.62), hands);
        });
        m.Pair(Joint.Arm, (0.85, 3, 0), () =>
        {
            m.Tube([(0.65, 3.1, 0, 0.36), (1.5 * girth, 2.35, 0, 0.3), (1.6 * girth, 1.35, 0.4, 0.25)], Coat, smooth: 2);
            m.Ball((1.6 * girth, 1.15, 0.45), 0.38, hands);
        });
        if (Looks == Look.Capuchin)
        {
            // Joins the arm's joint so that the banana moves with the hand. Its x of 1.6 fits a
            // girth of 1, as the Capuchin has, and would miss a stocky monkey's hand.
            using (m.On(Joint.Arm))
                m.Tube([(1.6, 0.8, -0.1, 0.08), (1.6, 1, 0.65, 0.25), (1.6, 1.5, 1.2, 0.24), (1.6, 2.2, 1.3, 0.06)], Palette.Sunflower, 5);
        }
        Tail(m);
        m.Head((0, 4.45, 0.25), 1.35, () => Head(m));
    }

    void Tail(Puppet m)
    {
        using var swaying = m.Bend(Joint.Tail, (0, 1.6, -0.7));
        // Tested first, so Macaque and Mandrill get the stub and the last branch is left to
        // Capuchin and SnubNosed.
        if (IsStocky)
            m.Tuft((0, 1.6, -0.8), (0, 2.4, -1.9), 0.3, Coat);
        else if (Looks == Look.Colobus)
            m.Banded(
                [(0, 1.6, -0.6, 0.2), (0, 1.4, -1.8, 0.18), (0, 2.6, -2.6, 0.5), (0, 4, -2.5, 0.05)], piece => piece < 3 ? Pale : Coat);
        else
        {
            // Each pair is height, then depth; the knots below put them at x = 0 with a constant
            // radius of 0.21. The last points turn back inwards to close the curl.
            Vec2[] curl = [(1.6, -0.6), (1.4, -1.9), (2.4, -2.5), (3.5, -3), (3.4, -3.9), (2.7, -3.8), (2.8, -3.35)];
            m.Tube([.. curl.Select(point => (Knot)(0, point.X, point.Y, 0.21))], Coat, smooth: 2);
        }
    }

    void Head(Puppet m)
    {
        var skull = m.Skull((1.04, 0.95, 0.9), Coat);
        // Painted before the features, as the eyes and muzzle sit over the bare face.
        skull.Spot(20, 10, (0.44, 0.52), Mask, sides: 10);
        m.Eyes(skull, 22, 11, 0.2, Looks == Look.Mandrill ? Palette.Gold : null);
        // The Mandrill gets blue cheeks, a red ridge and a crest in place of the plain muzzle and
        // nostrils.
        if (Looks == Look.Mandrill)
        {
            m.Mirror(() => m.Ball((0.3, -0.32, 0.85), (0.32, 0.3, 0.4), Palette.Sky));
            m.Capsule((0, 0.1, 0.86), 0.09, (0, -0.32, 1.24), 0.18, Palette.Red);
            m.Tuft((0, 0.7, 0), (0, 1.55, -0.2), 0.42, Coat);
        }
        else
        {
            m.Blob((0, -0.35, 0.68), (0.58, 0.32, 0.4), Looks == Look.SnubNosed ? Palette.White : Mask);
            m.Mirror(() => m.Ball((0.09, -0.18, 1.03), 0.06, Faces.Dark, 4));
        }
        m.Jaw((0, -0.65, 0.62), (0.44, 0.17, 0.4), Looks == Look.Mandrill ? Pale : Mask);
        m.RoundEars((1.22, 0.08, 0.15), Looks == Look.Capuchin ? 0.46 : 0.37, Coat, Looks == Look.SnubNosed ? Pale : Mask, yaw: 5);

        if (Looks == Look.Macaque)
            m.Ruff((0, 0, -0.1), 15, 150, 6, 1.42, 0.38, Pale);
        // The beard starts at 100 degrees for the Colobus but 125 for the Mandrill; both end at
        // 168, so the Mandrill's is narrower and leaves more of its cheeks free.
        if (Looks is Look.Colobus or Look.Mandrill)
            m.Hackles((0, -0.1, 0.35), Looks == Look.Colobus ? 100 : 125, 168, 4, 1.35, 0.28, Pale, sweep: -0.1);
        if (Looks is Look.Capuchin or Look.SnubNosed)
            m.Hackles((0, 0.2, 0.2), 6, 24, 2, 1.25, 0.2, Coat.Darker(0.25f), sweep: -0.1);
    }
}
