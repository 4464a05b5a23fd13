/*
 * Gathers key events between frames as bit flags: BeginFrame turns the presses queued since the
 * last frame into this frame's, while the axes read the held keys, which follow each press and
 * release at once.
 */
namespace Engine.Input;

[Flags]
public enum Key { None = 0, Back = 1, Left = 2, Right = 4, Up = 8, Down = 16 }

/// <summary>The keys, as of this frame.</summary>
public static class Keyboard
{
    static Key held, pressed, queued;

    static Keyboard() => Statics.OnReset(() => held = pressed = queued = Key.None);

    /// <summary>-1 to 1.</summary>
    public static float Horizontal => Axis(Key.Left, Key.Right);

    /// <summary>-1 to 1.</summary>
    public static float Vertical => Axis(Key.Down, Key.Up);

    public static bool WasPressed(Key key) => (pressed & key) != 0;

    internal static void Press(Key key) => (held, queued) = (held | key, queued | key);

    /// <summary>
    /// Leaves queued alone, so a key tapped between two frames still counts as pressed in the next.
    /// </summary>
    internal static void Release(Key key) => held &= ~key;

    internal static void BeginFrame() => (pressed, queued) = (queued, Key.None);

    static float Axis(Key negative, Key positive) => ((held & positive) != 0 ? 1 : 0) - ((held & negative) != 0 ? 1 : 0);
}
