namespace Game.Tools;

/// <summary>For laying a scene out by hand: it holds the markers of the enclosures' centres.</summary>
public class LittleZooPos : Component
{
    /// <summary>Undoes any stray move of the holder, so that its markers' local positions are their places in the world.</summary>
    public virtual void ProtecteRoot() => Straighten(Node);

    protected static void Straighten(Node holder)
    {
        holder.Position = Vector3.Zero;
        holder.Rotation = Quaternion.Identity;
        holder.LocalScale = Vector3.One;
    }
}

/// <summary>The same for seats, wait spots and animal spots, whose markers lie in one child for each enclosure.</summary>
public sealed class LittleZooBuildinPosRoot : LittleZooPos
{
    public override void ProtecteRoot()
    {
        base.ProtecteRoot();
        foreach (var enclosure in Node.Children)
            Straighten(enclosure);
    }
}
