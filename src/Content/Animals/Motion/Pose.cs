using Content.Kit;

namespace Content.Animals;

/// <summary>Moves an animal's joints at a phase of a clip, from 0 to 1.</summary>
delegate void Motion(Pose p, double t);

/// <summary>A clip that fits any animal, since it names joints rather than bones.</summary>
sealed record Act(string Name, double Seconds, bool Loops, Motion Motion)
{
    public Clip ToClip(int[] boneOf, float scale) =>
        new PoseClip(Name, (float)Seconds, Loops, (bones, phase) => Motion(new Pose(bones, boneOf, scale), phase));
}

/// <summary>The bones of one animal. Movements add up, and those of a joint that the animal lacks are dropped.</summary>
readonly ref struct Pose(Span<BonePose> bones, int[] boneOf, float scale)
{
    readonly Span<BonePose> bones = bones;

    /// <summary>In degrees. A positive pitch dips a head, lifts a tail and swings a leg back.</summary>
    public void Turn(Joint joint, double pitch = 0, double yaw = 0, double roll = 0)
    {
        if (boneOf[(int)joint] is not Rig.Root and var bone)
            bones[bone].Turn += new Vector3((float)pitch, (float)yaw, (float)roll);
    }

    /// <summary>Turns a right joint, and its left one as in a mirror.</summary>
    public void TurnBoth(Joint right, double pitch = 0, double yaw = 0, double roll = 0)
    {
        Turn(right, pitch, yaw, roll);
        Turn(right + 1, pitch, -yaw, -roll);
    }

    /// <summary>Swings a right limb one way and its left one the other.</summary>
    public void Stride(Joint right, double pitch = 0, double yaw = 0)
    {
        Turn(right, pitch, yaw);
        Turn(right + 1, -pitch, yaw);
    }

    public void Grow(Joint joint, Vec3 by)
    {
        if (boneOf[(int)joint] is not Rig.Root and var bone)
            bones[bone].Grow += by.Value;
    }

    /// <summary>Raises the whole animal; its shadow stays on the ground.</summary>
    public void Lift(double height) => bones[boneOf[(int)Joint.Body]].Move.Y += (float)height * scale;

    /// <summary>Tips the body up about the hips, leaving the hind legs standing.</summary>
    public void Rear(double degrees)
    {
        Turn(Joint.Body, -degrees);
        TurnBoth(Joint.Leg, degrees);
    }
}
