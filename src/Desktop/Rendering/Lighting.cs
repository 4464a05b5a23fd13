namespace Desktop.Rendering;

/// <summary>A direct light, and a soft one from all round that is a little stronger toward <paramref name="SkySlope"/>.</summary>
/// <param name="SkySlope">In the light's own axes, in which it shines along +z.</param>
readonly record struct Lighting(Vector3 Sunlight, Vector3 Skylight, Vector3 SkySlope, bool HasShadows)
{
    /// <summary>
    /// Sun and sky come to one on open ground, so that a lawn shows its palette colour. The sky is brighter above and behind
    /// the viewer, which keeps facets apart in the shade.
    /// </summary>
    public static Lighting Daylight { get; } =
        new(new(0.47f, 0.39f, 0.23f), new(0.60f, 0.64f, 0.73f), ShadowMap.InSunAxes(new(0.14f, 0.08f, 0)), HasShadows: true);

    /// <summary>For pictures, which are seen from low down, where the sun would leave a face in shade.</summary>
    public static Lighting Portrait { get; } = new(new(0.40f, 0.38f, 0.31f), new(0.69f, 0.68f, 0.73f), new(0, 0.05f, -0.06f), HasShadows: false);

    /// <summary>The lighting as shader constants. As uniforms they would take a third of a software renderer's frame.</summary>
    public string Glsl => FormattableString.Invariant($"""
        const vec3 Sunlight = {Vec3(Sunlight)};
        const vec3 Skylight = {Vec3(Skylight)};
        const vec3 SkySlope = {Vec3(SkySlope)};
        const bool HasShadows = {(HasShadows ? "true" : "false")};
        const float ShadowTexel = 1.0 / {ShadowMap.Resolution}.0;
        const float ShadowDepth = float({ShadowMap.Depth});

        """);

    /// <summary>From the world to the axes of the portrait lamp, which hangs over the viewer's left shoulder.</summary>
    public static Matrix4x4 ToLamp(View view) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Space.Facing(new Vector3(0.45f, -0.6f, 0.66f).Rotated(view.Rotation))));

    static string Vec3(Vector3 v) => FormattableString.Invariant($"vec3({v.X}, {v.Y}, {v.Z})");
}
