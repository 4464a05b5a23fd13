namespace Engine.Graphics;

/// <summary>A point of view and its lens.</summary>
/// <param name="HalfHeight">Half the height shown: world units when orthographic, otherwise at a distance of one.</param>
/// <param name="Aspect">Width over height.</param>
public readonly record struct View(Vector3 Position, Quaternion Rotation, bool IsOrthographic, float HalfHeight, float Aspect, float Near, float Far)
{
    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ToClip
    {
        get
        {
            var toEye = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            var lens = new Matrix4x4 { M11 = 1 / (HalfHeight * Aspect), M22 = 1 / HalfHeight };
            float depth = Far - Near;
            return toEye * (IsOrthographic
                ? lens with { M33 = 2 / depth, M43 = -(Far + Near) / depth, M44 = 1 }
                : lens with { M33 = (Far + Near) / depth, M43 = -2 * Far * Near / depth, M34 = 1 });
        }
    }

    /// <summary>An orthographic view that just holds every vertex of a model at rest, with a margin as a share of its size.</summary>
    public static View Framing(Node model, Quaternion rotation, float aspect, float margin = 0.05f)
    {
        var seen = Box.Empty;
        foreach (var view in model.GetAllInChildren<MeshView>())
        {
            var toEye = view.Node.World * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
            foreach (var vertex in view.Mesh.Vertices)
                seen = seen.Including(Vector3.Transform(vertex.Position, toEye));
        }
        float halfHeight = Math.Max(seen.Size.Y, seen.Size.X / aspect) * (0.5f + margin);
        float depth = seen.Size.Length() * 2;
        return new View(seen.Center.Rotated(rotation), rotation, IsOrthographic: true, halfHeight, aspect, -depth, depth);
    }

    /// <summary>The ray through a point of the picture, which runs from (-1, -1) at the bottom left to (1, 1).</summary>
    public Ray RayThrough(Vector2 point)
    {
        var offset = new Vector3(point.X * Aspect * HalfHeight, point.Y * HalfHeight, 0).Rotated(Rotation);
        return IsOrthographic ? new Ray(Position + offset + Forward * Near, Forward) : new Ray(Position, (Forward + offset).Normalized());
    }
}
