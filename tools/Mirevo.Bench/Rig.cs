using Mirevo.Rendering;
using Mirevo.Simulator;
using Silk.NET.OpenGL;

namespace Mirevo.Bench;

/// <summary>What one frame cost.</summary>
readonly record struct Frame(double Milliseconds, long AllocatedBytes);

/// <summary>
/// A journey's phone in the real window, which shows the app at 540x960. Every frame is drawn and presented as the
/// desktop program does it, but none waits for the display.
/// </summary>
sealed class Rig : IDisposable
{
    const int EmptyFrames = 300;

    readonly GlWindow window = OpenWindow();
    readonly GL gl = GL.GetApi(GlWindow.FindGlFunction);
    readonly FrameRenderer renderer = new(GlWindow.FindGlFunction);
    readonly WindowPainter painter;
    List<Frame>? recording;
    int framesRun;

    public Rig()
    {
        Phone = Town.World.Phone(frames: renderer);
        painter = new WindowPainter(window, renderer, Phone.Shell);
        Phone.AroundFrame = RunFrame;
    }

    public Town Town { get; } = new();
    public TestPhone Phone { get; }

    /// <summary>Above one, frames go undrawn, so that a long run whose times do not matter ends sooner.</summary>
    public int DrawsEvery { get; init; } = 1;

    public static GlWindow OpenWindow()
    {
        var window = new GlWindow("Mirevo benchmark", ShellLayout.Size, height: ShellLayout.Size.Y / 2);
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        return window;
    }

    /// <summary>The frames that pass while <paramref name="use"/> runs.</summary>
    public List<Frame> Record(Action<TestPhone> use)
    {
        var frames = recording = [];
        use(Phone);
        recording = null;
        return frames;
    }

    /// <summary>The median milliseconds of clearing this window and presenting it.</summary>
    public double EmptyFrame() =>
        Enumerable.Range(0, EmptyFrames).Select(_ => Measure(() => PresentEmpty(gl, window)).Milliseconds).Median();

    public static void PresentEmpty(GL gl, GlWindow window)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        window.Present();
    }

    public void Dispose()
    {
        painter.Dispose();
        Town.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    void RunFrame(Action step)
    {
        var frame = Measure(() =>
        {
            SDL.SDL3.SDL_PumpEvents();
            step();
            if (framesRun++ % DrawsEvery == 0)
                painter.Paint();
        });
        recording?.Add(frame);
    }

    Frame Measure(Action work)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        work();
        gl.Finish();
        return new Frame(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated
        );
    }
}
