/*
 * Builds the balloon as a mesh and gives it three clips to fly by. Build puts basket, envelope and
 * present into one moving craft, then wraps it in a root that carries the collider and holds
 * still. The clips keep no state: each turns its phase into an offset or a share of the way and
 * ends in Fly, which overwrites the craft's whole local pose.
 */
using Content.Effects;
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Vehicles;

/// <summary>The hot-air balloon that brings a present. The root stays where it lands; the first child does the flying.</summary>
public static class Balloon
{
    public const string ConfigPath = "configs/free_item_ad_config";

    const int Gores = 16;
    const float Throat = 7.5f;

    /// <summary>
    /// Offsets from the landing place, reached at share 1. Travel squares the share for x and z but
    /// not for y, so halfway in from ComesFrom the craft is at (7.5, 27.5, -17.5).
    /// </summary>
    static readonly Vector3 ComesFrom = new(30, 55, -70), LeavesFor = new(-25, 80, 50);

    static readonly Vec2[] Envelope =
        [(1.7, 0), (2.2, 1), (4.4, 3.4), (6.3, 6), (6.9, 7.6), (7, 9.2), (6.3, 11.6), (4.6, 13.5), (2.3, 14.6), (0, 14.9)];

    static readonly NodeClip[] States =
    [
        new("HotAirBalloon_Idle", 4, Loops: true, (craft, phase) =>
            Fly(craft, Vector3.UnitY * (1 - float.CosPi(2 * phase)) * 0.7f, lean: 2.5f * float.SinPi(2 * phase))),
        new("HotAirBalloon_Come", 5, Loops: false, (craft, phase) => Travel(craft, ComesFrom, 1 - Ease.OutSine(phase))),
        new("HotAirBalloon_Leave", 5, Loops: false, (craft, phase) => Travel(craft, LeavesFor, Ease.InSine(phase))),
    ];

    public static void Register() => Resources.Register(ConfigPath, () => new Game.FreeItemAdConfig(Build()));

    public static Node Build()
    {
        var b = new MeshBuilder();
        b.Lathe((0, Throat, 0), Envelope, Paint.Faces(Cloth), Gores);
        b.Block(default, (3.4, 2.4, 3.4), Wood, taper: 1.2);
        b.RoundedBox((0, 2.4, 0), (4.6, 0.6, 4.6), 0.2, DarkWood);
        b.Around(4, _ =>
        {
            // The rope's top is 1.35 * √2 ≈ 1.91 from the axis, and the envelope's radius 0.4
            // above the throat is 1.9, so the rope ends on the cloth.
            b.Limb((2, 2.4, 2), 0.1, (1.35, Throat + 0.4, 1.35), 0.1, Cream, sides: 4);
            b.Ball((2.3, 1.2, 0), (0.55, 0.75, 0.55), Sand, sides: 6);
        });
        Present(b);

        var craft = b.ToNode("Craft", Shadow.Blob);
        craft.Add(new ClipPlayer(States));
        craft.Add(Ambience.Glitter(new Vector3(0, 4, 0)));

        // Out of sight until its first state is played.
        Travel(craft, ComesFrom, 1);
        return new Node("HotAirBalloon")
        {
            Components = [new BoxCollider { Center = new Vector3(0, 11.5f, 0), Size = new Vector3(14, 24, 14) }],
            Children = [craft],
        };
    }

    static Rgba Cloth(Vector3 at, Vector3 normal)
    {
        // Adding 2 keeps the number positive: the cast cuts towards zero and would otherwise merge
        // the two gores beside angle 0. An angle of 0.3 gives 2.3 / 2 * 16 = 18.4, so gore 18,
        // which is even.
        bool even = (int)((float.Atan2Pi(at.X, at.Z) + 2) / 2 * Gores) % 2 == 0;
        return (at.Y - Throat) switch
        {
            < 1 or > 14.5f => Teal,
            > 6 and < 7.6f => even ? Sunflower : Gold,
            _ => even ? Coral : Cream,
        };
    }

    static void Present(MeshBuilder b)
    {
        b.Block((0, 2.6, 0), (3, 2, 3), Sunflower);
        b.Around(2, _ => b.Ball((0, 5, 0.6), (0.4, 0.5, 0.65), Red, sides: 6));
        // The ribbons are 0.1 wider and 0.06 taller than the box, so their faces don't coincide
        // with its own.
        b.Block((0, 2.6, 0), (0.6, 2.06, 3.1), Red);
        b.Block((0, 2.6, 0), (3.1, 2.06, 0.6), Red);
    }

    /// <summary>Far along its way it shrinks to nothing, so that it never pops into a wide view.</summary>
    static void Travel(Node craft, Vector3 far, float share) => Fly(
        craft,
        far * new Vector3(share * share, share, share * share),
        lean: 7 * float.SinPi(share),
        size: Ease.OutCubic(Math.Min(1, 3 * (1 - share))));

    static void Fly(Node craft, Vector3 offset, float lean, float size = 1) =>
        (craft.LocalPosition, craft.LocalRotation, craft.LocalScale) = (offset, Space.Euler(lean, 0, 0), new Vector3(size));
}
