namespace Content.Kit;

/// <summary>A point or a size as a model writes it: a tuple, a vector, or one number for all three axes.</summary>
public readonly record struct Vec3(Vector3 Value)
{
    public static implicit operator Vec3((double X, double Y, double Z) v) => new(new Vector3((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Vec3(double all) => new(new Vector3((float)all));

    public static implicit operator Vec3(Vector3 v) => new(v);

    public static implicit operator Vector3(Vec3 v) => v.Value;

    public static Vec3 operator +(Vec3 a, Vec3 b) => a.Value + b.Value;

    public static Vec3 operator -(Vec3 a, Vec3 b) => a.Value - b.Value;

    public static Vec3 operator *(Vec3 a, Vec3 b) => a.Value * b.Value;

    public float X => Value.X;

    public float Y => Value.Y;

    public float Z => Value.Z;

    /// <summary>The point a share of the way to another.</summary>
    public Vec3 Toward(Vec3 other, double share) => Vector3.Lerp(Value, other.Value, (float)share);
}

/// <summary>A point of an outline or a profile. A list of vectors becomes a list of these by spreading it: <c>[.. points]</c>.</summary>
public readonly record struct Vec2(Vector2 Value)
{
    public static implicit operator Vec2((double X, double Y) v) => new(new Vector2((float)v.X, (float)v.Y));

    public static implicit operator Vec2(double both) => new(new Vector2((float)both));

    public static implicit operator Vec2(Vector2 v) => new(v);

    public float X => Value.X;

    public float Y => Value.Y;

    /// <summary>The point on a level plane, its second coordinate being z.</summary>
    public Vector3 AtHeight(double y) => new(X, (float)y, Y);
}

/// <summary>A point on the spine of a tube, with the tube's radius there: (x, y, z, radius) or (point, radius).</summary>
public readonly record struct Knot(Vector3 Point, float Radius)
{
    public static implicit operator Knot((double X, double Y, double Z, double Radius) k) => ((Vec3)(k.X, k.Y, k.Z), k.Radius);

    public static implicit operator Knot((Vec3 Point, double Radius) k) => new(k.Point, (float)k.Radius);
}
