namespace Desktop.Rendering;

/// <summary>A direct light, and a soft one from all round that is a little stronger toward <paramref name="SkySlope"/>.</summary>
readonly record struct Lighting(Vector3 ToSun, Vector3 Sunlight, Vector3 Skylight, Vector3 SkySlope)
{
    /// <summary>
    /// Sun and sky come to one on open ground, so that a lawn shows its palette colour. The sky is brighter above and behind
    /// the viewer, which keeps facets apart in the shade.
    /// </summary>
    public static Lighting Daylight { get; } = new(Sun.Direction, new(0.47f, 0.39f, 0.23f), new(0.60f, 0.64f, 0.73f), new(0.14f, 0.08f, 0));

    /// <summary>A lamp over the viewer's left shoulder: a picture is seen from low down, where the sun would leave a face in shade.</summary>
    public static Lighting Portrait(View view) =>
        new(new Vector3(-0.45f, 0.6f, -0.66f).Rotated(view.Rotation), new(0.40f, 0.38f, 0.31f), new(0.69f, 0.68f, 0.73f), new(0, 0.08f, 0));
}
