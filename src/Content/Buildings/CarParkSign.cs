using Config;
using Content.Kit;

namespace Content.Buildings;

/// <summary>The board that counts the free places. Its node stands in the middle of the car park, all of which can be tapped.</summary>
static class CarParkSign
{
    public static readonly Vector3 Foot = new(226.5f, 0, 0);

    static readonly Vector3 CarParkCentre = new(200, 0, 0);
    static readonly Vector3 BoardCentre = new(0, 9, 0);
    const float Tilt = -25;

    public static Node Build()
    {
        var offset = Foot - CarParkCentre;
        var b = new MeshBuilder();
        using var placed = b.At(offset, yaw: 90);
        b.Mirror(() => b.Block((5.5, 0, -0.4), (0.9, 7, 0.9), Palette.Steel));
        using var tilted = b.Turned(BoardCentre, pitch: Tilt);
        b.RoundedBox(default, (17, 7.8, 1.2), 0.5, Palette.White);
        b.Box((4.9, 0, 0.4), (5.8, 6.4, 0.6), Palette.Blue);
        b.Box((-3.1, 0, 0.4), (9.4, 6.4, 0.6), Palette.Charcoal);
        b.Text("P", (4.9, 0, 0.8), 4, [Palette.White]);

        var sign = b.ToNode(globalConfig.getInstace().ParkingButton);
        sign.LocalPosition = CarParkCentre;
        sign.Add(new BoxCollider { Center = offset + new Vector3(0, 7, 0), Size = new(6, 14, 18) });
        sign.Add(new BoxCollider { Center = new(0, 1, 0), Size = new(48, 2, 112) });
        sign.Add(Bounce.Player());
        sign.Add(new Node("effect_node") { LocalPosition = offset + BoardCentre + Vector3.UnitX * 2 });
        sign.Add(Digit("shiwei", b.ToModel((-1, 0, 0.8))));
        sign.Add(Digit("gewei", b.ToModel((-5.2, 0, 0.8))));
        return sign;
    }

    static Node Digit(string name, Vector3 position)
    {
        var display = Lettering.DigitDisplay(name, 9, 4, Palette.Lime);
        (display.LocalPosition, display.LocalRotation) = (position, Space.Euler(Tilt, 90, 0));

        // The car park only hides the digit that it showed last, and starts from 0.
        foreach (var digit in display)
            digit.Active = digit == display.Children[0];
        return display;
    }
}
