/*
 * Makes the moving nodes that pieces attach to a yard. Rotor and Swivel pass a pose function to
 * Moving, which builds the mesh at once and loops a clip on its root bone. The particle effects
 * pass a motion function to Stream, which works out place, size and colour from a particle's seed
 * and age; they share one puff mesh.
 */
using Content.Kit;

namespace Content.Buildings.Enclosures;

/// <summary>The parts of a landscape that move.</summary>
static class Motion
{
    static readonly Mesh puff = Puff();

    /// <summary>Something that turns about its z axis for ever.</summary>
    public static Node Rotor(float secondsPerTurn, Action<MeshBuilder> draw) =>
        Moving(draw, secondsPerTurn, (bones, phase) => bones[Rig.Root].Turn.Z = 360 * phase);

    /// <summary>Something that swings to and fro about the upright.</summary>
    public static Node Swivel(float secondsPerSwing, float degrees, Action<MeshBuilder> draw) =>
        Moving(draw, secondsPerSwing, (bones, phase) => bones[Rig.Root].Turn.Y = degrees * float.SinPi(2 * phase));

    public static Node Smoke(Rgba color, float size) => Stream(5, 4, (seed, age) =>
        new(new Vector3(-1.5f * age * age + seed.Random(0, -0.3f, 0.3f), 3.4f * age, 0) * size, size * Swell(age), color));

    /// <summary>The froth at the foot of a waterfall.</summary>
    public static Node Froth(float width) => Stream(7, 1.3f, (seed, age) =>
        new(new(seed.Random(0, -0.5f, 0.5f) * width, 0.2f + 0.5f * age, 1.4f * age), Swell(age) * seed.Random(1, 0.6f, 1), Palette.Foam));

    /// <summary>Drops that rise to a height and fall in a ring.</summary>
    public static Node Jet(float height, float spread) => Stream(14, 1.4f, (seed, age) =>
    {
        // A step of 2.4 radians, about 137.5 degrees, scatters successive drops round the ring.
        var (sin, cos) = MathF.SinCos(seed.Index * 2.4f);
        // The height peaks near age 0.43 at 0.87 of the given height and ends 0.6 of it below the
        // start, so a jet of 2 falls 1.2 under its nozzle.
        return new(new(sin * spread * age, height * age * (4 - 4.6f * age), cos * spread * age), 0.2f + 0.25f * Swell(age), Palette.Ice);
    });

    public static Node Flame() => Stream(4, 0.8f, (seed, age) =>
        new(new(seed.Random(0, -0.15f, 0.15f), 1.5f * age, 0), 0.65f * (1 - age), Palette.Lemon.Mix(Palette.Lava, age * 1.4f)));

    /// <summary>
    /// Grows from nothing and shrinks back to nothing over an age of 0 to 1, with 0.775 at the
    /// middle. Max keeps a slightly negative sine from turning the root into NaN.
    /// </summary>
    static float Swell(float age) => MathF.Sqrt(Math.Max(float.SinPi(age), 0)) * (0.55f + 0.45f * age);

    static Node Moving(Action<MeshBuilder> draw, float seconds, Poser pose)
    {
        var b = new MeshBuilder();
        draw(b);
        var part = b.ToNode("moving part", Shadow.None, new Rig());
        part.Add(new ClipPlayer(new PoseClip("move", seconds, Loops: true, pose)) { PlaysAutomatically = true });
        return part;
    }

    static Node Stream(int count, float lifetime, ParticleMotion motion) => new("particles")
    {
        Components = [new Emitter(puff, motion) { Count = count, Lifetime = lifetime, Stagger = lifetime, Loops = true, Reach = 8 }],
    };

    static Mesh Puff()
    {
        var b = new MeshBuilder();
        b.Ball(default, 1, Rgba.White, 6);
        return b.ToMesh();
    }
}
