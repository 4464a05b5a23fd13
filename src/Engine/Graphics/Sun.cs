namespace Engine.Graphics;

/// <summary>The one light of every scene.</summary>
public static class Sun
{
    /// <summary>Toward the sun: high, on the viewer's left, so that fronts are lit and shadows fall where they can be seen.</summary>
    public static readonly Vector3 Direction = Vector3.Normalize(new Vector3(0.36f, 0.80f, -0.48f));
}
