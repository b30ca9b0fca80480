/*
 * Opens an SDL window with an OpenGL context and keeps both until Dispose. The constructor starts
 * SDL's video, sizes and creates the window hidden, attaches the context, and shows the window
 * only when everything is set. Under X11 it also keeps a watch that tells when the window was
 * destroyed from outside, which IsDestroyed reports.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirevo.Desktop;

/// <summary>A resizable native window with an OpenGL 3.3 context.</summary>
sealed unsafe class GlWindow : IDisposable
{
    const float PreferredHeight = 1000;
    const float MinimumHeight = 400;
    const float LargestShareOfDesktop = 0.9f;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    readonly ForeignDestruction? foreignDestruction;

    /// <param name="contentSize">Gives the window its first proportions.</param>
    /// <param name="height">Without one, the window takes a height that suits the desktop.</param>
    public GlWindow(string title, Vector2 contentSize, float? height = null)
    {
        StartVideo();
        var proportions = contentSize / contentSize.Y;
        // Dividing by the height leaves a width for a height of 1: content of 500 by 1000 gives
        // 0.5 by 1, and at a height of 900 a window of 450 by 900.
        var size = Vector2.Round(proportions * (height ?? FirstHeight()));
        handle = SDL_CreateWindow(
            title,
            (int)size.X,
            (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        // A window that could not be made skips the context, so both failures end in the one
        // exception below, with SDL's own reason in it.
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw new StartupException(
                $"Mirevo needs OpenGL 3.3, which this display does not offer ({SDL_GetError()})."
            );

        foreignDestruction = WatchForForeignDestruction();
        SDL_SetWindowMinimumSize(handle, (int)(proportions.X * MinimumHeight), (int)MinimumHeight);
        // Ties Present to the display's refresh, where the driver allows it.
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(handle);

        // Last, because setting the minimum size undoes a resize that the desktop makes in the meantime.
        SDL_ShowWindow(handle);
    }

    /// <summary>
    /// Differs from the window's size in mouse coordinates on high-density displays.
    /// </summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels to one unit of the mouse's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>Whether the desktop, or another program, has destroyed the window.</summary>
    public bool IsDestroyed => foreignDestruction?.HasHappened ?? false;

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        // The context goes before its window, and SDL_Quit closes the connection to the display.
        // The watch must outlast all three, since errors about a vanished window can still arrive
        // until then.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
        foreignDestruction?.Dispose();
    }

    /// <summary>
    /// Under any driver but X11 the two properties are missing and read as 0, so there is no watch
    /// and IsDestroyed stays false.
    /// </summary>
    ForeignDestruction? WatchForForeignDestruction()
    {
        var properties = SDL_GetWindowProperties(handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var window = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return display is 0 || window is 0 ? null : ForeignDestruction.Watch(display, (ulong)window);
    }

    static void StartVideo()
    {
        // Left to itself, SDL falls back to a driver that draws where nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, LinuxDrivers(), SDL_HintPriority.SDL_HINT_DEFAULT);
        // Lets the click that brings the window to the front also reach the phone, instead of
        // being swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Mirevo needs a display to open its window on ({SDL_GetError()}).");

        // SDL reads these attributes when it creates the window and the context, so they have to
        // be set before either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>
    /// SDL tries the drivers in the order listed, so X11 comes first even in a Wayland session, and
    /// Wayland is the fallback.
    /// </summary>
    static string LinuxDrivers() =>
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland";

    /// <summary>
    /// The preferred height grows with the display's scale but stays within the usable desktop: at
    /// scale 2 with 1200 usable, 2000 is wanted and 1080 is taken. Where the bounds cannot be read,
    /// the wanted height stands.
    /// </summary>
    static float FirstHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var wanted = PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(display, &desktop)
            ? Math.Min(wanted, desktop.h * LargestShareOfDesktop)
            : wanted;
    }
}
