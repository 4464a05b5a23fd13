namespace Vantro;

/// <summary>Anything that advances with time. It is handed whole milliseconds, and starts out stopped.</summary>
public abstract class TickBase
{
    /// <summary>Independent of running: stopping and running again doesn't lift a pause.</summary>
    public bool isPause;

    bool isRunning;

    public abstract void Tick(int deltaTimeMS);

    public virtual void Run() => isRunning = true;

    public virtual void Stop() => isRunning = false;

    /// <summary>A toggle: the second call resumes.</summary>
    public virtual void Pause() => isPause = !isPause;

    public virtual bool CouldRun() => isRunning && !isPause;

    /// <summary>Running and not paused.</summary>
    public virtual bool IsRunning() => isRunning && !isPause;
}
