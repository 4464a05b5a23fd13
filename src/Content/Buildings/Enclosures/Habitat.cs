using Content.Kit;
using Content.Kit.Nature;

namespace Content.Buildings.Enclosures;

/// <summary>One animal's landscape. In the lists of plants, naming a species twice makes it twice as common.</summary>
/// <param name="Accent">The colour of its flags, roofs and signs.</param>
/// <param name="Lay">Lays out its water, clearings and buildings; the plants then fill what is left.</param>
sealed record Habitat(Rgba Ground, Rgba Verge, Rgba Accent, Action<Yard> Lay)
{
    public Rgba Bank { get; init; } = Palette.Sand;

    public Rgba Water { get; init; } = Palette.Water;

    /// <summary>The sides and the tops of its cliffs.</summary>
    public (Rgba Side, Rgba Top) Rock { get; init; } = (Palette.Rock, Palette.Grass);

    public required Species[] Trees { get; init; }

    /// <summary>Bushes and boulders.</summary>
    public required Species[] Undergrowth { get; init; }

    /// <summary>What is low enough to be walked through.</summary>
    public required Species[] Cover { get; init; }

    public bool HasLilies { get; init; }

    public static Habitat Of(int enclosureId) => enclosureId switch
    {
        1001 => Wetlands.Tigers,
        1002 => Forests.Wolves,
        1003 => Drylands.Lions,
        1004 => Forests.Bears,
        1005 => Wetlands.Crocodiles,
        1007 => LostWorlds.Sauropods,
        1008 => LostWorlds.Ceratopsians,
        1009 => LostWorlds.Stegosaurs,
        1010 => LostWorlds.Ankylosaurs,
        1011 => Drylands.Kangaroos,
        1012 => Forests.Monkeys,
        1013 => Forests.Deer,
        1014 => Drylands.Rhinoceroses,
        1015 => Gardens.Elephants,
        1016 => Gardens.Peacocks,
        1017 => Wetlands.Storks,
        1018 => Forests.Eagles,
        1019 => Drylands.Ostriches,
        1020 => Gardens.Swans,
        _ => throw new ArgumentOutOfRangeException(nameof(enclosureId), enclosureId, "No habitat is drawn for this enclosure."),
    };
}

/// <summary>Something built in an enclosure. It is drawn facing +z, and reads its stage and colours from the yard.</summary>
/// <param name="Radius">The ground that plants must leave to it.</param>
sealed record Piece(double Radius, Action<MeshBuilder, Yard> Draw);
