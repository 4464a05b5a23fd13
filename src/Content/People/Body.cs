/*
 * Gives all people one skeleton and four looping clips. Animate turns a drawn mesh into a node on
 * a rig stretched by the same build as the mesh, then adds a player that starts by itself. The
 * clips are functions of a phase and write poses by bone number, so the constants, the order in
 * NewRig and the bones that the mesh was drawn on must agree.
 */
using Content.Kit;

namespace Content.People;

/// <summary>The skeleton that all people share, and how they move.</summary>
static class Body
{
    /// <summary>Bones, in the order that <see cref="NewRig"/> adds them. The left limb follows the right.</summary>
    public const int Torso = 1, Head = 2, Arm = 3, Leg = 5, Camera = 7;

    public static readonly Vec3 Hip = (0.33, 1.15, 0), Shoulder = (0.62, 2.12, 0), Neck = (0, 2.3, 0);

    /// <summary>The camera is stowed inside the chest until a photo is taken.</summary>
    public static readonly Vec3 Pocket = (0, 1.6, 0);

    public static readonly PoseClip Idle = new("idle", 3.6f, Loops: true, (bones, phase) =>
    {
        // Two breaths go into one look to either side. The clamp cuts the sine at 1 / 1.6 = 0.625,
        // so the head rests at 24 degrees for about a second before it turns back.
        bones[Torso].Move.Y = 0.03f * Wave(phase, 2);
        bones[Head].Turn = new Vector3(-3 * Wave(phase, 2), 24 * Math.Clamp(1.6f * Wave(phase), -1, 1), 0);
        SetArms(bones, new Vector3(0, 0, 3 + 3 * Wave(phase, 2)));
    });

    public static readonly PoseClip Walk = new("walk", 0.56f, Loops: true, (bones, phase) =>
    {
        float stride = Wave(phase);
        // The absolute value gives two bounces per cycle, one for each step, highest when the legs
        // are furthest apart.
        bones[Rig.Root].Move.Y = 0.14f * MathF.Abs(stride);
        bones[Torso].Turn = new Vector3(3, 5 * stride, 0);
        bones[Head].Turn = new Vector3(0, -5 * stride, 2 * stride);
        (bones[Leg].Turn.X, bones[Leg + 1].Turn.X) = (38 * stride, -38 * stride);
        (bones[Arm].Turn.X, bones[Arm + 1].Turn.X) = (-42 * stride, 42 * stride);
    });

    public static readonly PoseClip Waving = new("pose01", 1.5f, Loops: true, (bones, phase) =>
    {
        bones[Rig.Root].Move.Y = 0.3f * Math.Max(0, Wave(phase, 2));
        bones[Torso].Turn.Z = 5 + 3 * Wave(phase, 3);
        bones[Head].Turn.Z = 7;
        // This replaces the whole pose, so Move has to be set after it; set before, it would be
        // lost.
        bones[Arm] = new BonePose { Turn = new Vector3(0, 0, 116 + 18 * Wave(phase, 3)), Grow = new Vector3(0.3f) };
        bones[Arm].Move = new Vector3(0.2f, 0.15f, 0.15f);
        bones[Arm + 1].Turn.Z = -14;
    });

    public static readonly PoseClip TakingPhoto = new("pose02", 3.2f, Loops: true, (bones, phase) =>
    {
        bones[Torso].Turn = new Vector3(3, 16 * Wave(phase), 0);
        // Brings the camera out of the chest to 1.6 + 1.1 = 2.7 high and in front of the face. The
        // other clips leave this bone alone, which keeps it stowed.
        bones[Camera] = new BonePose { Move = new Vector3(0, 1.1f, 1.2f), Grow = new Vector3(0.7f) };
        SetArms(bones, new Vector3(-116, -24, 0));
        bones[Arm].Grow = bones[Arm + 1].Grow = new Vector3(0.15f);
    });

    /// <param name="build">Stretches the average body.</param>
    static Rig NewRig(Vec3 build)
    {
        var rig = new Rig();
        Vec3 otherSide = build * (-1, 1, 1);
        // Joints are given in the space of the whole body, not relative to their parent. The
        // factor (0, 1, 0) keeps the height of the hip but puts the torso's joint on the middle
        // line.
        rig.Add(Rig.Root, Hip * build * (0, 1, 0));
        rig.Add(Torso, Neck * build);
        rig.Add(Torso, Shoulder * build);
        rig.Add(Torso, Shoulder * otherSide);
        rig.Add(Rig.Root, Hip * build);
        rig.Add(Rig.Root, Hip * otherSide);
        rig.Add(Torso, Pocket * build);
        return rig;
    }

    /// <summary>Makes a model of what has been drawn on the bones. It idles until told otherwise.</summary>
    public static Node Animate(MeshBuilder b, string name, Vec3 build)
    {
        var node = b.ToNode(name, Shadow.Blob, NewRig(build));
        node.Add(new ClipPlayer(Idle, Walk, Waving, TakingPhoto) { PlaysAutomatically = true });
        return node;
    }

    /// <summary>
    /// Whole cycles bring the sine back to its start at phase 1, so a looping clip does not jump.
    /// </summary>
    static float Wave(float phase, int cycles = 1) => float.SinPi(2 * cycles * phase);

    /// <summary>
    /// Mirrors the turn for the left arm by keeping x and negating y and z: (0, 0, 6) becomes (0,
    /// 0, -6), and both arms swing outwards.
    /// </summary>
    static void SetArms(Span<BonePose> bones, Vector3 rightTurn) =>
        (bones[Arm].Turn, bones[Arm + 1].Turn) = (rightTurn, rightTurn * new Vector3(1, -1, -1));
}
