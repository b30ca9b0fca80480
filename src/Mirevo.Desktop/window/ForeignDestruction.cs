using System.Runtime.InteropServices;

namespace Mirevo.Desktop;

/// <summary>
/// Notices when another program destroys the window under X. SDL and the GL driver go on making requests for the
/// window, and for what they last read from it, and Xlib answers each with an error that ends the program by default.
/// An error of the kind that a missing window causes is dropped once the server confirms, on a connection of our own,
/// that the window is gone; every other error goes on to the handler that was there before, and stays fatal.
/// </summary>
sealed unsafe partial class ForeignDestruction : IDisposable
{
    const byte BadWindow = 3;
    const byte BadDrawable = 9;

    // Counted from the first of GLX's errors, which the server chooses.
    const int GlxBadDrawable = 2;

    // Xlib keeps one error handler for the whole process, and hands it nothing of ours to find the watch by.
    static ForeignDestruction? watch;

    // Xlib allows no request on the failing connection from inside its error handler, so the handler asks on this.
    readonly nint probe;
    readonly nuint window;
    readonly int glxBadDrawable;
    readonly delegate* unmanaged<nint, ErrorEvent*, int> previous;
    volatile bool hasHappened;

    ForeignDestruction(nint probe, nuint window)
    {
        this.probe = probe;
        this.window = window;
        glxBadDrawable = FirstError(probe, "GLX"u8) + GlxBadDrawable;
        watch = this;
        previous = XSetErrorHandler(&OnError);
    }

    /// <summary>Whether the window has gone without the program closing it.</summary>
    public bool HasHappened => hasHappened;

    /// <param name="display">The connection that the window was made on.</param>
    /// <param name="window">The window's X id.</param>
    /// <returns>Nothing when the server takes no second connection.</returns>
    public static ForeignDestruction? Watch(nint display, ulong window) =>
        XOpenDisplay(XDisplayString(display)) is var probe and not 0
            ? new ForeignDestruction(probe, (nuint)window)
            : null;

    /// <summary>Call once the window's connection is closed, since closing it brings the last errors in.</summary>
    public void Dispose()
    {
        // SDL puts back whatever handler it finds when it sets one of its own for a while, so this one is current.
        XSetErrorHandler(previous);
        watch = null;
        XCloseDisplay(probe);
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, ErrorEvent* error) =>
        watch!.Excuses(display, error) ? 0 : watch.previous(display, error);

    bool Excuses(nint display, ErrorEvent* error)
    {
        // An error to the probe's own question, which the question's status answers.
        if (display == probe)
            return true;
        if (error->ErrorCode is not (BadWindow or BadDrawable) && error->ErrorCode != glxBadDrawable)
            return false;
        hasHappened = hasHappened || !Exists();
        return hasHappened;
    }

    bool Exists()
    {
        nuint root;
        int x,
            y;
        uint width,
            height,
            border,
            depth;
        return XGetGeometry(probe, window, &root, &x, &y, &width, &height, &border, &depth) != 0;
    }

    /// <returns>The extension's first error code, or one below any error's when the server lacks the extension.</returns>
    static int FirstError(nint display, ReadOnlySpan<byte> extension)
    {
        int opcode,
            firstEvent,
            firstError;
        fixed (byte* name = extension)
            return XQueryExtension(display, name, &opcode, &firstEvent, &firstError) != 0 ? firstError : -256;
    }

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, ErrorEvent*, int> handler
    );

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDisplayString(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryExtension(nint display, byte* name, int* opcode, int* firstEvent, int* firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetGeometry(
        nint display,
        nuint drawable,
        nuint* root,
        int* x,
        int* y,
        uint* width,
        uint* height,
        uint* border,
        uint* depth
    );

    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
