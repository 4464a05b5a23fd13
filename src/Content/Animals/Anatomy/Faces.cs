using Content.Kit;

namespace Content.Animals;

/// <summary>The features of a head, in the space of <see cref="Puppet.Head"/>.</summary>
static class Faces
{
    public static readonly Rgba Dark = 0x2B2430, Blush = 0xF5A3A0;

    /// <summary>Degrees by which a jaw of unit half length hangs open; longer ones open less, to the same gap.</summary>
    const double Smile = 5;

    static readonly Rgba Throat = 0x9C2F3F, Tongue = 0xF2788A;

    extension(Puppet m)
    {
        public Skin Skull(Vec3 radii, Paint paint, int sides = 12) => m.Skin(b => b.Blob(default, radii, paint, sides));

        /// <summary>Eyes set in the skull, <paramref name="yaw"/> degrees to either side and <paramref name="rise"/> degrees up.</summary>
        public void Eyes(Skin skull, double yaw, double rise, double radius, Rgba? iris = null) =>
            m.Eyes(skull.Surface(Skin.Toward(yaw, rise)), Skin.Toward(yaw * 0.85, rise * 0.7), radius, iris);

        public void Eyes(Vec3 at, Vec3 facing, double radius, Rgba? iris = null)
        {
            using var blinking = m.Bend(Joint.Eyes, (0, at.Y, at.Z));
            m.Mirror(side =>
            {
                using var placed = m.Facing(at, facing);
                using var sized = m.Scaled((radius, radius * 1.15, radius));
                using var outward = m.Turned(default, pitch: 90);
                m.Lathe(default, [(1.08, -0.35), (1.02, 0.08), (0, 0.14)], iris ?? Palette.White, 10);
                m.Lathe((-0.08, 0.11, 0), [(0.82, 0), (0.58, 0.15), (0, 0.2)], Palette.Ink, 10);

                // The light comes from one side, so the glints do not mirror each other.
                m.Disc((side == 0 ? 0.14 : -0.3, 0.32, -0.3), 0.26, Rgba.White, 6);
            });
        }

        /// <summary>A lower jaw hinged at its back, ajar in a smile, and the mouth that shows above it.</summary>
        public void Jaw(Vec3 center, Vec3 radii, Rgba color, double taper = 0)
        {
            Vec3 hinge = center + radii * (0, 0.5, -1), middle = center - hinge;
            m.Ball(center + radii * (0, 0.45, -0.05), radii * (0.85, 1.05, 0.92), Throat, 6);
            using (m.Bend(Joint.Jaw, hinge))
            using (m.Turned(hinge, pitch: Smile / radii.Z))
            {
                m.Blob(middle, radii, color, 8, taper);
                m.Dome(middle + radii * (0, 0.7, 0.12), radii * (0.62, 0.55, 0.75), Tongue, 6);
            }
        }

        public void Nose(Vec3 center, double width, Rgba color) => m.Blob(center, (width, width * 0.68, width * 0.65), color, 6);

        public void RoundEars(Vec3 center, double radius, Rgba outer, Rgba inner, double yaw = 15) => m.Pair(Joint.Ear, center * 0.75, () =>
        {
            using (m.Turned(center, pitch: 90, yaw))
            using (m.Scaled(radius))
            {
                var paint = Paint.Faces((point, _) => point.Y > 0 && point.Length() < 0.6 ? inner : outer);
                m.Lathe(default, [(0, -0.5), (0.8, -0.3), (1, 0.1), (0.68, 0.3), (0, 0.1)], paint);
            }
        });

        public void PointedEars(Vec3 root, Vec3 tip, double width, Rgba outer, Rgba inner, Rgba? tipColor = null, double blunt = 0.55) =>
            m.Pair(Joint.Ear, root, () =>
            {
                Vec3 front = (0.3, 0.1, 1), forward = front * (width * 0.3);
                m.Blade(root, tip, (width, width * 0.5), front, outer, tipColor, blunt);
                m.Blade(root + forward, root.Toward(tip, 0.82) + forward * 0.7, (width * 0.62, width * 0.3), front, inner, blunt: blunt);
            });

        /// <summary>Locks that stand out around the face, over an arc of degrees from the crown, on both sides.</summary>
        public void Ruff(Vec3 center, double from, double to, int locks, Vec2 reach, double thickness, Paint paint, double sweep = 0.3) =>
            m.Radiate(center, Flesh.Spread(from, to, locks), reach, sweep, (root, tip) => m.Puff(root, tip, thickness, paint));

        /// <summary>A <see cref="Ruff"/> of pointed locks.</summary>
        public void Hackles(
            Vec3 center, double from, double to, int locks, Vec2 reach, double thickness, Paint paint, double sweep = 0.3) =>
            m.Radiate(center, Flesh.Spread(from, to, locks), reach, sweep, (root, tip) => m.Tuft(root, tip, thickness, paint));

        void Radiate(Vec3 center, IEnumerable<double> angles, Vec2 reach, double sweep, Action<Vec3, Vec3> draw) => m.Mirror(() =>
        {
            foreach (var outward in angles.Select(angle => Flesh.Dial(angle) * (reach.X, reach.Y, 0)))
                draw(center + outward * 0.4, center + outward - (0, 0, sweep));
        });
    }
}
