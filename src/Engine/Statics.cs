namespace Engine;

/// <summary>
/// The one way to put all process-wide state back to how a fresh process has it, so that a game can be quit and
/// started again. A class with mutable static state registers its reset once, from its static constructor.
/// </summary>
public static class Statics
{
    static readonly List<Action> resets = [];

    public static void OnReset(Action reset) => resets.Add(reset);

    public static void Reset()
    {
        // By index: a reset may be the first to touch a class, which then registers its own.
        for (int i = 0; i < resets.Count; i++)
            resets[i]();
    }
}
