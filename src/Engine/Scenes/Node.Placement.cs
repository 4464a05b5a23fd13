/*
 * Keeps a node's place relative to its parent and derives its place in the world from that. The
 * local properties are what is stored; the world ones convert through the parent on each get and
 * set. The world matrix is cached: a changed local value marks the subtree stale through Moved,
 * and the next read of World rebuilds it, parents first.
 */
namespace Engine.Scenes;

public partial class Node
{
    Matrix4x4 world;
    bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => parent is null ? LocalPosition : World.Translation;
        // The value goes through the parent's ToLocal, as LocalPosition is measured in the
        // parent's space.
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => parent is null ? LocalRotation : parent.Rotation * LocalRotation;
        // The conjugate undoes the parent's rotation only while that has unit length.
        set => LocalRotation = parent is null ? value : Quaternion.Conjugate(parent.Rotation) * value;
    }

    /// <summary>Exact unless an unevenly scaled ancestor has a rotated child.</summary>
    public Vector3 WorldScale
    {
        get => parent is null ? LocalScale : parent.WorldScale * LocalScale;
        set => LocalScale = parent is null ? value : Unscale(value, parent.WorldScale);
    }

    /// <summary>Setting a zero vector changes nothing.</summary>
    public Vector3 Forward
    {
        get => Vector3.UnitZ.Rotated(Rotation);
        set
        {
            if (value.Normalized() != Vector3.Zero)
                Rotation = Space.Facing(value);
        }
    }

    public Vector3 Right => Vector3.UnitX.Rotated(Rotation);

    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 World
    {
        get
        {
            if (worldIsStale)
            {
                // Row vectors are multiplied from the left, so the local placement comes first and
                // the parent's is applied after it.
                world = Space.Placement(LocalPosition, LocalRotation, LocalScale);
                if (parent is not null)
                    world *= parent.World;
                worldIsStale = false;
            }
            return ref world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, World);

    /// <summary>
    /// Recurses to the root, then on the way down undoes each node's position, rotation and scale,
    /// in that order. For an unrotated root at x = 1 with scale 2, world x = 5 gives (5 - 1) / 2 =
    /// 2.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Unscale(((parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition).Rotated(Quaternion.Conjugate(LocalRotation)), LocalScale);

    /// <summary>
    /// A point at the node's own position leaves its rotation as it was.
    /// </summary>
    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    /// <summary>Turns by Euler angles in degrees, about its own axes or the world's.</summary>
    public void Rotate(Vector3 degrees, Axes axes = Axes.Self) =>
        Rotation = Quaternion.Normalize(axes == Axes.Self ? Rotation * Space.Euler(degrees) : Space.Euler(degrees) * Rotation);

    public void RotateAround(Vector3 worldPoint, Vector3 axis, float degrees)
    {
        var turn = Space.About(axis, degrees);
        Position = worldPoint + (Position - worldPoint).Rotated(turn);
        // Normalizing keeps rounding errors from building up over many turns.
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    // A flattened axis has no inverse; leaving it alone keeps NaN out of the tree.
    static Vector3 Unscale(Vector3 v, Vector3 scale) => v / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    /// <summary>
    /// Relies on World refreshing the parent before the child: a fresh node has only fresh
    /// ancestors, so the walk can stop at a stale one.
    /// </summary>
    void Moved()
    {
        // A stale node's descendants are all stale already.
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.Moved();
    }
}

public enum Axes { World, Self }
