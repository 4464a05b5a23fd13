using Content.Kit;
using Engine.Drawing;
using static Content.Kit.Palette;

namespace Content.People;

/// <summary>The people who work at the zoo.</summary>
public static class Staff
{
    public const string JuniperPortrait = "UIAtlas/Guide/Juniper";

    static readonly Lazy<Node>[] Sellers =
    [
        Uniformed(Complexion.Peach, HairColor.Ginger),
        Uniformed(Complexion.Deep, HairColor.Black),
        Uniformed(Complexion.Tan, HairColor.Chestnut),
    ];

    public static void Register() => Resources.Register(JuniperPortrait, () => new ModelSprite(Juniper, 400, 400) { Yaw = 12, Pitch = 4 });

    /// <summary>A ticket seller; neighbouring numbers look different.</summary>
    public static Node Seller(int number) => Sellers[number % Sellers.Length].Value.Clone();

    /// <summary>The keeper who shows new players around, waving.</summary>
    public static Node Juniper() => Keeper.Build();

    static Lazy<Node> Uniformed(Rgba skin, Rgba hair) =>
        new(() => Person.Build("Seller", new Look(skin, hair, Jungle, Sand) { Hairdo = Hairdos.Cap(Jungle, Sunflower) }));
}
