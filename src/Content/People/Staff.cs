/*
 * Supplies the ticket sellers and registers the guide's portrait. Each seller is built once, on
 * first use, and callers get clones of it.
 */
using static Content.Kit.Palette;

namespace Content.People;

/// <summary>The people who work at the zoo.</summary>
public static class Staff
{
    public const string JuniperPortrait = "UIAtlas/Guide/Juniper";

    /// <summary>
    /// Seller picks by remainder, so number 4 takes index 1; a negative number can fall outside the
    /// array.
    /// </summary>
    static readonly Lazy<Node>[] Sellers =
    [
        Uniformed(Complexion.Peach, HairColor.Ginger),
        Uniformed(Complexion.Deep, HairColor.Black),
        Uniformed(Complexion.Tan, HairColor.Chestnut),
    ];

    public static void Register() => Resources.Register(JuniperPortrait, Juniper.Portrait);

    /// <summary>A ticket seller; neighbouring numbers look different.</summary>
    public static Node Seller(int number) => Sellers[number % Sellers.Length].Value.Clone();

    static Lazy<Node> Uniformed(Rgba skin, Rgba hair) =>
        new(() => Person.Build("Seller", new Look(skin, hair, Jungle, Sand) { Hairdo = Hairdos.Cap(Jungle, Sunflower) }));
}
