using Content.Kit;

namespace Content.Animals;

/// <summary>A mesh builder that grows a skeleton as it goes: a joint opened inside another hangs from it.</summary>
sealed class Puppet : MeshBuilder
{
    /// <summary>Degrees by which every face is lifted toward the player, who looks down on it.</summary>
    const double ChinUp = 7;

    static readonly int JointCount = Enum.GetValues<Joint>().Length;

    readonly Rig rig = new();
    readonly int[] boneOf = new int[JointCount];

    public Scope Bend(Joint joint, Vec3 pivot) => OnBone(boneOf[(int)joint] = rig.Add(Bone, ToModel(pivot)));

    /// <summary>Goes back to a joint that was opened before.</summary>
    public Scope On(Joint joint) => OnBone(boneOf[(int)joint]);

    /// <summary>Draws the right one of two limbs or ears, and its mirror image on the left joint.</summary>
    public void Pair(Joint right, Vec3 pivot, Action draw) => Mirror(side =>
    {
        using (Bend(right + side, pivot))
            draw();
    });

    /// <summary>Draws the head in a space of its own, in which the skull is about the unit ball.</summary>
    public void Head(Vec3 center, double size, Action draw, double pitch = 0)
    {
        using (Turned(center, pitch - ChinUp))
        using (Scaled(size))
        using (Bend(Joint.Head, (0, -0.45, -0.5)))
            draw();
    }

    /// <summary>Draws a part whose surface can then be marked, in the same scope.</summary>
    public Skin Skin(Action<MeshBuilder> draw)
    {
        var part = new MeshBuilder();
        draw(part);
        Stamp(part);
        return new Skin(this, part.ToMesh());
    }

    public Node Finish(string name, float scale, Act[] acts)
    {
        var node = ToNode(name, Shadow.Blob, rig);
        node.Add(new ClipPlayer([.. acts.Select(act => act.ToClip(boneOf, scale))]));
        return node;
    }
}
