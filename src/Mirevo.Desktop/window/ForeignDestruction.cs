using System.Runtime.InteropServices;

namespace Mirevo.Desktop;

/// <summary>
/// Notices when somebody else destroys the window under X. Xlib answers every later request that names the window
/// with an error that ends the program on the spot; the requests that name it are dropped instead, and the window
/// counts as closed.
/// </summary>
static unsafe partial class ForeignDestruction
{
    static nuint watched;
    static nint previous;

    /// <summary>Whether the watched window has gone without the program closing it.</summary>
    public static bool HasHappened { get; private set; }

    /// <param name="window">The window's X id.</param>
    public static void Watch(ulong window)
    {
        watched = (nuint)window;
        previous = XSetErrorHandler((nint)(delegate* unmanaged<nint, ErrorEvent*, int>)&OnError);
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, ErrorEvent* error)
    {
        if (error->ResourceId == watched)
        {
            HasHappened = true;
            return 0;
        }
        return ((delegate* unmanaged<nint, ErrorEvent*, int>)previous)(display, error);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(nint handler);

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
