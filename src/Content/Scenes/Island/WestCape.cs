/*
 * Builds the island's end as a node of its own, which ZooScene registers as the builder of the end
 * part. Build lays out a Grounds, turns it into a node once everything is placed, and hangs the
 * huts from Huts beneath it, so that they move along with it. The promenade and huts are measured
 * from the seam, but the lookout, flower beds and islet have fixed coordinates and would stay put
 * if the seam's value changed.
 */
using Config;
using Content.Buildings;
using Content.Kit;
using Content.Kit.Nature;
using Game.Layout;

namespace Content.Scenes;

/// <summary>The far end of the island. It is built against the first seam, and the loader slides it out beyond the last group.</summary>
static class WestCape
{
    const float Seam = Coast.FirstSeam;
    const float PromenadeX = Seam - 5;

    public static Node Build()
    {
        var grounds = new Grounds([.. Coast.Cape(Seam - 12, -48), .. Coast.Stretch(Seam - 12, Seam)], seed: 9);
        // A U-shaped walk: in from the seam along the southern walk, up the promenade, and back to
        // the seam along the northern one.
        grounds.Walk(Avenues.WalkWidth,
            new(Seam, Avenue.SouthWalkZ), new(PromenadeX, Avenue.SouthWalkZ),
            new(PromenadeX, Avenue.NorthWalkZ), new(Seam, Avenue.NorthWalkZ));
        grounds.Square(Outline.Rectangle(PromenadeX - 12, -42, PromenadeX + 5, 50, 3));
        grounds.Square(Outline.Rectangle(PromenadeX, -74, Seam, 82, 0.5f));

        var lookout = new Vector2(-12, 4);
        grounds.Walk(5, new(PromenadeX, lookout.Y), lookout);
        grounds.Circus(lookout, 9);
        grounds.Put(Seaside.Lighthouse, lookout, 5);
        // The two beds leave z from -1 to 9 free, centred on the lookout's 4, so the walk, 5 wide,
        // has 2.5 to spare on each side.
        grounds.FlowerBed(Outline.Rectangle(0, -14, 12, -1, 4), Palette.White, Palette.Coral, Palette.Sunflower);
        grounds.FlowerBed(Outline.Rectangle(0, 9, 12, 22, 4), Palette.White, Palette.Coral, Palette.Sunflower);

        Beaches.Islet(grounds, new(-70, -38), 9);
        grounds.Put(Seaside.SailingBoat(Palette.Rose, 15, seconds: 48), (-72, Level.Sea, 40), 25);
        Beaches.Dress(grounds);
        grounds.Scatter([Trees.Palm, Trees.Palm, Trees.Light, Trees.Blossom, Trees.Simple], 10);
        grounds.Scatter([Shrubs.Bush, Shrubs.RoseBush, Rocks.Grey], 8);
        grounds.Scatter([Shrubs.Daisies, Shrubs.Buttercups, Shrubs.Tuft], 5.5f);

        var end = grounds.ToNode("end", Palette.Sky);
        end.Add(Huts());
        return end;
    }

    /// <summary>One beach hut for each row of the exit gate table, four on either side of the walk to the lighthouse.</summary>
    static Node Huts()
    {
        var row = new Node("ggchezhan") { new Node("effect_node") };
        foreach (var (i, gate) in exitgateConfig.getInstace().AllData.Values.Index())
        {
            var color = Furniture.PartyColors[i % Furniture.PartyColors.Length];
            var hut = row.Add(Stalls.House((6, 5, 6), color.Lighter(0.6f), color).ToNode(gate.sceneobjectpath.Split('/')[^1]));
            // Rows 0 to 3 stand at z -35.5 to -5.5 and rows 4 to 7 at 13.5 to 43.5. The extra 9
            // opens a gap centred on 4, where the walk passes. A ninth row would land at 53.5,
            // beyond the promenade's square.
            hut.LocalPosition = new Vector3(PromenadeX - 8, Level.Paving, -35.5f + 10 * i + (i < 4 ? 0 : 9));
            hut.LocalRotation = Space.Yaw(90);
        }
        return row;
    }
}
