namespace Vantro.BehaviourFloat;

/// <summary>A polyline that knows its lengths, so that a place on it can be named by a fraction.</summary>
public sealed class MeasuredPath
{
    public readonly IReadOnlyList<Vector3> vertices;
    public readonly float lenTotal;

    /// <summary>The length of the segment that ends at each vertex; 0 for the first.</summary>
    readonly float[] segmentLens;

    public MeasuredPath(IReadOnlyList<Vector3> vertices)
    {
        this.vertices = vertices;
        segmentLens = new float[vertices.Count];
        for (int i = 1; i < vertices.Count; i++)
            lenTotal += segmentLens[i] = Vector3.Distance(vertices[i - 1], vertices[i]);
    }

    /// <summary>The point at <paramref name="fraction"/> of the length, and the ends of the segment it lies on.</summary>
    public Vector3 Evaluate(float fraction, out Vector3 start, out Vector3 end)
    {
        if (vertices.Count < 2)
            return start = end = vertices.Count == 0 ? Vector3.Zero : vertices[0];

        float rest = fraction * lenTotal;
        int i = 1;
        while (i < vertices.Count - 1 && rest >= segmentLens[i])
            rest -= segmentLens[i++];

        (start, end) = (vertices[i - 1], vertices[i]);
        return rest < segmentLens[i] ? Vector3.Lerp(start, end, Math.Max(rest, 0) / segmentLens[i]) : end;
    }
}
