/*
 * Raises the cliff from one outline, hides its edge behind crags, sets two tunnel mouths in its
 * west side and plants its top. The outline is reserved once and the rest goes straight into the
 * standing mesh, because Grounds.Plant would put the woods at lawn height. The random draws come
 * from the grounds' own dice, so another draw here also shifts what Mainland scatters afterwards.
 */
using Content.Buildings;
using Content.Kit;
using Content.Kit.Nature;
using Game.Layout;

namespace Content.Scenes;

/// <summary>The wooded cliff at the east end. Cars and walkers come and go through its tunnels, so nobody is seen to appear.</summary>
static class Headland
{
    const float Height = 10;
    const float TunnelX = 294;

    static readonly Outline Foot = new(
        9, new(297, -87), new(320, -88), new(340, -64), new(351, -22), new(350, 26), new(338, 62), new(317, 82), new(297, 82));

    static readonly Species[] Woods =
        [Trees.Fir, Trees.Simple, Trees.Simple, Trees.Cypress, Shrubs.Bush, Shrubs.GoldBush, Rocks.Grey, Shrubs.Daisies, Shrubs.Poppies];

    public static void Lay(Grounds grounds)
    {
        var (b, dice) = (grounds.Things, grounds.Dice);
        var turf = Palette.Grass;
        grounds.Reserve(Foot);
        b.Extrude([.. Foot.Points], Level.Sea, Height, Paint.Topped(turf, Palette.Rock), inset: 1.5);
        // The first point is appended to close the ring; without it the west face would get no
        // crags.
        foreach (var (from, to) in Foot.Points.Zip(Foot.Points.Skip(1).Append(Foot.Points[0])))
        {
            // One crag for every 8 units or part of them: an edge 23 long gets 3, at one sixth,
            // one half and five sixths of its length.
            int crags = (int)MathF.Ceiling(Vector2.Distance(from, to) / 8);
            for (int i = 0; i < crags; i++)
            {
                var at = Vector2.Lerp(from, to, (i + 0.5f) / crags);
                Vec3 size = (dice.Range(4.5f, 6), dice.Range(5, Height + 3), dice.Range(5f, 7));
                // Near the west face, crags stand only where z is within 54 of 0, which keeps them
                // out of the tunnel mouths at about 68 either way.
                if (at.X > TunnelX + 10 || MathF.Abs(at.Y) < 54)
                    b.Crag(at.At(Level.Sea), size, Palette.Stone, turf, dice.Range(0, 100));
            }
        }

        Portal(b, z: 68.4, halfWidth: 6);
        Portal(b, z: -68.5, halfWidth: 10);

        var lighthouse = new Vector2(322, 56);
        b.Stamp(Seaside.Lighthouse, lighthouse.At(Height), yaw: 90);
        for (float x = Foot.Min.X; x < Foot.Max.X; x += 7)
        {
            for (float z = Foot.Min.Y; z < Foot.Max.Y; z += 7)
            {
                var point = new Vector2(x + dice.Range(-2.5f, 2.5f), z + dice.Range(-2.5f, 2.5f));
                // Distance is negative inside the outline, so plants stay more than 4 from the
                // foot's edge, clear of the inset top.
                if (Foot.Distance(point) < -4 && Vector2.Distance(point, lighthouse) > 9)
                    dice.Pick(Woods).Plant(b, point.At(Height));
            }
        }
    }

    /// <summary>A brick vault under turf, whose mouth looks away from the camera.</summary>
    static void Portal(MeshBuilder b, double z, double halfWidth)
    {
        Vec2[] vault =
            [(-halfWidth, -0.2), (-halfWidth, 6), (2.5 - halfWidth, 8.6), (halfWidth - 2.5, 8.6), (halfWidth, 6), (halfWidth, -0.2)];
        // This frame holds to the end of the method, so the positions below are counted from the
        // mouth.
        using var mouth = b.At((TunnelX - 6, 0, z), yaw: 90);
        b.Plate(Outlines.Grown(vault, 0.7), 1.6, Palette.Brick);
        using (b.At((0, 0, 7)))
            b.Plate(vault, 14, Paint.Topped(Palette.Grass, Palette.Clay));
        b.Mirror(() => Shrubs.RoseBush.Plant(b, (halfWidth / 3, 8.6, 4)));
    }
}
