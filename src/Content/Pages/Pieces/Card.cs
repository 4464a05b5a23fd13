using Engine.Drawing;
using Engine.Widgets;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>The cream card that pages are laid out on.</summary>
public class Card : Panel
{
    public Card(string name) : base(name, Theme.Cream, Theme.CardRadius)
    {
        (Border, Shadow) = (new Stroke(Rgba.White, 5), Theme.CardShadow);
        Conceals = true;
    }
}

/// <summary>A card in the middle of the screen with a coloured header, to which a page adds its title and close button.</summary>
public sealed class Dialog : Card
{
    public Dialog(string name, Hue hue, float height) : base(name)
    {
        Size = (Theme.DialogWidth, height);
        Add(new Header(hue));
    }

    /// <summary>A title that lies on the header of a dialog and clears the close button, which reaches 102 in from the edge.</summary>
    public static Label Title(string name, string text) =>
        new(name, text, Theme.Title) { At = Top(), Size = (0, Theme.HeaderHeight - Theme.LipHeight), Margin = (106, Header.Inset) };
}

/// <summary>A card along the bottom of the screen, which leaves the scene above it in view.</summary>
public sealed class Sheet : Card
{
    public Sheet(string name, float height) : base(name) => (At, Size) = (Bottom(10), (Theme.SheetWidth, height));
}

/// <summary>The coloured band across the top of a card.</summary>
public sealed class Header : Slab
{
    public const float Inset = 12;

    public Header(Hue hue, float height = Theme.HeaderHeight, string name = "Header") : base(name, hue, Theme.CardRadius - Inset) =>
        (At, Size, Margin) = (Top(), (0, height), Inset);
}

/// <summary>A row or a well set into a card.</summary>
public sealed class Tile : Panel
{
    public Tile(string name) : base(name, Theme.Sand, Theme.TileRadius) => Border = new Stroke(Theme.Seam, 2);
}

/// <summary>Dims the whole screen and keeps the pointer from it.</summary>
public sealed class Backdrop(string name) : Panel(name, Theme.Dim);
