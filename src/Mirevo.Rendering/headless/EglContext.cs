/*
 * Opens one EGL display for the whole process and creates contexts on it that have no surface, so
 * drawing has to go into framebuffers. Creating a context does not make it current: a thread calls
 * Take before its OpenGL calls and Release after them, which frees the context for another thread.
 * A step that fails in opening, creating or taking throws NotSupportedException.
 */
using System.Runtime.InteropServices;

namespace Mirevo.Rendering.Headless;

/// <summary>An OpenGL 3.3 context with no window and no display server behind it.</summary>
sealed partial class EglContext
{
    const string Library = "libEGL.so.1";
    const int SurfacelessPlatform = 0x31DD;
    const int OpenGlApi = 0x30A2;
    const int MajorVersion = 0x3098;
    const int MinorVersion = 0x30FB;
    const int Profile = 0x30FD;
    const int CoreProfile = 1;
    const int EndOfList = 0x3038;

    /// <summary>
    /// Opened by the first context that needs it, and only once even when several threads ask
    /// together.
    /// </summary>
    static readonly Lazy<nint> Display = new(OpenDisplay);

    readonly nint handle;

    public EglContext()
    {
        // EGL remembers the chosen API per thread and creates contexts for it, so this comes
        // before the creation and again in Take, which may run on another thread.
        Check(BindApi(OpenGlApi), "has no OpenGL");
        // The zeros mean no fixed pixel configuration and no other context to share objects with.
        // The attributes are name and value pairs, here version 3.3 and the core profile, and EGL
        // reads on until the end mark.
        handle = CreateContext(
            Display.Value,
            0,
            0,
            [MajorVersion, 3, MinorVersion, 3, Profile, CoreProfile, EndOfList]
        );
        Check(handle != 0, "has no OpenGL 3.3");
    }

    [LibraryImport(Library, EntryPoint = "eglGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint FindFunction(string name);

    /// <summary>Gives the context to the calling thread, until <see cref="Release"/>.</summary>
    public void Take() =>
        Check(BindApi(OpenGlApi) && MakeCurrent(Display.Value, 0, 0, handle), "cannot give the context to this thread");

    /// <summary>
    /// Acts on the calling thread's context, hence static.
    /// </summary>
    public static void Release() => MakeCurrent(Display.Value, 0, 0, 0);

    static nint OpenDisplay()
    {
        var display = GetPlatformDisplay(SurfacelessPlatform, 0, 0);
        // The two zeros are null pointers: the EGL version is not asked for.
        Check(Initialize(display, 0, 0), "cannot draw without a window");
        return display;
    }

    static void Check(bool succeeded, string failure)
    {
        if (!succeeded)
            throw new NotSupportedException($"The graphics driver {failure}.");
    }

    [LibraryImport(Library, EntryPoint = "eglGetPlatformDisplay")]
    private static partial nint GetPlatformDisplay(int platform, nint nativeDisplay, nint attributes);

    [LibraryImport(Library, EntryPoint = "eglInitialize")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool Initialize(nint display, nint major, nint minor);

    [LibraryImport(Library, EntryPoint = "eglBindAPI")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool BindApi(int api);

    [LibraryImport(Library, EntryPoint = "eglCreateContext")]
    private static partial nint CreateContext(nint display, nint config, nint shared, ReadOnlySpan<int> attributes);

    [LibraryImport(Library, EntryPoint = "eglMakeCurrent")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MakeCurrent(nint display, nint draw, nint read, nint context);
}
