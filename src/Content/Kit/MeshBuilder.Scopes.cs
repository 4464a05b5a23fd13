namespace Content.Kit;

public partial class MeshBuilder
{
    Pen pen = new(Matrix4x4.Identity);

    /// <summary>The bone that carries what is drawn now.</summary>
    public int Bone => pen.Bone;

    /// <summary>Moves the origin, turns about the upright there and scales evenly.</summary>
    public Scope At(Vec3 position, double yaw = 0, double scale = 1) =>
        Transformed(Space.Placement(position, Space.Yaw((float)yaw), new Vector3((float)scale)));

    /// <summary>Moves the origin and turns there, in degrees: a positive pitch dips +z, a positive roll lifts +x.</summary>
    public Scope Turned(Vec3 position, double pitch = 0, double yaw = 0, double roll = 0) =>
        Transformed(Space.Placement(position, Space.Euler((float)pitch, (float)yaw, (float)roll), Vector3.One));

    /// <summary>Moves the origin and points +z along <paramref name="direction"/>.</summary>
    public Scope Facing(Vec3 position, Vec3 direction) => Transformed(Space.Placement(position, Space.Facing(direction), Vector3.One));

    /// <summary>Stretches about the origin; a negative factor mirrors.</summary>
    public Scope Scaled(Vec3 factors) => Transformed(Matrix4x4.CreateScale(factors.Value));

    public Scope OnBone(int bone) => Push(pen with { Bone = bone });

    public Scope In(Material material) => Push(pen with { Material = material });

    /// <summary>Nudges every corner by up to <paramref name="amount"/>, for rocks and foliage. Corners that meet stay together.</summary>
    public Scope Rough(double amount, int seed = 0) => Push(pen with { Roughness = (float)amount, Seed = seed });

    /// <summary>Draws once as written and once mirrored in x.</summary>
    public void Mirror(Action draw) => Mirror(_ => draw());

    /// <summary>Draws once as written, as side 0, and once mirrored in x, as side 1.</summary>
    public void Mirror(Action<int> drawSide)
    {
        drawSide(0);
        using (Scaled((-1, 1, 1)))
            drawSide(1);
    }

    /// <summary>Draws <paramref name="count"/> times, evenly turned about the upright through the origin.</summary>
    public void Around(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(default, 360.0 * i / count))
                draw(i);
        }
    }

    /// <summary>Where a point of the present scope lies in the finished model: for the pivots of bones.</summary>
    public Vector3 ToModel(Vec3 point) => Vector3.Transform(point, pen.Transform);

    Scope Transformed(in Matrix4x4 local) =>
        Push(pen with { Transform = local * pen.Transform, IsMirrored = pen.IsMirrored ^ local.GetDeterminant() < 0 });

    Scope Push(in Pen next)
    {
        var scope = new Scope(this, pen);
        pen = next;
        return scope;
    }

    /// <summary>Puts the builder back as it was when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder builder;
        readonly Pen before;

        internal Scope(MeshBuilder builder, in Pen before) => (this.builder, this.before) = (builder, before);

        public void Dispose() => builder.pen = before;
    }

    internal readonly record struct Pen(
        Matrix4x4 Transform, bool IsMirrored = false, int Bone = Rig.Root, Material Material = Material.Matte,
        float Roughness = 0, int Seed = 0)
    {
        public Vector3 Place(Vector3 point) => Vector3.Transform(Roughness == 0 ? point : point + Nudge(point) * Roughness, Transform);

        Vector3 Nudge(Vector3 point)
        {
            var cell = Vector3.Round(point * 64);
            int key = (int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791;
            return new Vector3(Dice.Noise(key, 3 * Seed), Dice.Noise(key, 3 * Seed + 1), Dice.Noise(key, 3 * Seed + 2)) * 2 - Vector3.One;
        }
    }
}
