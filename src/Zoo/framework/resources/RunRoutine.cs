namespace Vantro.Common;

/// <summary>Hosts the routines of plain objects, which have no node of their own.</summary>
public sealed class RunRoutine : SingletonSceneSelfAdd<RunRoutine>
{
    public static Wait EndOfFrameWait => Wait.EndOfFrame;

    public static Routine Run(IEnumerable<Wait> routine) => Routine.Start(routine, GetInstance(nameof(RunRoutine)));

    public static void Stop(Routine? handle) => handle?.Stop();
}
