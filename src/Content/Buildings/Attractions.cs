/*
 * Builds a fountain, a carousel and a big wheel, each from a still mesh and something that moves.
 * The fountain adds an emitter whose drops are placed by a formula of their age. The rides draw
 * their moving mesh while a bone of a rig is open, and Moving loops a pose function over those
 * bones. The poses find bones by number, in the order in which they were added after the root, so
 * the rig.Add calls and those indices must change together.
 */
using Content.Kit;
using static Content.Buildings.Furniture;

namespace Content.Buildings;

/// <summary>The scenery that moves. Each has a still part, which throws the shadow, and a part that turns or splashes.</summary>
static class Attractions
{
    const int Gondolas = 10, Mounts = 6;
    const float WheelRadius = 13, HubHeight = 18;

    public static Node Fountain()
    {
        var b = new MeshBuilder();
        b.Lathe(default, [(7, -0.1), (7, 1.3), (6.1, 1.3), (6.1, 0.5)], Palette.White, sides: 12);
        b.Lathe(default, [(1.6, 0.5), (0.8, 2.6), (3.4, 3.6), (3.4, 4), (2.9, 4), (2.9, 3.7)], Palette.Cream, sides: 10);
        b.Lathe(default, [(0.8, 3.7), (0.45, 5.4), (1.7, 6), (1.7, 6.3)], Palette.Cream);
        using (b.In(Material.Water))
        {
            // Only the disc's centre has x and z of 0, so the colour runs from foam there to water
            // at the edge.
            b.Disc((0, 0.95, 0), 6.2, Paint.Corners(p => p.X == 0 && p.Z == 0 ? Palette.Foam : Palette.Water));
            b.Disc((0, 3.9, 0), 3, Palette.Shallows, sides: 10);
            b.Disc((0, 6.35, 0), 1.4, Palette.Shallows, sides: 8);
        }

        var drop = new MeshBuilder();
        using (drop.In(Material.Glow))
            drop.Ball(default, 0.5, Palette.White, sides: 4);
        var fountain = b.ToNode("fountain");
        fountain.Add(new Emitter(drop.ToMesh(), Spray) { Count = 70, Lifetime = 1.6f, Stagger = 1.6f, Loops = true, Reach = 12 });
        return fountain;

        static Particle Spray(ParticleSeed seed, float age)
        {
            // The index picks one of seven directions, in half turns: index 3 gives 6/7, about 154
            // degrees.
            var (sin, cos) = float.SinCosPi(seed.Index % 7 * 2 / 7f);
            float reach = age * seed.Random(0, 4.4f, 5.2f);
            // A throw from the top bowl: it peaks at about 9.5 at age 0.38 and is down to 1.0 at
            // age 1, just above the pool's surface at 0.95. By then the drop is 4.4 to 5.2 out,
            // within the pool's radius of 6.2.
            float height = 6.3f + age * (17 - 22.3f * age);
            return new(new(sin * reach, height, cos * reach), 0.55f + 0.4f * age, Palette.Ice.Lighter(seed.Random(1)));
        }
    }

    public static Node Carousel()
    {
        var still = new MeshBuilder();
        still.Lathe(default, [(8.6, -0.1), (8.6, 0.4), (7.8, 0.4), (7.8, 0.9)], Paint.Topped(Palette.PaleWood, Palette.Teal), sides: 12);
        still.Lathe(default, [(1.6, 0.9), (1.6, 7.4), (6.4, 7.6), (0, 9)], Palette.Gold);

        var (rig, b) = (new Rig(), new MeshBuilder());
        b.Lathe((0, 7, 0), [(7, 0), (7, 1), (2.6, 2.8), (0, 5.4)], Paint.Spokes(default, 12, Palette.Rose, Palette.White), sides: 12);
        b.Flag((0, 12, 0), 3, Palette.Teal);
        b.Around(Mounts, i =>
        {
            // Drawn before the mount's bone is opened, so the pole turns with the carousel but
            // does not bob.
            b.Cylinder((0, 0.9, 6.2), 0.14, 6.2, Palette.Gold, sides: 4);
            // Mounts are added first and in order, which gives them bones 1 to 6. As children of
            // the root they inherit its turn.
            using var bone = b.OnBone(rig.Add(Rig.Root, default));
            // The pony is built facing along z; the quarter turn makes it face along the ring
            // instead of outwards.
            using var mount = b.At((0, 2.9, 6.2), yaw: 90);
            Pony(b, PartyColors[i % PartyColors.Length]);
        });
        return new Node("carousel")
        {
            still.ToNode("floor"),
            Moving(b, rig, seconds: 14, (bones, phase) =>
            {
                bones[Rig.Root].Turn.Y = 360 * phase;
                // Six whole bobs to a turn, so the loop closes without a jump. Adding i shifts
                // each mount by half a bob, so neighbours move oppositely: at phase 1/24 mount 1
                // is at -0.5 and mount 2 at 0.5.
                for (int i = 1; i <= Mounts; i++)
                    bones[i].Move.Y = 0.5f * float.SinPi(12 * phase + i);
            }),
        };
    }

    public static Node BigWheel()
    {
        var still = new MeshBuilder();
        still.Block((0, -0.1, 0), (20, 0.9, 9), Paint.Topped(Palette.PaleWood, Palette.Blue));
        still.Mirror(() =>
        {
            still.Limb((8, 0.5, 3.4), 0.6, (0, HubHeight, 2.2), 0.45, Palette.White);
            still.Limb((8, 0.5, -3.4), 0.6, (0, HubHeight, -2.2), 0.45, Palette.White);
        });
        still.Limb((0, HubHeight, -2.8), 1.5, (0, HubHeight, 2.8), 1.5, Palette.Sunflower, sides: 8);

        var (rig, b) = (new Rig(), new MeshBuilder());
        var hub = new Vector3(0, HubHeight, 0);
        // The bone sits at the hub, so that turning it spins the wheel about its axle and not
        // about the ground.
        int wheel = rig.Add(Rig.Root, hub);
        using (b.OnBone(wheel))
        using (b.Turned(hub, pitch: 90))
        {
            b.Torus(default, WheelRadius, 0.4, Palette.Coral, 2 * Gondolas, tubeSides: 4);
            b.Torus(default, WheelRadius * 0.55, 0.28, Palette.Sunflower, Gondolas, tubeSides: 4);
            b.Around(Gondolas, _ => b.Limb(default, 0.22, (0, 0, WheelRadius), 0.22, Palette.White, sides: 4));
        }
        for (int i = 0; i < Gondolas; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / Gondolas);
            // Gondola 0 hangs at the top, at 18 + 13 = 31. The lowest hook is at 5 and its cabin
            // reaches 3.6 further down, to 1.4, so hub height and radius must leave room for the
            // platform.
            var hook = hub + new Vector3(sin, cos, 0) * WheelRadius;
            // A child of the wheel with its pivot at the hook, so the cabin is carried round and
            // can turn about the point it hangs from.
            using var bone = b.OnBone(rig.Add(wheel, hook));
            using var gondola = b.At(hook);
            b.Cone((0, -0.9, 0), 1.9, 1.2, PartyColors[i % PartyColors.Length], sides: 6);
            b.Cylinder((0, -2.4, 0), 1.3, 1.5, Palette.Glass, sides: 6);
            b.Lathe((0, -3.6, 0), [(1, 0), (1.7, 1.3)], PartyColors[i % PartyColors.Length], sides: 6);
        }
        return new Node("big_wheel")
        {
            still.ToNode("frame"),
            Moving(b, rig, seconds: 40, (bones, phase) =>
            {
                bones[wheel].Turn.Z = 360 * phase;
                for (int i = 1; i <= Gondolas; i++)
                    bones[wheel + i].Turn.Z = -360 * phase;
            }),
        };
    }

    /// <summary>A node that shows a rigged model and plays one endless clip on it.</summary>
    static Node Moving(MeshBuilder b, Rig rig, float seconds, Poser pose)
    {
        var node = b.ToNode("moving", Shadow.None, rig);
        node.Add(new ClipPlayer(new PoseClip("loop", seconds, Loops: true, pose)) { PlaysAutomatically = true });
        return node;
    }

    /// <summary>
    /// The origin is the middle of the body and the head points along positive z; the caller's
    /// height and yaw rely on both.
    /// </summary>
    static void Pony(MeshBuilder b, Rgba saddle)
    {
        b.Ball(default, (0.7, 0.75, 1.5), Palette.White, sides: 6);
        b.Tube([(0, 0.2, 0.9, 0.5), (0, 1.5, 1.4, 0.45), (0, 1.2, 2.2, 0.3)], Palette.White, sides: 4);
        b.Box((0, 0.45, -0.1), (1.45, 0.7, 1.1), saddle);
        b.Limb((0, -0.3, 0.8), 0.4, (0, -1.4, 1.4), 0.2, Palette.White, sides: 4);
        b.Limb((0, -0.3, -0.8), 0.4, (0, -1.4, -1.4), 0.2, Palette.White, sides: 4);
    }
}
