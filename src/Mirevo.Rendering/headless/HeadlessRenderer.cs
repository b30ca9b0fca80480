using System.Collections.Concurrent;
using Mirevo.Engine;
using Mirevo.Engine.Graphics;

namespace Mirevo.Rendering.Headless;

/// <summary>
/// The real renderer without a window. Any number of threads may use it at once: each borrows a context of its own for
/// the length of a call.
/// </summary>
public sealed class HeadlessRenderer : IFrameGrabber
{
    // Contexts are kept for the life of the process, because a new one compiles every shader again.
    readonly ConcurrentStack<(EglContext Context, FrameRenderer Renderer)> idle = new();

    HeadlessRenderer() { }

    public static HeadlessRenderer Shared { get; } = new();

    public Texture Capture(Run run, int width, int height) => Use(renderer => renderer.Capture(run, width, height));

    /// <summary>A screen whose pixels stay from one frame to the next, as a window's do.</summary>
    public HeadlessScreen Screen(int width, int height)
    {
        var (context, renderer) = idle.TryPop(out var spare) ? spare : Create();
        return new HeadlessScreen(context, renderer, width, height, onClosed: () => idle.Push((context, renderer)));
    }

    /// <summary>Lends a renderer. Targets made with it must be disposed of before <paramref name="work"/> returns.</summary>
    public T Use<T>(Func<FrameRenderer, T> work)
    {
        var (context, renderer) = idle.TryPop(out var spare) ? spare : Create();
        context.Take();
        try
        {
            return work(renderer);
        }
        finally
        {
            EglContext.Release();
            idle.Push((context, renderer));
        }
    }

    static (EglContext, FrameRenderer) Create()
    {
        var context = new EglContext();
        context.Take();
        return (context, new FrameRenderer(EglContext.FindFunction));
    }
}
