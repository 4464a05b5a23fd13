using Engine.Drawing;
using SkiaSharp;

namespace Desktop.Painting;

/// <summary>A finished picture: a texture of its own if it is large, else in main memory for the atlas to copy.</summary>
/// <param name="Pixels">Where it lies from the corner of the thing it shows, which may have a shadow all round.</param>
sealed record Stamp(SKImage Image, Rect Pixels)
{
    public bool WasUsed { get; set; }

    public int Bytes => Image.Width * Image.Height * 4;
}

/// <summary>Makes each stamp once. When they outgrow their budget, those that the latest frame did not use are dropped.</summary>
sealed class StampCache<TKey>(int budgetBytes, Func<TKey, Stamp> make) where TKey : notnull
{
    readonly Dictionary<TKey, Stamp> stamps = [];
    int bytes;

    public Stamp this[TKey key]
    {
        get
        {
            if (!stamps.TryGetValue(key, out var stamp))
            {
                stamps[key] = stamp = make(key);
                bytes += stamp.Bytes;
            }
            stamp.WasUsed = true;
            return stamp;
        }
    }

    public void EndFrame()
    {
        bool overBudget = bytes > budgetBytes;
        foreach (var (key, stamp) in stamps)
        {
            if (overBudget && !stamp.WasUsed)
            {
                bytes -= stamp.Bytes;
                stamps.Remove(key);
                stamp.Image.Dispose();
            }
            stamp.WasUsed = false;
        }
    }
}
