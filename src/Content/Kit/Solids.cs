namespace Content.Kit;

/// <summary>Shapes with straight edges. Those placed by their foot have no underside.</summary>
public static class Solids
{
    extension(MeshBuilder b)
    {
        public void Box(Vec3 center, Vec3 size, Paint paint) =>
            b.Loft([.. Level(center, size, -0.5f), .. Level(center, size, 0.5f)], 4, paint);

        /// <summary>A box standing on its foot. Its top is <paramref name="taper"/> times as wide: 0 makes a pyramid.</summary>
        public void Block(Vec3 foot, Vec3 size, Paint paint, double taper = 1) =>
            b.Loft([.. Level(foot, size, 0), .. Level(foot, size * (taper, 1, taper), 1)], 4, paint, Caps.End);

        /// <summary>A box with every edge cut back by <paramref name="bevel"/>.</summary>
        public void RoundedBox(Vec3 center, Vec3 size, double bevel, Paint paint)
        {
            var outer = size.Value / 2;
            var inner = Vector3.Max(outer - new Vector3((float)bevel), Vector3.Zero);
            b.Loft([.. Ring(-outer.Y, inner), .. Ring(-inner.Y, outer), .. Ring(inner.Y, outer), .. Ring(outer.Y, inner)], 8, paint);

            Vector3[] Ring(float y, Vector3 reach) =>
            [
                center + (inner.X, y, reach.Z), center + (reach.X, y, inner.Z),
                center + (reach.X, y, -inner.Z), center + (inner.X, y, -reach.Z),
                center + (-inner.X, y, -reach.Z), center + (-reach.X, y, -inner.Z),
                center + (-reach.X, y, inner.Z), center + (-inner.X, y, reach.Z),
            ];
        }

        /// <summary>A plank or rail between two points, of a section (width, height).</summary>
        public void Beam(Vec3 from, Vec3 to, Vec2 section, Paint paint)
        {
            using (b.Facing((from + to) * 0.5, to - from))
                b.Box(default, (section.X, section.Y, Vector3.Distance(from, to)), paint);
        }

        /// <summary>A roof whose ridge runs along z, over the share <paramref name="ridge"/> of its length: less than 1 hips it.</summary>
        public void Gable(Vec3 foot, Vec3 size, Paint paint, double ridge = 1) =>
            b.Loft([.. Level(foot, size, 0), .. Level(foot, size * (0, 1, ridge), 1)], 4, paint, Caps.None);

        /// <summary>A ramp that rises toward -z.</summary>
        public void Wedge(Vec3 foot, Vec3 size, Paint paint) =>
            b.Loft([.. Level(foot, size, 0), .. Level(foot - (0, 0, size.Z / 2), size * (1, 1, 0), 1)], 4, paint, Caps.None);

        /// <summary>Raises an outline (x, z), which may be concave; <paramref name="inset"/> draws its top in, to make a bank.</summary>
        public void Extrude(ReadOnlySpan<Vec2> outline, double bottom, double top, Paint paint, double inset = 0)
        {
            var foot = Outlines.Clockwise(outline);
            var rim = Outlines.Grown(foot, -inset);
            b.Loft([.. foot.Select(p => p.AtHeight(bottom)), .. rim.Select(p => p.AtHeight(top))], foot.Length, paint, Caps.None);
            b.Polygon(rim, top, paint);
        }

        /// <summary>An upright cut-out of an outline (x, y), which may be concave, centred on z = 0: a sign, a fin, a leaf.</summary>
        public void Plate(ReadOnlySpan<Vec2> outline, double thickness, Paint paint)
        {
            var rim = Outlines.Clockwise(outline);
            float half = (float)thickness / 2;
            Vector3[] corners = [.. rim.Select(p => new Vector3(p.Value, half)), .. rim.Select(p => new Vector3(p.Value, -half))];
            var back = Outlines.Triangulate(rim);
            int n = rim.Length;
            b.Loft(corners, n, paint, Caps.None);
            b.Add(corners, [.. back.Select(f => new Face(f.C, f.B, f.A)), .. back.Select(f => new Face(n + f.A, n + f.B, n + f.C))], paint);
        }

        /// <summary>
        /// Skins a stack of convex rings of <paramref name="sides"/> points each. Seen from beyond the last ring,
        /// they run clockwise, as +z, +x, -z, -x do from above.
        /// </summary>
        public void Loft(ReadOnlySpan<Vector3> rings, int sides, Paint paint, Caps caps = Caps.Both)
        {
            int last = rings.Length - sides;
            var faces = new Face[last + 2 * sides];
            int count = 0;
            for (int i = 0; i < last; i++)
            {
                int next = i - i % sides + (i + 1) % sides;
                faces[count++] = new Face(i, next, next + sides, i + sides);
            }
            for (int i = 1; i < sides - 1; i++)
            {
                if ((caps & Caps.Start) != 0)
                    faces[count++] = new Face(0, i + 1, i);
                if ((caps & Caps.End) != 0)
                    faces[count++] = new Face(last, last + i, last + i + 1);
            }
            b.Add(rings, faces.AsSpan(0, count), paint);
        }
    }

    static Vector3[] Level(Vec3 origin, Vec3 size, float heightShare)
    {
        var (x, y, z) = (size.X / 2, size.Y * heightShare, size.Z / 2);
        return [origin + (x, y, z), origin + (x, y, -z), origin + (-x, y, -z), origin + (-x, y, z)];
    }
}

/// <summary>Which ends of a lofted shape are closed.</summary>
[Flags]
public enum Caps { None = 0, Start = 1, End = 2, Both = Start | End }
