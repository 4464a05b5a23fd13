/*
 * Registers a table of car models under their prefab paths and builds each from a shared set of
 * body designs. Bus, Coupe, Wagon, Truck and Small build nothing when called: they capture colours
 * and a load, and return a Design. Build later runs that Design on a fresh MeshBuilder under one
 * common scale. A Design shapes the body with Tub and Cabin, places its load, and ends with
 * OnWheels, which makes the node.
 */
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Vehicles;

/// <summary>The visitors' cars: a few bodies, each in several colours and with different luggage.</summary>
public static class Cars
{
    const string Folder = "prefabs/Probe/";

    // Leaves tarmac to be seen between the cars of a full car park.
    const double Size = 0.88;

    static readonly (string Name, Design Design)[] Models =
    [
        ("Car_bus_001", Bus(Sunflower, White)), ("Car_bus_002", Bus(Red, Cream)),
        ("Car_bus_003", Bus(Teal, White)), ("Car_bus_004", Bus(Blue, Lemon)),
        ("Car_Coupe_01", Coupe(Red, White)), ("Car_Coupe_02", Coupe(Sunflower, Charcoal)),
        ("Car_Coupe_03", Coupe(Purple, Lemon)), ("Car_Coupe_04", Coupe(White, Blue)),
        ("Car_Large_01", Wagon(Jungle, Cream, Suitcases)), ("Car_Large_02", Wagon(Orange, White, Surfboard)),
        ("Car_Large_03", Wagon(Navy, Sky, Canoe)), ("Car_Large_04", Wagon(Cream, Brick, Suitcases)),
        ("Car_Truck_01", Truck(Coral, Hay)), ("Car_Truck_02", Truck(Sky, Melons)),
        ("Car_Truck_03", Truck(Pink, IceCream)), ("Car_Truck_04", Truck(Leaf, Camper)),
        ("che_01", Small(Coral, White)), ("che_02", Small(Sky, Sky)),
        ("che_03", Small(Sunflower, Sunflower, TaxiSign)), ("che_04", Small(Mint, White, Surfboard)),
        ("che_05", Small(Rose, Cream)), ("che_06", Small(Blue, White, Suitcases)),
        ("che_07", Small(Lime, Charcoal)), ("che_08", Small(Lilac, Purple)),
    ];

    delegate Node Design(MeshBuilder b, string name);

    /// <summary>
    /// Built from the same table and folder as the keys in Register, so a new row in Models shows
    /// up in both.
    /// </summary>
    public static IEnumerable<string> Paths => Models.Select(model => Folder + model.Name);

    public static void Register()
    {
        foreach (var (name, design) in Models)
            Resources.Register(Folder + name, () => Build(name, design));
    }

    static Node Build(string name, Design design)
    {
        var b = new MeshBuilder();
        // The scale must stay in force until the design returns, because OnWheels places the axle
        // bones through it. Designs are therefore written in unscaled units: a bus 7.7 long comes
        // out about 6.8 long.
        using (b.Scaled(Size))
            return design(b, name);
    }

    static Design Bus(Rgba color, Rgba roof) => (b, name) =>
    {
        b.Tub(7.7, 2.5, color, bevel: 0.22);
        // The cabin starts 0.1 below the top of the tub, so no gap shows between them. Its roof
        // ends 0.2 above the 4.1 given here, which is why the things on the roof stand at 4.3.
        b.Cabin((-3.7, 3.7), (2.4, 4.1), (0.1, 0.35), color, roof, panes: 5);
        b.Block((0, 1.75, 0), (Coachwork.Width + 0.08, 0.3, 7.1), roof);
        b.Block((0, 4.3, -1.4), (1.5, 0.35, 2), color, taper: 0.85);
        b.Block((0, 4.3, 1.6), (1.2, 0.15, 1.2), Steel);
        return b.OnWheels(name, 4.8, 0.8);
    };

    static Design Coupe(Rgba color, Rgba stripe) => (b, name) =>
    {
        b.Tub(6.8, 1.7, color);
        b.Cabin((-2.3, 1.4), (1.65, 2.65), (1, 0.95), color, color, panes: 1);
        b.Box((0, 2.25, -3), (3.3, 0.14, 0.7), stripe);
        b.Mirror(() =>
        {
            b.Block((1, 1.6, -2.95), (0.16, 0.6, 0.35), Charcoal);
            b.Tile((0.32, 1.73, 2.2), (0.4, 1.7), stripe);
            // Fitted to the flat of the roof. The rake brings the cabin's top to -1.3 and 0.45,
            // and Cabin draws the roof in by a further 0.3 at each end: from -1 to 0.15, so 1.15
            // long about -0.42. The height is 2.65 + 0.2, plus 0.03 to clear the paint.
            b.Tile((0.32, 2.88, -0.42), (0.4, 1.15), stripe);
        });
        return b.OnWheels(name, 4.2, 0.72);
    };

    static Design Wagon(Rgba color, Rgba roof, Action<MeshBuilder> load) => (b, name) =>
    {
        b.Tub(7, 2.15, color);
        b.Cabin((-3.2, 1.6), (2.1, 3.45), (0.25, 0.65), color, roof, panes: 3);
        // The load's origin is the middle of the roof: 3.45 + 0.2 high, and halfway between the
        // raked ends at -2.95 and 0.95. A change to the cabin's figures has to be carried over
        // here.
        using (b.At((0, 3.65, -1)))
            load(b);
        return b.OnWheels(name, 4.3, 0.88);
    };

    static Design Truck(Rgba color, Action<MeshBuilder> load) => (b, name) =>
    {
        b.Tub(7.5, 2, color, bevel: 0.28);
        b.Cabin((0.3, 2.9), (1.95, 3.5), (0.05, 0.6), color, White, panes: 1);
        // The origin of a truck's load is on top of the tub, behind the cab, whose back is at z
        // 0.3.
        using (b.At((0, 2, -1.7)))
            load(b);
        return b.OnWheels(name, 4.7, 0.85);
    };

    static Design Small(Rgba color, Rgba roof, Action<MeshBuilder>? load = null) => (b, name) =>
    {
        b.Tub(5.6, 2, color, bevel: 0.4);
        b.Cabin((-2.3, 1.35), (1.9, 3.1), (0.5, 0.7), color, roof);
        using (b.At((0, 3.3, -0.5)))
            load?.Invoke(b);
        return b.OnWheels(name, 3.2, 0.72);
    };

    static void Suitcases(MeshBuilder b)
    {
        b.Block((-0.45, 0, 0), (1, 0.55, 1.7), Red);
        b.Block((0.6, 0, 0.1), (0.8, 0.75, 1.2), Sunflower);
        // The strap is 0.6 high, so it shows above the red case (0.55) but disappears inside the
        // yellow one (0.75).
        b.Block((0, 0, 0), (2.1, 0.6, 0.2), DarkWood);
    }

    static void Surfboard(MeshBuilder b)
    {
        b.Extrude(Outlines.Oval(default, (0.7, 2.3), sides: 10), 0, 0.22, Rose);
        b.Tile((0, 0.25, 0), (0.3, 3.8), White);
    }

    static void Canoe(MeshBuilder b) => b.Dome(default, (0.85, 0.75, 2.9), Orange);

    static void TaxiSign(MeshBuilder b) => b.Block(default, (1.3, 0.5, 0.55), Paint.Topped(White, Charcoal), taper: 0.8);

    static void Hay(MeshBuilder b)
    {
        b.Mirror(() => b.Block((0.75, 0, 0), (1.4, 1, 3.2), Straw, taper: 0.94));
        b.Block((0, 1, 0), (1.5, 0.9, 2.4), Lemon, taper: 0.94);
    }

    static void Melons(MeshBuilder b)
    {
        b.Block(default, (3.1, 0.7, 3.5), Paint.Topped(DarkWood, Wood));
        foreach (double z in (double[])[-0.8, 0.8])
            b.Mirror(() => b.Dome((0.7, 0.7, z), (0.7, 0.75, 0.75), Paint.Spokes((0.7, 0, z), 6, Jungle, Lime), sides: 6));
    }

    static void IceCream(MeshBuilder b)
    {
        b.Block(default, (3.2, 1.9, 3.7), Cream, taper: 0.96);
        // Stays in force to the end of the method, so the box has to come before it. The cone and
        // its scoop are modelled upright, tip at the origin, and tipped over together.
        using var lying = b.Turned((0, 2.4, -1.6), pitch: 78);
        b.Lathe(default, [(0, 0), (0.65, 2)], Clay, sides: 6);
        b.Ball((0, 2.3, 0), 0.8, Rose, sides: 6);
    }

    static void Camper(MeshBuilder b)
    {
        b.Cabin((-1.9, 1.9), (0, 2), (0.1, 0), Cream, Cream);
        // Reaches forward over the cab: with the truck's offset its foot is at 2 + 1.7 = 3.7,
        // exactly the top of the cab's roof.
        b.Block((0, 1.7, 2.3), (2.7, 0.6, 1.6), Orange, taper: 0.85);
    }
}
