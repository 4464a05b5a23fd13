namespace Vantro.BehaviourFloat;

/// <summary>The quarter circle on which a car takes one corner of its path.</summary>
public sealed record RightAnglesControllNode
{
    /// <summary>Where the arc ends, on the outgoing segment.</summary>
    public Vector3 forwardPos { get; init; }

    /// <summary>Where the arc starts, on the incoming segment.</summary>
    public Vector3 backPos { get; init; }

    /// <summary>The centre of the arc.</summary>
    public Vector3 turnOrg { get; init; }

    /// <summary>+1 for a turn to the right, -1 to the left.</summary>
    public short turnSign { get; init; }

    /// <summary>The arc of the given radius that rounds off <paramref name="corner"/>.</summary>
    public static RightAnglesControllNode Around(Vector3 before, Vector3 corner, Vector3 after, float radius)
    {
        var incoming = Math_F.TwoPositionDir(before, corner);
        var outgoing = Math_F.TwoPositionDir(corner, after);
        short sign = Vector3.Cross(outgoing, incoming).Y > 0 ? (short)-1 : (short)1;
        var start = corner - incoming * radius;
        var inward = new Vector3(incoming.Z * sign, incoming.Y, -incoming.X * sign);
        return new() { backPos = start, forwardPos = corner + outgoing * radius, turnOrg = start + inward * radius, turnSign = sign };
    }
}
