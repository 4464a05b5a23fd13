namespace Content.Kit.Nature;

/// <summary>The parts that plants are made of.</summary>
public static class Foliage
{
    extension(MeshBuilder b)
    {
        /// <summary>A lumpy ball of leaves, sunlit above and deep below.</summary>
        public void Crown(Vec3 center, Vec3 radii, Rgba leaf, Dice dice, int sides = 7)
        {
            using (b.Rough(radii.Y * 0.11, dice.Range(0, 1000)))
                b.Ball(center, radii, Shaded(leaf, center.Y - radii.Y, center.Y + radii.Y), sides);
        }

        public void Trunk(double radius, double height, Rgba bark) =>
            b.Tube([(0, -0.1, 0, radius), (0, height, 0, radius * 0.6)], bark, 5, caps: Caps.None);

        /// <summary>
        /// A ring of long folded leaves that rise to <paramref name="rise"/> and end at the height <paramref name="tip"/>.
        /// </summary>
        public void Fronds(Vec3 heart, int count, double length, double width, double rise, double tip, Rgba leaf, Dice dice)
        {
            float turn = dice.Range(0f, 360);
            for (int i = 0; i < count; i++)
            {
                using var outward = b.At(heart, turn + 360.0 * (i + dice.Range(-0.15f, 0.15f)) / count, dice.Range(0.85f, 1.1f));
                Vec3 ridge = (0, rise, length * 0.5), end = (0, tip, length);
                Vec3 right = (width / 2, rise - width * 0.22, length * 0.55), left = right * (-1, 1, 1);
                var paint = Paint.Corners(point => leaf.Darker(0.15f).Mix(leaf.Mix(Palette.Lime, 0.4f), point.Z / (float)length));
                b.Add([default, right, end, left, ridge], [new(4, 2, 1, 0), new(4, 0, 3, 2), new(0, 1, 2, 3)], paint);
            }
        }

        /// <summary>A three-sided spike: a blade of grass, a stalk.</summary>
        public void Blade(Vec3 foot, Vec3 tip, double width, Paint paint) => b.Tube([(foot, width), (tip, 0)], paint, 3, caps: Caps.None);
    }

    public static Paint Shaded(Rgba leaf, double lowY, double highY) =>
        Paint.Gradient(lowY, leaf.Mix(Palette.Pine, 0.3f).Darker(0.08f), highY, leaf.Mix(Palette.Lemon, 0.2f));
}
