namespace Content.Kit;

/// <summary>Shapes without thickness. Level ones look up, and their outlines are (x, z).</summary>
public static class Flats
{
    extension(MeshBuilder b)
    {
        /// <summary>Seen from the side on which its corners run clockwise.</summary>
        public void Triangle(Vec3 p, Vec3 q, Vec3 r, Paint paint) => b.Add([p, q, r], [new Face(0, 1, 2)], paint);

        /// <summary>Seen from the side on which its corners run clockwise.</summary>
        public void Quad(Vec3 p, Vec3 q, Vec3 r, Vec3 s, Paint paint) => b.Add([p, q, r, s], [new Face(0, 1, 2, 3)], paint);

        /// <summary>A quadrilateral seen from both sides: a leaf, a flag.</summary>
        public void Sheet(Vec3 p, Vec3 q, Vec3 r, Vec3 s, Paint paint) =>
            b.Add([p, q, r, s], [new Face(0, 1, 2, 3), new Face(0, 3, 2, 1)], paint);

        /// <summary>A level rectangle.</summary>
        public void Tile(Vec3 center, Vec2 size, Paint paint)
        {
            var (x, z) = (size.X / 2, size.Y / 2);
            b.Quad(center + (x, 0, z), center + (x, 0, -z), center + (-x, 0, -z), center + (-x, 0, z), paint);
        }

        /// <summary>A level circle or ellipse, fanned from its centre.</summary>
        public void Disc(Vec3 center, Vec2 radii, Paint paint, int sides = 12) => b.Add(
            [.. Outlines.Oval((center.X, center.Z), radii, sides).Select(p => p.AtHeight(center.Y)), center],
            [.. Enumerable.Range(0, sides).Select(i => new Face(i, (i + 1) % sides, sides))],
            paint);

        /// <summary>Fills an outline, which may be concave and run either way round.</summary>
        public void Polygon(ReadOnlySpan<Vec2> outline, double y, Paint paint)
        {
            var rim = Outlines.Clockwise(outline);
            b.Add([.. rim.Select(p => p.AtHeight(y))], Outlines.Triangulate(rim), paint);
        }

        /// <summary>A level strip along a line, mitred at the bends: a path, a kerb, a road marking.</summary>
        public void Ribbon(ReadOnlySpan<Vec2> line, double width, double y, Paint paint, bool closed = false)
        {
            int n = line.Length;
            var (left, right) = (Outlines.Beside(line, width / 2, closed), Outlines.Beside(line, -width / 2, closed));
            b.Add(
                [.. left.Concat(right).Select(p => p.AtHeight(y))],
                [.. Enumerable.Range(0, closed ? n : n - 1).Select(i => new Face(i, (i + 1) % n, n + (i + 1) % n, n + i))],
                paint);
        }
    }
}
