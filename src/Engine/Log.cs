namespace Engine;

public enum LogType { Error, Assert, Warning, Log, Exception }

public readonly record struct LogEntry(LogType Type, string Message, string StackTrace = "");

/// <summary>The log. It keeps nothing itself: the host listens and decides where entries go.</summary>
public static class Log
{
    static bool reportingException;

    static Log() => Statics.OnReset(() => Written = null);

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogType.Log, message));

    public static void Warning(string message) => Written?.Invoke(new(LogType.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogType.Error, message));

    public static void Exception(Exception exception)
    {
        // A listener that fails while showing an exception must not be asked to show that failure too.
        var type = reportingException ? LogType.Error : LogType.Exception;
        reportingException = true;
        try
        {
            Written?.Invoke(new(type, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));
        }
        finally
        {
            reportingException = type == LogType.Error;
        }
    }

    /// <summary>Runs game code so that a fault in it is logged and the frame goes on. Returns false when it threw.</summary>
    public static bool Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }
}
