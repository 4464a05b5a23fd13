/*
 * Names the shared colours as red, green and blue hex values, which other classes use directly or
 * blend into shades. No colour is derived from another here, but plants and rocks mix them, so one
 * edit can show in many shapes.
 */
namespace Content.Kit;

/// <summary>The colours of the island. Shades in between come from <see cref="Rgba.Mix"/>, Lighter and Darker.</summary>
public static class Palette
{
    public static readonly Rgba Lawn = 0x8FD14F, Meadow = 0xA8DD5C, Grass = 0x74C044, Leaf = 0x4FAE45, Lime = 0xBFE35A;
    /// <summary>
    /// Foliage.Shaded mixes Pine into the underside of every leaf colour it is given, so a change
    /// here reaches far more than the firs.
    /// </summary>
    public static readonly Rgba Jungle = 0x2E9152, Pine = 0x2A7A5C, Hedge = 0x3F9B47, Moss = 0x7A9E3F, Olive = 0x9BA844, Mint = 0x8FE0B8;

    public static readonly Rgba Sand = 0xF5DFA6, Path = 0xF0D29A, Savanna = 0xE3C56B, Straw = 0xEBC75E, Clay = 0xD98E56;
    public static readonly Rgba Earth = 0xA9744A, Mud = 0x7D5B3E, Terracotta = 0xD4693F, Brick = 0xC2553F;

    public static readonly Rgba Shallows = 0x7FE6DC, Water = 0x3CC8D8, Sea = 0x25AED2, DeepSea = 0x1B8CC4, Swamp = 0x58A88A;
    public static readonly Rgba Foam = 0xF2FFFC, Ice = 0xBFE9F7, Snow = 0xF4F9FF, Glass = 0xA5DDF2;

    public static readonly Rgba PaleWood = 0xE2B377, Wood = 0xC58A4E, DarkWood = 0x8B5A36, Bark = 0x7A5236, Bamboo = 0xC9CF62;

    public static readonly Rgba Pebble = 0xD5D2CA, Stone = 0xB3B2B0, Rock = 0x8E9099, Slate = 0x66707F, Basalt = 0x4C4753;
    public static readonly Rgba Asphalt = 0x6C7280, Concrete = 0xDAD6CC, Steel = 0xAAB6C2, Charcoal = 0x383A45, Ink = 0x23202B;

    public static readonly Rgba White = 0xFFFDF7, Cream = 0xFFF1D2, Ivory = 0xF7EBCB;

    /// <summary>
    /// Shrubs.Flowers compares petals with Sunflower to choose the eye, so petals of a slightly
    /// different yellow would get a Sunflower eye.
    /// </summary>
    public static readonly Rgba Coral = 0xFF6F59, Red = 0xE8443C, Lava = 0xFF6A1F, Orange = 0xFF9A2E, Sunflower = 0xFFCB2E, Gold = 0xF5B622;
    /// <summary>
    /// Lemon is the sunlit counterpart of Pine in Foliage.Shaded and also tints the tips of grass
    /// tufts.
    /// </summary>
    public static readonly Rgba Lemon = 0xFFE96B, Pink = 0xFF9DB8, Rose = 0xF2608F, Lilac = 0xC3A0EE, Purple = 0x8E62D0;
    public static readonly Rgba Sky = 0x6CC4F5, Blue = 0x3A86E0, Navy = 0x2B4A86, Teal = 0x1FB0A5;
}
