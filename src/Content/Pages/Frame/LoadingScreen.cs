/*
 * Builds the page shown while the game loads: a countryside, the sign, nine animals, a progress
 * slider that starts at 0% and the version in a corner. Build calls Countryside for the
 * background, which Scenery fills with hills, and Animal for each portrait, looked up in the
 * config tables, so those must be readable before the page is built. Offsets run from the centre
 * with y growing downward. The sky panels overlap by one unit (Haze starts at -640, Zenith ends at
 * -639) and share a colour there, so no seam shows.
 */
using Config;
using Content.Animals;
using Engine.Drawing;
using Engine.Widgets;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>The zoo's sign over a meadow of its animals. The landscape is wide enough for any sensible window.</summary>
static class LoadingScreen
{
    public static Widget Build() => new(LoadingParts.Root)
    {
        Countryside(),
        new Picture(LoadingParts.Title, LoadingArt.Sign)
        {
            At = Center(0, -370),
            Children = [new Label("Name", "#Ui_Text_1", Title) { Margin = (56, 58, 56, 50) }],
        },
        new Widget("Animals")
        {
            Animal(1008, -560, 20, 400), Animal(1016, 540, 130, 260), Animal(1020, 720, 290, 200), Animal(1013, -600, 290, 240),
            Animal(1015, 170, 30, 350), Animal(1014, -215, 20, 290), Animal(1003, -225, 265, 250), Animal(1012, 250, 270, 220),
            Animal(1001, 10, 270, 290),
        },
        new Label("AlertText", "#Loading", Theme.Caption.Sized(32)) { At = Center(0, 452), Size = (620, 48) },
        new Slider(LoadingParts.Progress, Theme.Ink, Theme.Sunflower.Face)
        {
            At = Center(0, 520),
            Size = (560, 52),
            Inset = 8,
            Border = new Stroke(Rgba.White, 4),
            Children = [new Widget(LoadingParts.Fill) { new Label(LoadingParts.Value, "0%", Theme.Caption.Sized(26)) }],
        },
        new Label("versions", $"v{typeof(LoadingScreen).Assembly.GetName().Version?.ToString(3)}", Theme.Small.In(Theme.Green.Lip).Right)
        {
            At = BottomRight(20, 14),
            Size = (200, 30),
        },
    };

    /// <summary>Sky, hills and meadow over the whole screen.</summary>
    public static Widget Countryside() => new Panel("Countryside", 0x8ED8F8)
    {
        new Panel("Haze", Brush.Vertical(0x52BDF5, 0xDDF6FF)) { At = Center(0, -270), Size = (0, 740) },
        new Panel("Zenith", 0x52BDF5) { At = Center(0, -1139), Size = (0, 1000) },
        new Panel("Meadow", LoadingArt.Meadow) { At = Center(0, 1090), Size = (0, 2000) },
        new Widget("Landscape") { Children = [.. Enumerable.Range(-3, 7).Select(Scenery)] },
    };

    /// <summary>
    /// Each read builds a new style, so a caller gets its own instance.
    /// </summary>
    public static TextStyle Title => new TextStyle(110, Theme.Cream) { Outline = new(Theme.Ink, 7), Drop = 8 }.Wrapped;

    /// <summary>
    /// Columns run from -3 to 3 and each is moved by its own number of picture widths, so the seven
    /// copies meet edge to edge with column 0 in the middle.
    /// </summary>
    static Picture Scenery(int column) => new("Hills", LoadingArt.Landscape)
    {
        At = Center(column * LoadingArt.Landscape.Size.X, -200),
        Size = LoadingArt.Landscape.Size,
    };

    /// <summary>The first animal of an enclosure, turned toward the middle.</summary>
    static Widget Animal(int enclosureID, float x, float y, float size)
    {
        // Takes the enclosure's row, then the row of the first animal listed in it. An enclosure
        // with an empty animalid list would throw here.
        var animal = animalupConfig.Row(buildupConfig.Row(enclosureID).animalid[0]);
        // The sign of x picks the turn: the animal at 540 gets -32 and the one at -560 gets 32. An
        // x of exactly 0 counts as left.
        var portrait = new ModelSprite(() => Menagerie.Sitter(Menagerie.ModelPath(animal))) { Yaw = x > 0 ? -32 : 32, Pitch = 10 };
        return new Widget("Animal")
        {
            At = Center(x, y),
            Size = size,
            Children =
            [
                new Picture("Shade", LoadingArt.Shade) { At = Bottom(size * 0.02f), Size = (size * 0.85f, size * 0.24f), Stretches = true },
                new Picture("Portrait", portrait),
            ],
        };
    }
}
