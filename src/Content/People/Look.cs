using Content.Kit;

namespace Content.People;

/// <summary>What sets one person apart from the next.</summary>
sealed record Look(Rgba Skin, Rgba Hair, Rgba Top, Rgba Bottom)
{
    public Legwear Legwear { get; init; }

    /// <summary>Of the body, against an average adult's. Children keep nearly all of their head.</summary>
    public float Height { get; init; } = 1;

    public float Girth { get; init; } = 1;

    /// <summary>Draws the hair and the hat around the middle of a head of radius one.</summary>
    public Action<MeshBuilder, Rgba> Hairdo { get; init; } = Hairdos.Short;

    /// <summary>Draws what is carried or worn over the clothes, on an average body.</summary>
    public Action<MeshBuilder>? Extra { get; init; }
}

enum Legwear { Trousers, Shorts, Skirt }

static class Complexion
{
    public static readonly Rgba Fair = 0xFFD6AE, Peach = 0xFFC391, Tan = 0xEBA56D, Brown = 0xC4804E, Deep = 0x9C613B;
}

static class HairColor
{
    public static readonly Rgba Black = 0x37303A, Chestnut = 0x7A4526, Ginger = 0xE2702B, Blond = 0xF7CF5C, Silver = 0xE6E6EE;
}
