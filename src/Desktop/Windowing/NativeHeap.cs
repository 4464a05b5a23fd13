using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>Settings for the C library's allocator, which the graphics driver and the widget library draw on.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>The allocator's own starting value.</summary>
    const int LargeBlock = 128 * 1024;

    /// <summary>Best called before the native libraries start.</summary>
    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc))
            return;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            return;

        // Each time a block of its own mapping is freed, glibc raises the size that gets one, until blocks of megabytes come from
        // the shared heap, where a long-lived neighbour keeps them resident after they are freed. The driver's staging buffers and
        // the widget library's rasters are such blocks. Setting the thresholds fixes them, and freed large blocks go back at once.
        var set = (delegate* unmanaged<int, int, int>)mallopt;
        set(MapThreshold, LargeBlock);
        set(TrimThreshold, LargeBlock);
    }
}
