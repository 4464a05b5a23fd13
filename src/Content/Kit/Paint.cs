namespace Content.Kit;

/// <summary>How a shape is coloured: any colour converts to one. Its functions see points as they were given to the shape.</summary>
public readonly struct Paint
{
    readonly Rgba plain;
    readonly Func<Vector3, Vector3, Rgba>? byFace;
    readonly Func<Vector3, Rgba>? byCorner;

    Paint(Rgba plain, Func<Vector3, Vector3, Rgba>? byFace = null, Func<Vector3, Rgba>? byCorner = null) =>
        (this.plain, this.byFace, this.byCorner) = (plain, byFace, byCorner);

    public static implicit operator Paint(Rgba color) => new(color);

    public static implicit operator Paint(uint rgb) => new(rgb);

    /// <summary>One colour a face, chosen from its centre and its unit normal.</summary>
    public static Paint Faces(Func<Vector3, Vector3, Rgba> colorOf) => new(default, byFace: colorOf);

    /// <summary>One colour a corner, blended across the faces.</summary>
    public static Paint Corners(Func<Vector3, Rgba> colorAt) => new(default, byCorner: colorAt);

    /// <summary>A blend from one height to another.</summary>
    public static Paint Gradient(double lowY, Rgba low, double highY, Rgba high) =>
        Corners(point => low.Mix(high, (float)Math.Clamp((point.Y - lowY) / (highY - lowY), 0, 1)));

    /// <summary>Another colour for the faces that look up: turf on a bank, snow on a rock.</summary>
    public static Paint Topped(Rgba top, Rgba sides, double leastUp = 0.6) => Faces((_, normal) => normal.Y > leastUp ? top : sides);

    /// <summary>Another colour for the faces whose centres lie between two heights.</summary>
    public static Paint Band(double lowY, double highY, Rgba band, Rgba rest) =>
        Faces((point, _) => point.Y > lowY && point.Y < highY ? band : rest);

    /// <summary>Wedges of two colours around an upright axis: a parasol, a tent.</summary>
    public static Paint Spokes(Vec3 axis, int count, Rgba even, Rgba odd) =>
        Faces((point, _) => (int)((float.Atan2Pi(point.X - axis.X, point.Z - axis.Z) + 2) / 2 * count) % 2 == 0 ? even : odd);

    internal Rgba OfFace(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        byFace?.Invoke((a + b + c + d) / 4, Vector3.Normalize(Vector3.Cross(c - a, d - b))) ?? plain;

    internal Rgba OfCorner(Vector3 point, Rgba face) => byCorner?.Invoke(point) ?? face;
}
