using Content.Kit;

namespace Content.Animals;

/// <summary>The soft shapes that animals are made of.</summary>
static class Flesh
{
    /// <summary>Between a ball (2) and a box: the plumpness of a stuffed toy.</summary>
    const float Squareness = 2.45f;

    extension(MeshBuilder b)
    {
        /// <summary>A well-stuffed ellipsoid lying along z, whose front is wider by the share <paramref name="taper"/>.</summary>
        public void Blob(Vec3 center, Vec3 radii, Paint paint, int sides = 8, double taper = 0)
        {
            int steps = sides / 2 + 1;
            var rings = new Vector3[(steps + 1) * sides];
            for (int i = 0; i < rings.Length; i++)
            {
                var (reach, z) = float.SinCosPi(1 - (float)(i / sides) / steps);
                var (sin, cos) = float.SinCosPi((2f * (i % sides) + 1) / sides);
                float width = Plump(reach) * (1 + (float)taper * Plump(z));
                rings[i] = center + radii * (Plump(sin) * width, -Plump(cos) * width, Plump(z));
            }
            b.Loft(rings, sides, paint, Caps.None);
        }

        /// <summary>A lock of hair: a spindle that ends in a point.</summary>
        public void Tuft(Vec3 root, Vec3 tip, double radius, Paint paint, int sides = 5) =>
            b.Tube([(root, radius * 0.6), (root.Toward(tip, 0.42), radius), (tip, 0)], paint, sides, caps: Caps.None);

        /// <summary>A plumper lock, for manes and plumes.</summary>
        public void Puff(Vec3 root, Vec3 tip, double radius, Paint paint) =>
            b.Tube([(root, radius * 0.8), (root.Toward(tip, 0.5), radius), (root.Toward(tip, 0.82), radius * 0.66), (tip, 0)], paint, 5);

        /// <summary>A flat spindle whose broad side looks toward <paramref name="facing"/>: a feather, a pointed ear, a plate.</summary>
        /// <param name="blunt">The share of its width that it still has near the tip.</param>
        public void Blade(Vec3 root, Vec3 tip, Vec2 halfSection, Vec3 facing, Rgba color, Rgba? tipColor = null, double blunt = 0.7)
        {
            const double Shoulder = 0.78;
            var along = tip - root;
            Vector3 shoulder = root.Toward(tip, Shoulder);
            var across = Vector3.Cross(facing, along).Normalized();
            var (wide, thick) = (across * halfSection.X, Vector3.Cross(along, across).Normalized() * halfSection.Y);
            b.Loft(
                [.. Ring(0, 0.5), .. Ring(0.4, 1), .. Ring(Shoulder, blunt), .. Ring(1, 0)],
                4,
                Paint.Faces((point, _) => Vector3.Dot(point - shoulder, along) > 0 ? tipColor ?? color : color),
                Caps.Start);

            Vector3[] Ring(double share, double size)
            {
                Vector3 middle = root + along * share, side = wide * (float)size, top = thick * (float)size;
                return [middle + side, middle + top, middle - side, middle - top];
            }
        }

        /// <summary>A smooth tube whose pieces are coloured by their number, counted back from the tip.</summary>
        public void Banded(ReadOnlySpan<Knot> knots, Func<int, Rgba> colorOfPiece, int sides = 6, int smooth = 2)
        {
            var spine = Curves.Smooth(knots, smooth);
            int pieces = spine.Length - 1;
            b.Tube(spine, Paint.Faces((point, _) => colorOfPiece(pieces - 1 - NearestPiece(point))), sides);

            int NearestPiece(Vector3 point) => Enumerable.Range(0, pieces).MinBy(piece => Detour(piece, point));

            float Detour(int piece, Vector3 point)
            {
                var (from, run) = (spine[piece].Point, spine[piece + 1].Point - spine[piece].Point);
                return Vector3.Distance(point, from + run * Math.Clamp(Vector3.Dot(point - from, run) / run.LengthSquared(), 0.1f, 0.9f));
            }
        }

        /// <summary>A horn, tusk or claw that curves through a middle point.</summary>
        public void Horn(Vec3 root, Vec3 middle, Vec3 tip, double radius, Paint paint, int sides = 6) =>
            b.Tube([(root, radius), (middle, radius * 0.68), (tip, radius * 0.1)], paint, sides, smooth: 2, Caps.End);

        public void Spike(Vec3 root, Vec3 reach, double radius, Paint paint, int sides = 4) =>
            b.Tube([(root, radius), (root + reach, 0)], paint, sides, caps: Caps.None);

        /// <summary>A spike on top of a tube at each of its knots.</summary>
        public void Crest(ReadOnlySpan<Knot> spine, double height, double width, Paint paint)
        {
            foreach (var (point, radius) in spine)
                b.Spike((Vec3)point + (0, radius * 0.7, 0), (0, height + radius * 0.2, -height * 0.25), width, paint);
        }
    }

    /// <summary>Evenly spaced shares from 0 to 1, for rows of teeth, plates and feathers.</summary>
    public static IEnumerable<double> Shares(int count) => Enumerable.Range(0, count).Select(i => i / (count - 1.0));

    /// <summary>Evenly spaced values, both ends included.</summary>
    public static IEnumerable<double> Spread(double first, double last, int count) =>
        Shares(count).Select(share => double.Lerp(first, last, share));

    /// <summary>The unit vector that a clock's hand makes in the x-y plane, in degrees from straight up.</summary>
    public static Vec3 Dial(double degrees) => (double.SinPi(degrees / 180), double.CosPi(degrees / 180), 0);

    static float Plump(float x) => float.CopySign(MathF.Pow(Math.Abs(x), 2 / Squareness), x);
}
