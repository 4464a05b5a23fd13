using Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>The native window and its OpenGL 3.3 context. Everything made in the context goes with it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Bramble Zoo";
    const float ShareOfDisplay = 0.92f;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <param name="hidden">For drawing pictures without showing anything.</param>
    /// <exception cref="GraphicsUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool hidden = false)
    {
        StartupProfile.Begin();
        NativeHeap.KeepLean();

        // With XInput2, a very quick click arrives twice under some window managers.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetAppMetadata(Title, null, "bramble-zoo");

        // Probing for a Wayland that isn't there makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        // With no display, SDL falls back on drivers that would run the game unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new GraphicsUnavailableException("there is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var display = SDL_GetPrimaryDisplay();
        var opening = WindowSize.Opening(Room(display), SDL_GetDisplayContentScale(display));
        window = SDL_CreateWindow(Title, opening.Width, opening.Height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new GraphicsUnavailableException($"OpenGL 3.3 is not available ({SDL_GetError()})");

        var smallest = WindowSize.Smallest(Room(display));
        SDL_SetWindowMinimumSize(window, smallest.Width, smallest.Height);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(GlFunction);
    }

    public GL Gl { get; }

    public Surface Surface
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Surface(0, Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one unit of the coordinates that mouse events come in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public float PixelsPerInch => 96 * SDL_GetWindowDisplayScale(window);

    public static nint GlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Grows the window back to the smallest legible size, where no window manager keeps it from going below.</summary>
    public void KeepLegible()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        var size = new WindowSize(width, height);
        var least = size.AtLeast(WindowSize.Smallest(Room(SDL_GetDisplayForWindow(window))));
        if (least != size)
            SDL_SetWindowSize(window, least.Width, least.Height);
    }

    // Leaves a share of the height for the title bar; a display that can't say how big it is has room for any window.
    static WindowSize Room(SDL_DisplayID display)
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? new WindowSize(usable.w, (int)(usable.h * ShareOfDisplay))
            : new WindowSize(int.MaxValue, int.MaxValue);
    }
}
