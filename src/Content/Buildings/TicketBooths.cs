/*
 * Builds the row of ticket booths, with one booth for each row of the ticket configuration.
 * QueueHeads works out where each queue begins, and both Build and Anchors take their positions
 * from it. Build places the booths relative to the middle of the row, whereas Anchors uses the
 * heads' own coordinates, so its node belongs at the origin. Each booth holds an open and a barred
 * model, both set on the same Hut, and exactly one of them starts active.
 */
using Config;
using Content.Kit;
using Content.People;
using Game.Path.StraightLine;

namespace Content.Buildings;

/// <summary>The row of booths. Each stands beside the head of its queue, which runs along the model's z at x = 0.</summary>
static class TicketBooths
{
    /// <summary>
    /// The hut's distance to the side of the queue, which itself keeps to x = 0.
    /// </summary>
    const float HutX = 4.9f;
    const float CountdownHeight = 6.5f;
    const float SignTilt = -28;

    /// <summary>
    /// In the booth's coordinates, not the hut's. The board in the mesh and the digits in their own
    /// node both use it, together with SignTilt, and so stay aligned.
    /// </summary>
    static readonly Vector3 SignCentre = new(HutX, 8.6f, -1.4f);
    /// <summary>
    /// Indexed by booth without wrapping round, so the configuration may have at most as many rows
    /// as there are colours.
    /// </summary>
    static readonly Rgba[] Colors =
        [Palette.Coral, Palette.Sunflower, Palette.Teal, Palette.Rose, Palette.Blue, Palette.Orange, Palette.Purple, Palette.Leaf];

    /// <summary>Where the visitor who is being served stands, for each booth.</summary>
    public static Vector3[] QueueHeads { get; } = [.. ticketConfig.getInstace().AllData.Values.Select(row =>
        PathManager.GetInstance().GetPath(row.touristwalkinto)![^1]
        - Vector3.UnitX * (globalConfig.getInstace().EntryQueueFirstPosOffset + row.maxnumofperqueue))];

    /// <summary>
    /// QueueHeads is filled when the class is initialized, so the configuration and the paths must
    /// be available before the first use. Each head is the end of the walk-in path moved back along
    /// x: with an offset of 2 and a queue of 5, by 7 units.
    /// </summary>
    public static Node Build()
    {
        var (first, last) = (QueueHeads[0], QueueHeads[^1]);
        var centre = (first + last) / 2;
        var row = new Node(globalConfig.getInstace().StationButton) { LocalPosition = centre };
        // The length assumes that the last head has the greater z. With heads 20 apart the box is
        // 32 long; the shift by -2 makes it reach 8 past the first head and 4 past the last,
        // because the huts stand on the -z side of their queues.
        row.Add(new BoxCollider { Center = new(1, 4, -2), Size = new(22, 8, last.Z - first.Z + 12) });
        row.Add(Bounce.Player());
        row.Add(new Node("effect_node") { LocalPosition = first - centre + new Vector3(2, 6, -3) });
        foreach (var (index, head) in QueueHeads.Index())
        {
            // The names count from 1, the index from 0. The turn by 90 degrees points the model's
            // +z, along which the queue stretches, to the row's +x.
            var booth = row.Add(new Node($"{index + 1}") { Open(index), Barred(index) });
            (booth.LocalPosition, booth.LocalRotation) = (head - centre, Space.Yaw(90));
        }
        return row;
    }

    /// <summary>The points over the queues' heads at which the countdown rings hang.</summary>
    public static Node Anchors() => new("TestDaMen")
    {
        Children = [.. QueueHeads.Select((head, index) => new Node($"{index + 1}") { LocalPosition = head with { Y = CountdownHeight } })],
    };

    /// <summary>
    /// The variant that sells tickets; only the first booth starts with it active. The digits and
    /// the seller are nodes of their own, so they can be added only after the mesh has become a
    /// node.
    /// </summary>
    static Node Open(int index)
    {
        var color = Colors[index];
        var b = Hut(color, Palette.Cream);
        // The lane is 3.4 wide and so fits between the ropes, which stand 2 to each side.
        b.Tile((0, 0.01, 1.5), (3.4, 20), color.Lighter(0.35f));
        b.Awning((HutX, 6.1, -1.3), 5.4, 1.3, color);
        b.Box((HutX, 3.6, -1.45), (3.4, 3.2, 0.2), color.Darker(0.45f));
        using (b.Turned(SignCentre, pitch: SignTilt))
        {
            b.RoundedBox((0, 0, -0.5), (4, 4.4, 0.7), 0.3, Palette.White);
            b.Box((0, 0, -0.3), (3.2, 3.6, 0.4), Palette.Navy);
        }
        b.Mirror(() => Rope(b, color));

        var booth = b.ToNode("damen_shoufei");
        booth.Active = index == 0;
        var freePlaces = booth.Add(Lettering.DigitDisplay("gewei", ticketConfig.Row(index).maxnumofperqueue, 2.3, Palette.Lemon));
        (freePlaces.LocalPosition, freePlaces.LocalRotation) = (SignCentre, Space.Euler(SignTilt, 0, 0));
        var seller = booth.Add(Staff.Seller(index));
        (seller.LocalPosition, seller.LocalRotation) = (new Vector3(HutX - 0.2f, 0.5f, 0.3f), Space.Yaw(-30));
        return booth;
    }

    /// <summary>
    /// The closed variant: a greyer hut, slats across the window and a striped barrier over the
    /// lane. It is active wherever Open is not.
    /// </summary>
    static Node Barred(int index)
    {
        var b = Hut(Colors[index].Mix(Palette.Stone, 0.3f), Palette.Sand);
        for (int slat = 0; slat < 4; slat++)
            b.Box((HutX, 2.5 + 0.8 * slat, -1.4), (3.6, 0.68, 0.3), Colors[index].Lighter(0.55f));
        b.Mirror(() => b.Block((1.9, 0, 2), (0.5, 2.6, 0.5), Palette.White));
        for (int stripe = 0; stripe < 5; stripe++)
            b.Box((0.9 * (stripe - 2), 2, 2.3), (0.9, 0.8, 0.25), stripe % 2 == 0 ? Palette.Red : Palette.White);
        // A cylinder's axis points up, so 90 degrees would face the disc straight ahead. With the
        // tilt of -28 that leaves 62, and the disc leans back just as the open booth's sign does.
        using (b.Turned((0, 3.1, 2.3), pitch: 90 + SignTilt))
        {
            b.Cylinder(default, 1.15, 0.3, Palette.Red, sides: 10);
            b.Block(default, (1.5, 0.4, 0.45), Palette.White);
        }

        var barred = b.ToNode("jinzhitongxing");
        barred.Active = index != 0;
        return barred;
    }

    static MeshBuilder Hut(Rgba color, Rgba walls)
    {
        var b = new MeshBuilder();
        // The shift lasts until the method returns. Mirror therefore works about the middle of the
        // hut in here, but about the queue for the callers, who get the builder back at the
        // booth's origin.
        using var hut = b.At((HutX, 0, 0));
        b.Block((0, -0.1, -1.9), (5.4, 0.6, 8), Palette.Pebble);
        b.Block((0, 0, -3.5), (4.6, 6, 4), walls);
        b.Block((0, 5.7, -3.5), (5.3, 0.5, 4.7), Palette.White);
        b.Block((0, 6.2, -3.6), (5.8, 3, 5.2), color, taper: 0.12);
        b.Ball((0, 9.5, -3.6), 0.55, Palette.Gold, sides: 5);
        b.Box((-2.3, 3.7, -3.5), (0.15, 1.8, 1.8), Palette.Glass);
        b.Block((0, 0, 1.5), (4.6, 1.9, 0.5), color);
        b.Mirror(() => b.Block((2.05, 0, -0.1), (0.5, 1.9, 2.8), color));
        b.Block((0, 1.9, 1.55), (5, 0.25, 1), Palette.PaleWood);
        return b;
    }

    static void Rope(MeshBuilder b, Rgba color)
    {
        // Posts stand at 3.5, 7 and 10.5. From the second on, each is tied to the one before by a
        // rope that hangs half a unit lower in the middle.
        for (double z = 3.5; z < 11; z += 3.5)
        {
            b.Cylinder((2, 0, z), 0.22, 1.9, Palette.Gold, sides: 4);
            if (z > 4)
                b.Tube([(2, 1.7, z - 3.5, 0.13), (2, 1.2, z - 1.75, 0.13), (2, 1.7, z, 0.13)], color, sides: 3, caps: Caps.None);
        }
    }
}
