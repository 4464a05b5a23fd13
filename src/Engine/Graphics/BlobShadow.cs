namespace Engine.Graphics;

/// <summary>The soft patch of shade under something that moves.</summary>
public static class BlobShadow
{
    /// <summary>Paving and road markings must stay below this height, or they hide the shadows on them.</summary>
    public const float Height = 0.22f;

    const int Sides = 8;
    const float CoreRadius = 0.55f;

    /// <summary>A disc of radius one that fades toward its rim.</summary>
    public static Mesh Mesh { get; } = Build();

    /// <summary>Lays the disc on the ground, the size of the model's footprint and a little away from the sun.</summary>
    internal static Matrix4x4 Under(Box bounds, in Matrix4x4 world)
    {
        var radius = bounds.Size * 0.62f + new Vector3(0.15f);
        var center = Vector3.Transform(bounds.Center with { Y = bounds.Min.Y + bounds.Size.Y * 0.22f }, world);
        center -= Sun.Direction * (Math.Max(center.Y, 0) / Sun.Direction.Y);
        return Matrix4x4.Create(
            world.X with { Y = 0 } * radius.X,
            Vector4.UnitY,
            world.Z with { Y = 0 } * radius.Z,
            new Vector4(center with { Y = Height }, 1));
    }

    static Mesh Build()
    {
        var shade = Rgba.Hex(0x14284A);
        var vertices = new Vertex[2 * Sides];
        List<int> indices = [];
        for (int i = 0; i < Sides; i++)
        {
            var rim = Vector3.UnitZ.Rotated(Space.Yaw(360f * (i + 0.5f) / Sides));
            (vertices[i], vertices[Sides + i]) = (new(rim * CoreRadius, shade.WithAlpha(0.33f)), new(rim, shade.WithAlpha(0)));
            int next = (i + 1) % Sides;
            indices.AddRange(i, Sides + i, Sides + next, i, Sides + next, next);
            if (i > 0 && next > 0)
                indices.AddRange(0, i, next);
        }
        return new Mesh(vertices, [.. indices], Material.Glow);
    }
}
