namespace Content.Kit;

/// <summary>Shapes with a round section. Those placed by their foot have no underside.</summary>
public static class Rounds
{
    extension(MeshBuilder b)
    {
        /// <summary>A sphere or an ellipsoid: 24 triangles with 6 sides, 48 with 8, 80 with 10.</summary>
        public void Ball(Vec3 center, Vec3 radii, Paint paint, int sides = 8) =>
            b.Loft(Spin(center, Arc(-0.5f, Math.Max(2, (sides + 1) / 2)), sides, radii), sides, paint, Caps.None);

        /// <summary>The upper half of a ball.</summary>
        public void Dome(Vec3 foot, Vec3 radii, Paint paint, int sides = 8) =>
            b.Loft(Spin(foot, Arc(0, Math.Max(2, sides / 4)), sides, radii), sides, paint, Caps.None);

        public void Cylinder(Vec3 foot, double radius, double height, Paint paint, int sides = 8) =>
            b.Lathe(foot, [(radius, 0), (radius, height)], paint, sides);

        public void Cone(Vec3 foot, double radius, double height, Paint paint, int sides = 8) =>
            b.Lathe(foot, [(radius, 0), (0, height)], paint, sides);

        /// <summary>Spins a profile of (radius, height), from the foot up the outside, about the upright; its top is closed.</summary>
        public void Lathe(Vec3 foot, ReadOnlySpan<Vec2> profile, Paint paint, int sides = 8) =>
            b.Loft(Spin(foot, profile, sides, Vector3.One), sides, paint, Caps.End);

        /// <summary>A ring lying level.</summary>
        public void Torus(Vec3 center, double radius, double tubeRadius, Paint paint, int sides = 12, int tubeSides = 5)
        {
            var section = new Vec2[tubeSides + 1];
            for (int i = 0; i <= tubeSides; i++)
            {
                var (sin, cos) = double.SinCosPi(2.0 * (i % tubeSides) / tubeSides);
                section[i] = (radius + tubeRadius * cos, tubeRadius * sin);
            }
            b.Loft(Spin(center, section, sides, Vector3.One), sides, paint, Caps.None);
        }

        /// <summary>A tapered rod with flat ends; a radius of 0 makes a spike.</summary>
        public void Limb(Vec3 from, double fromRadius, Vec3 to, double toRadius, Paint paint, int sides = 6) =>
            b.Tube([(from, fromRadius), (to, toRadius)], paint, sides);

        /// <summary>A tapered rod with round ends.</summary>
        public void Capsule(Vec3 from, double fromRadius, Vec3 to, double toRadius, Paint paint, int sides = 6) =>
            b.Tube(Curves.RoundEnded([(from, fromRadius), (to, toRadius)]), paint, sides);

        /// <summary>A tube through the knots, with <paramref name="smooth"/> curved pieces from each to the next.</summary>
        public void Tube(ReadOnlySpan<Knot> knots, Paint paint, int sides = 6, int smooth = 1, Caps caps = Caps.Both)
        {
            var spine = smooth > 1 ? Curves.Smooth(knots, smooth) : knots;
            var rings = new Vector3[spine.Length * sides];
            var right = Vector3.UnitX.Rotated(Space.Facing(spine[1].Point - spine[0].Point));
            for (int i = 0; i < spine.Length; i++)
            {
                var (point, radius) = spine[i];
                var (before, after) = (spine[Math.Max(i - 1, 0)].Point, spine[Math.Min(i + 1, spine.Length - 1)].Point);
                var along = ((point - before).Normalized() + (after - point).Normalized()).Normalized();

                // Carrying one ring's axes on to the next keeps the tube from twisting.
                var up = Vector3.Cross(along, right).Normalized();
                right = Vector3.Cross(up, along);
                for (int side = 0; side < sides; side++)
                {
                    var (sin, cos) = float.SinCosPi((2f * side + 1) / sides);
                    rings[i * sides + side] = point + (right * sin - up * cos) * radius;
                }
            }
            b.Loft(rings, sides, paint, caps);
        }
    }

    /// <summary>A unit circle's profile from a latitude, in half turns, up to the pole.</summary>
    static Vec2[] Arc(float from, int steps)
    {
        var profile = new Vec2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, 0.5f, (float)i / steps));
            profile[i] = (cos, sin);
        }
        return profile;
    }

    static Vector3[] Spin(Vector3 origin, ReadOnlySpan<Vec2> profile, int sides, Vector3 scale)
    {
        var rings = new Vector3[profile.Length * sides];
        for (int side = 0; side < sides; side++)
        {
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            for (int i = 0; i < profile.Length; i++)
                rings[i * sides + side] = origin + new Vector3(profile[i].X * sin, profile[i].Y, profile[i].X * cos) * scale;
        }
        return rings;
    }
}
