using System.Globalization;

/// <summary>Writes warnings and errors, stamped with the time of day and the frame.</summary>
public static class Debugger
{
    const int LineCapacity = 256;
    const int FrameNumberWrap = 999;

    /// <summary>Whether lines go to the engine's log; otherwise they go to <see cref="logger"/>, if there is one.</summary>
    public static bool useLog = true;

    /// <summary>Whether <see cref="logger"/> is given the call stack; otherwise it gets <see cref="threadStack"/>.</summary>
    public static bool isShowStack = true;

    public static string threadStack = "";

    public static ILogger? logger;

    static Debugger() => Statics.OnReset(() => (useLog, isShowStack, threadStack, logger) = (true, true, "", null));

    public static void LogWarning(string str) => Write(str, LogType.Warning, Log.Warning);

    public static void LogError(string str) => Write(str, LogType.Error, Log.Error);

    /// <summary>The stamped line, such as "9:5:7.42-311: text".</summary>
    public static string GetLogFormat(string str)
    {
        var now = Device.Now;
        return StringBuilderCache.GetStringAndRelease(StringBuilderCache.Acquire(LineCapacity).Append(
            CultureInfo.InvariantCulture,
            $"{now.Hour}:{now.Minute}:{now.Second}.{now.Millisecond}-{Time.FrameCount % FrameNumberWrap}: {str}"));
    }

    static void Write(string str, LogType type, Action<string> engineLog)
    {
        if (useLog)
            engineLog(GetLogFormat(str));
        else
            logger?.Log(GetLogFormat(str), isShowStack ? Environment.StackTrace : threadStack, type);
    }
}
