namespace Desktop.Rendering;

/// <summary>Gives up multisampling while the machine can't hold 30 frames a second with it, and takes it up again when it could.</summary>
public sealed class EdgeGovernor
{
    const double SlowMs = 31, FastMs = 17.5;

    /// <summary>By how many frames the evidence must lead, so that a hitch changes nothing.</summary>
    const int Lead = 30;

    int evidence, changes;

    public Edges Edges { get; private set; }

    public void Record(TimeSpan drawing)
    {
        bool wantsChange = Edges == Edges.Multisampled ? drawing.TotalMilliseconds > SlowMs : drawing.TotalMilliseconds < FastMs;
        evidence = Math.Max(evidence + (wantsChange ? 1 : -1), 0);

        // Each return takes longer than the last, so that a machine on the borderline settles.
        if (evidence < (Edges == Edges.Multisampled ? Lead : 4 * Lead * changes))
            return;
        (Edges, evidence) = (Edges == Edges.Multisampled ? Edges.Softened : Edges.Multisampled, 0);
        changes++;
    }
}
