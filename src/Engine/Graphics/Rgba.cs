/*
 * Keeps a colour as four bytes and blends it as a vector of shares from 0 to 1, rounded back to
 * bytes.
 */
namespace Engine.Graphics;

/// <summary>An sRGB colour with straight alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Rgba Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// Bits above the low 24 are dropped, so 0x80FF0000 becomes opaque red.
    /// </summary>
    public static implicit operator Rgba(uint rgb) => Hex(rgb);

    public Rgba WithAlpha(float alpha) => this with { A = ToByte(alpha) };

    public Rgba Mix(Rgba other, float share) => From(Vector4.Lerp(ToVector(), other.ToVector(), share));

    /// <summary>
    /// White first takes this colour's alpha, so mixing leaves the transparency as it was.
    /// </summary>
    public Rgba Lighter(float share) => Mix(White with { A = A }, share);

    public Rgba Darker(float share) => Mix(Black with { A = A }, share);

    public Vector4 ToVector() => new Vector4(R, G, B, A) / 255;

    static Rgba From(Vector4 v) => new(ToByte(v.X), ToByte(v.Y), ToByte(v.Z), ToByte(v.W));

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.33 gives 84.65, stored as 84.
    /// </summary>
    static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
