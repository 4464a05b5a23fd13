/// <summary>Takes the <see cref="Debugger"/>'s lines in place of the engine's log.</summary>
public interface ILogger
{
    void Log(string msg, string stack, LogType type);
}
