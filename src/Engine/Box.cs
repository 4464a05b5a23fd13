/*
 * Holds bounds as two corners, and derives new boxes from them without changing the old. To
 * enclose many things, start from Empty and fold each in with Including.
 */
namespace Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    /// <summary>Contains nothing, and grows to fit the first thing included.</summary>
    public static readonly Box Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Box Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Box Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box Including(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Box Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public bool Overlaps(Box other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest axis-aligned box around this one after the transform.</summary>
    public Box Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        // Each matrix row is where one axis lands; absolute values add up their extents whatever
        // their signs. A quarter turn about y makes size (2, 1, 4) into (4, 1, 2).
        var reach = Vector4.Abs(matrix.X) * size.X + Vector4.Abs(matrix.Y) * size.Y + Vector4.Abs(matrix.Z) * size.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }
}
