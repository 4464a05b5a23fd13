/*
 * Models five ankylosaurs with the help of Stand, Tail and Face, inherited from Dinosaur. Shape
 * stands the body up, lays a shell over it and sets spikes and studs on the shell's surface, so
 * the shell must exist first. Drawing inside Mirror is described for one side only. The tail ends
 * in a club or, where Club is zero, carries spikes instead.
 */
using Content.Kit;

namespace Content.Animals;

/// <param name="Club">The radius of the club on its tail, if it has one.</param>
/// <param name="SideSpikes">Their length at the shoulder and at the hip.</param>
/// <param name="Studs">The height of the studs on its back.</param>
sealed record Ankylosaur(Rgba Coat, Rgba Pale, Rgba Accent, double Club, Vec2 SideSpikes, double Studs) : Dinosaur(Coat, Pale, Accent)
{
    public static Species[] All =>
    [
        new Ankylosaur(0xD9AE66, 0xFAEBC4, 0x8A5A38, 0.72, (0.75, 0.75), 0.45) { Size = 1.06 },
        new Ankylosaur(0x9CC46A, 0xF0F5CC, 0x3D7F5C, 0.55, (0.5, 0.4), 0.7),
        new Ankylosaur(0x8FB0D1, 0xE6EFF7, 0x46598F, 0, (2, 0.25), 0.28) { Size = 0.95 },
        new Ankylosaur(0xF0A04A, 0xFFEAC0, 0x5A4660, 0, (1.2, 1.1), 1.15) { Size = 0.9 },
        new Ankylosaur(0xE3A088, 0xFDE9DA, 0xB03F32, 0, (1.35, 0.55), 0.34) { IsBanded = true },
    ];

    bool IsBanded { get; init; }

    protected override Quadruped Body { get; } = new((0, 1.75, 0), (1.75, 1.05, 2.25), 0.52, Foot.Stump);

    /// <summary>
    /// Same motion as the shared Lumber but quicker, 1.5 seconds a loop instead of 1.9; the copy
    /// leaves the shared record alone.
    /// </summary>
    protected override Act[] Acts => [Gaits.Idle, Gaits.Lumber with { Seconds = 1.5 }, Tricks.SwingTail];

    protected override void Shape(Puppet m)
    {
        Stand(m);
        var shell = m.Skin(b => b.Blob((0, 2.25, -0.05), (1.9, 1.05, 2.3), Accent, 12));
        foreach (double z in Flesh.Spread(-1.2, 1.1, IsBanded ? 5 : 3))
            shell.Flank([(z - 0.07, 1.9), (z - 0.07, 4), (z + 0.07, 4), (z + 0.07, 1.9)], IsBanded ? Coat : Accent.Darker(0.25f));
        m.Mirror(() =>
        {
            foreach (double share in Flesh.Shares(5))
            {
                Vector3 outward = Skin.Toward(double.Lerp(42, 145, share), 0);
                // The square root moves the length quickly away from its shoulder value: for (2,
                // 0.25), a share of 0.25 gives 1.125, not the 1.56 of a straight blend.
                double length = double.Lerp(SideSpikes.X, SideSpikes.Y, Math.Sqrt(share));
                m.Spike(
                    shell.Surface(outward) - outward * 0.15f,
                    (Vec3)(outward.X, 0.25, outward.Z * 0.5 - 0.15) * (length + 0.2),
                    0.32,
                    Palette.Ivory,
                    5);
            }
            foreach (double z in Flesh.Spread(-1.65, 1.55, 4))
            {
                foreach (double x in new[] { 0.42, 1.2 })
                {
                    Vec3 root = shell.Surface(new Vector3((float)x, 0.95f, (float)z * 0.95f).Normalized());
                    // The root is sunk by 0.12 and the same is added to the height, so the stud
                    // still rises by Studs above the shell.
                    m.Spike(root - (0, 0.12, 0), (Vec3)(x * 0.35, 1, z * 0.12) * (Studs + 0.12), 0.3, Pale, 5);
                }
            }
        });

        Tail(m, (2.1, -4.7), Club > 0 ? 0.22 : 0.06, spine =>
        {
            m.Crest(spine.AsSpan(2..^1), 0.25, 0.25, Accent);
            Vec3 tip = spine[^1].Point;
            m.Mirror(() =>
            {
                // The lobes lie 0.5 * Club off the middle with a half width of 0.8 * Club, so they
                // overlap into one club, 1.87 wide for 0.72.
                if (Club > 0)
                    m.Ball(tip + (Club * 0.5, 0, 0), (Club * 0.8, Club * 0.72, Club), Accent);
                // A spike starts on the tail's centre line, so the radius is added to its length
                // and only the rest shows.
                foreach (var (point, radius) in Club > 0 ? [] : spine[2..^1])
                    m.Spike(point, (radius + SideSpikes.Y * 0.5 + 0.2, 0.1, -0.3), 0.24, Palette.Ivory);
            });
        });

        m.Head((0, 1.95, 2.75), 1.0, () =>
        {
            Face(m, width: 1.05).Spot(0, 80, (0.75, 0.6), Accent, sides: 6);
            m.Mirror(() =>
            {
                m.Spike((0.65, 0.5, -0.2), (0.6, 0.5, -0.3), 0.28, Palette.Ivory, 5);
                m.Spike((0.85, -0.25, -0.1), (0.6, -0.15, -0.2), 0.24, Palette.Ivory, 5);
            });
        });
    }
}
