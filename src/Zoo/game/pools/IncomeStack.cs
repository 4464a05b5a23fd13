namespace Game;

/// <summary>
/// Keeps the income pop-ups in the air readable. Each rises from its own place; those that a newer one would
/// cover are lifted a line clear of it. They all rise alike and slow down as they go, so an older one is never
/// lower in its rise than a newer one: once it stands a line above the newer one's start, it stays clear.
/// </summary>
public sealed class IncomeStack
{
    // Enough for every seat and booth at once, so that a busy frame never grows the list.
    readonly List<IncomeLift> up = new(512);

    /// <summary>Starts <paramref name="risen"/> from its own place, and lifts what it would cover.</summary>
    public void Rise(IncomeLift risen)
    {
        for (int i = up.Count - 1; i >= 0; i--)
        {
            if (!up[i].IsUp || up[i] == risen)
                up.RemoveAt(i);
        }
        risen.Restart();
        up.Add(risen);
        if (Camera.OnScreen?.Node is { } camera)
            MakeRoom(camera);
    }

    public void Release() => up.Clear();

    /// <summary>
    /// From the newest down, so that every pop-up has its final height before it makes room in turn. Only the new one and those
    /// it lifted can cover anything: the others made their room when they rose or moved, and rising together keeps it.
    /// </summary>
    void MakeRoom(Node camera)
    {
        var (right, upward) = (camera.Right, camera.Up);
        foreach (var lift in up)
            lift.IsMoved = false;
        up[^1].IsMoved = true;
        for (int newer = up.Count - 1; newer > 0; newer--)
        {
            if (!up[newer].IsMoved)
                continue;
            var (below, belowAt, belowSize) = (up[newer], up[newer].Place(right, upward), up[newer].Size);
            for (int older = newer - 1; older >= 0; older--)
            {
                var (above, aboveAt, aboveSize) = (up[older], up[older].Place(right, upward), up[older].Size);
                if (MathF.Abs(aboveAt.X - belowAt.X) >= (aboveSize.X + belowSize.X) / 2)
                    continue;
                float line = (aboveSize.Y + belowSize.Y) / 2;
                float start = aboveAt.Y + above.Height - (belowAt.Y + below.Height);
                float now = start + above.Risen - below.Risen;
                if (start < line && now > -line)
                {
                    above.LiftTo(above.Height + line - start);
                    above.IsMoved = true;
                }
            }
        }
    }
}
