/*
 * Draws an enclosure's fence along its outline, in a style picked by stage. Fence combines Rail, a
 * continuous band round the line, with Posts, which repeats a drawing at even steps; Baluster and
 * Pier are pieces for those drawings. Posts moves and turns the frame first, so the pieces are
 * drawn at the origin. Posts and the tape both get their points from Along, which fits a whole
 * number of steps to the closed line.
 */
using Content.Kit;
using Game.Layout;
using static Content.Kit.Palette;

namespace Content.Buildings.Enclosures;

/// <summary>The same fence means the same stage all over the zoo: tape, rails, palings, stone and timber, iron, marble and gold.</summary>
static class Fences
{
    extension(MeshBuilder b)
    {
        public void Fence(Outline line, int stage)
        {
            switch (stage)
            {
                case 0:
                    b.Posts(line, 6, _ => b.Block(default, (0.5, 2, 0.5), PaleWood));
                    // Each strip spans one step from height 1.1 to 1.7, and the parity of its
                    // index alternates the colours.
                    foreach (var (i, (at, next)) in Along(line, 1.5f).Index())
                        b.Sheet(at.At(1.1f), at.At(1.7f), next.At(1.7f), next.At(1.1f), i % 2 == 0 ? Coral : White);
                    break;
                case 1:
                    b.Rail(line, 0.3, 0.7, 1.05, Wood);
                    b.Rail(line, 0.3, 1.5, 1.85, Wood);
                    b.Posts(line, 4.2f, _ => b.Cylinder(default, 0.45, 2.3, Paint.Topped(PaleWood, DarkWood), 5));
                    break;
                case 2:
                    b.Rail(line, 1.2, 0, 0.3, Pebble);
                    b.Rail(line, 0.45, 1.2, 1.55, DarkWood);
                    b.Posts(line, 1.5f, _ => b.Block(default, (0.55, 2.2, 0.85), Cream, 0.8));
                    b.Posts(line, 9, _ => b.Block(default, (0.95, 2.7, 0.95), Paint.Topped(Wood, DarkWood)));
                    break;
                case 3:
                    b.Rail(line, 1.1, 0, 1.1, Paint.Topped(Ivory, Pebble));
                    b.Rail(line, 0.55, 1.9, 2.25, Wood);
                    b.Posts(line, 2.5f, _ => b.Baluster(0.28, 1.1, 1.9, DarkWood));
                    b.Posts(line, 7.5f, _ => b.Pier(2.5, Pebble, Ivory));
                    break;
                case 4:
                    b.Rail(line, 1.1, 0, 1, Paint.Topped(Cream, Terracotta));
                    b.Rail(line, 0.3, 2, 2.25, Teal);
                    b.Posts(line, 1.5f, _ => b.Baluster(0.18, 1, 2, Teal));
                    b.Posts(line, 7.5f, _ =>
                    {
                        b.Pier(2.6, Terracotta, Cream);
                        // Sits on the pier's cap: 2.6 of body and 0.35 of cap make 2.95. The last
                        // style's dome follows the same sum, 2.7 + 0.35 = 3.05.
                        b.Block((0, 2.95, 0), (1.2, 0.7, 1.2), Teal, 0);
                    });
                    break;
                // Takes stage 5 and any number without a case of its own.
                default:
                    b.Rail(line, 1.3, 0, 1, Paint.Topped(White, Ivory));
                    b.Rail(line, 0.42, 2, 2.3, Sunflower);
                    b.Posts(line, 1.5f, _ => b.Baluster(0.2, 1, 2, Gold));
                    b.Posts(line, 7.5f, _ =>
                    {
                        b.Pier(2.7, White, White);
                        b.Dome((0, 3.05, 0), (0.75, 1, 0.75), Sunflower, 5);
                    });
                    break;
            }
        }

        void Rail(Outline line, double width, double bottom, double top, Paint paint)
        {
            // The winding is made uniform first, so that a positive growth means outwards
            // whichever way the outline was listed.
            var middle = Outlines.Clockwise([.. line.Points]);
            var (outer, inner) = (Outlines.Grown(middle, width / 2), Outlines.Grown(middle, -width / 2));
            // The order matters to the loft: up the outside, across the top and down the inside.
            // Each ring must have as many points as the middle line, because that count divides
            // the array into rings.
            Vector3[] rings = [.. Ring(outer, bottom), .. Ring(outer, top), .. Ring(inner, top), .. Ring(inner, bottom)];
            b.Loft(rings, middle.Length, paint, Caps.None);

            static IEnumerable<Vector3> Ring(Vec2[] points, double y) => points.Select(point => point.AtHeight(y));
        }

        void Posts(Outline line, float spacing, Action<int> draw)
        {
            foreach (var (i, (at, next)) in Along(line, spacing).Index())
            {
                // Faces along the straight line to the next point, which cuts across a corner. The
                // scope ends with each post, so the frames do not pile up.
                using (b.Facing(at.At(), (next - at).At()))
                    draw(i);
            }
        }

        // A three-sided tube with open ends. Callers pass the top of the lower rail and the
        // underside of the upper one, such as 1.1 and 1.9, so the rails cover the ends.
        void Baluster(double radius, double bottom, double top, Rgba color) =>
            b.Tube([(0, bottom, 0, radius), (0, top, 0, radius)], color, 3, caps: Caps.None);

        void Pier(double height, Rgba body, Rgba cap)
        {
            b.Block(default, (1.4, height, 1.4), body);
            b.Block((0, height, 0), (1.8, 0.35, 1.8), cap);
        }
    }

    /// <summary>Evenly spaced points round an outline, each with the next.</summary>
    public static IEnumerable<(Vector2 At, Vector2 Next)> Along(Outline line, float spacing)
    {
        // The first point is appended again so that the last side closes the outline.
        var sides = line.Points.Zip(line.Points.Skip(1).Append(line.Points[0])).ToArray();
        float length = sides.Sum(side => Vector2.Distance(side.First, side.Second));
        // The spacing is a wish, not a promise: a length of 100 at 7.5 gives 13 steps of 7.69. An
        // outline no longer than half the spacing gives no points.
        int count = (int)MathF.Round(length / spacing);
        return Enumerable.Range(0, count).Select(i => (PointAt(length * i / count), PointAt(length * (i + 1) / count)));

        Vector2 PointAt(float distance)
        {
            // Walks the sides and takes off each length passed. With sides of 10 and 5, a distance
            // of 12 leaves 2, which is 0.4 of the way along the second.
            foreach (var (from, to) in sides)
            {
                float side = Vector2.Distance(from, to);
                if (distance <= side)
                    return Vector2.Lerp(from, to, distance / side);
                distance -= side;
            }
            // Reached when rounding leaves a trace of distance after the last side; the outline
            // ends where it began, so the first point is the right one.
            return line.Points[0];
        }
    }
}
