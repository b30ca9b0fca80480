using System.Buffers.Binary;

namespace Mirevo.Desktop.Tests;

/// <summary>An X server without a monitor, whose pixels can be read, and a temporary folder to go with it.</summary>
sealed class VirtualDisplay : IDisposable
{
    const int Width = 1280;
    const int Height = 1200;
    const int BytesPerPixel = 4;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mirevo-");
    readonly ChildProcess server;

    public VirtualDisplay()
    {
        server = new ChildProcess(
            "Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName]
        );
        Name = ":" + server.ReadLine();
    }

    /// <summary>The colour of the display where no window has drawn.</summary>
    public static Color Background { get; } = Color.Hex(0x000000);

    public string Name { get; }

    /// <summary>A window that takes its place itself is centred on the display, so this point is in it.</summary>
    public (int X, int Y) Middle => (Width / 2, Height / 2);

    public string DataFolder => Path.Combine(folder.FullName, "data");

    /// <summary>Runs an X tool on this display, and returns what it printed.</summary>
    public string Run(string tool, params IEnumerable<string> arguments)
    {
        using var process = new ChildProcess(tool, arguments, ("DISPLAY", Name));
        var (exitCode, output, errors) = process.WaitForEnd();
        return exitCode == 0 ? output.Trim() : throw new InvalidOperationException($"{tool} failed: {errors}");
    }

    public Color PixelAt(int x, int y)
    {
        // The screen's file is a header, and then every row of pixels.
        using var screen = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[BytesPerPixel];
        RandomAccess.Read(screen, pixel, RandomAccess.GetLength(screen) - ((Height - y) * Width - x) * BytesPerPixel);
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(pixel));
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
