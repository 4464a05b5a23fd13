/*
 * Ties each icon's resource path to the method that draws it. Other code names an icon by its
 * constant, and Register hands the pairs in the table to Resources. The drawings get there only
 * through that call, so it has to run before an icon is looked up by its path.
 */
using Engine.Drawing;

namespace Content.Icons;

/// <summary>The resource path of every icon.</summary>
public static class Icon
{
    /// <summary>
    /// Constants are copied into the assemblies that use them, so those must be rebuilt when a path
    /// changes.
    /// </summary>
    public const string Coin = "UIAtlas/Main/Gold";
    public const string Star = "UIAtlas/UIItemIcon/Star";
    public const string Diamond = "UIAtlas/Main/Diamond";
    public const string Income = "UIAtlas/Main/Income";
    public const string DoubleIncome = "UIAtlas/Main/DoubleIncome";
    public const string GoldHeap = "UIAtlas/UIAdvertActivity/GoldHeap";
    public const string Gift = "UIAtlas/Main/Gift";
    public const string Paw = "UIAtlas/Main/Paw";
    public const string PawUp = "UIAtlas/Main/PawUp";
    public const string Lock = "UIAtlas/Main/Lock";
    public const string Video = "UIAtlas/Main/Video";
    public const string Clock = "UIAtlas/Main/Clock";
    public const string MiniGame = "UIAtlas/Main/MiniGame";
    public const string Megaphone = "UIAtlas/UIBuild/Megaphone";
    public const string Ticket = "UIAtlas/UIBuild/Ticket";
    /// <summary>
    /// Path and picture need not agree in name, as here, so go by the constant and its row in the
    /// table.
    /// </summary>
    public const string Booth = "UIAtlas/UIFerryCar/FerryCarNumIcon";
    public const string NewBooth = "UIAtlas/UIBuild/AddTicketIcon";
    public const string Car = "UIAtlas/UIBuild/Car";
    public const string Parking = "UIAtlas/UIBuild/Parking";
    public const string Seat = "UIAtlas/UIBuild/Seat";
    public const string Fence = "UIAtlas/UIBuild/Fence";
    public const string Ship = "UIAtlas/UIAdvert/TouristIcon";
    public const string QuickVisit = "UIAtlas/UIAdvert/TourIcon";
    public const string FastTicket = "UIAtlas/UIAdvert/SellTicketIcon";
    public const string Balloon = "UIAtlas/UIAdvert/Balloon";

    /// <summary>
    /// A new icon needs a constant and a row here; without the row, Register passes it over. The
    /// rows hold the methods themselves, so filling the table draws nothing.
    /// </summary>
    static readonly (string Path, Func<Figure[]> Draw)[] drawings =
    [
        (Coin, Treasure.Coin),
        (Star, Treasure.Star),
        (Diamond, Treasure.Diamond),
        (Income, Treasure.Income),
        (DoubleIncome, Treasure.DoubleIncome),
        (GoldHeap, Treasure.Heap),
        (Gift, Treasure.Gift),
        (Paw, Signs.Paw),
        (PawUp, Signs.PawUp),
        (Lock, Signs.Lock),
        (Video, Signs.Video),
        (Clock, Signs.Clock),
        (MiniGame, Signs.Crossing),
        (Megaphone, Signs.Megaphone),
        (Ticket, Facilities.Ticket),
        (Booth, Facilities.Booth),
        (NewBooth, Facilities.NewBooth),
        (Car, Facilities.Car),
        (Parking, Facilities.Parking),
        (Seat, Facilities.Seat),
        (Fence, Facilities.Fence),
        (Ship, Facilities.Ship),
        (QuickVisit, Facilities.QuickVisit),
        (FastTicket, Facilities.FastTicket),
        (Balloon, Facilities.Balloon),
    ];

    public static void Register()
    {
        // Each turn of the loop has its own path and draw, so each lambda keeps its own pair. The
        // figures are built when the lambda is called, anew each time.
        foreach (var (path, draw) in drawings)
            Resources.Register(path, () => new VectorSprite { draw() });
    }
}
