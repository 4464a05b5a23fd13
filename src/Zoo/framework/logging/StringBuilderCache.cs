/*
 * Acquire takes the thread's kept builder out of its slot, and GetStringAndRelease copies out the
 * text and puts the builder back for the next caller on that thread.
 */
using System.Text;

/// <summary>Keeps one small text builder per thread for reuse.</summary>
public static class StringBuilderCache
{
    const int LargestKept = 512;

    [ThreadStatic]
    static StringBuilder? _cache;

    public static StringBuilder Acquire(int capacity)
    {
        if (_cache is not { } builder || builder.Capacity < capacity)
            return new StringBuilder(capacity);
        // With the slot emptied, a nested Acquire gets a new builder instead of clearing this one
        // in mid-use.
        _cache = null;
        return builder.Clear();
    }

    public static void Release(StringBuilder builder)
    {
        if (builder.Capacity <= LargestKept)
            _cache = builder;
    }

    public static string GetStringAndRelease(StringBuilder builder)
    {
        string text = builder.ToString();
        Release(builder);
        return text;
    }
}
