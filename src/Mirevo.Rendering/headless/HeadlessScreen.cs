using Mirevo.Engine;
using Mirevo.Engine.Graphics;
using SkiaSharp;

namespace Mirevo.Rendering.Headless;

/// <summary>
/// A screen without a window whose pixels stay from one frame to the next, as a window's do, so that each frame shows
/// what follows from the last. It keeps a context of its own until it is disposed of.
/// </summary>
public sealed class HeadlessScreen : IDisposable
{
    readonly EglContext context;
    readonly FrameRenderer renderer;
    readonly Action onClosed;
    readonly RenderTarget target;

    internal HeadlessScreen(EglContext context, FrameRenderer renderer, int width, int height, Action onClosed)
    {
        (this.context, this.renderer, this.onClosed) = (context, renderer, onClosed);
        target = With(() => renderer.CreateTarget(width, height));
    }

    /// <summary>Shows a frame of the run, and answers a picture of it.</summary>
    public Texture Show(Run run) =>
        With(() =>
        {
            target.Clear(Color.Black);
            renderer.Draw(run, target, SKRectI.Create(target.Size));
            return target.ToTexture();
        });

    public void Dispose()
    {
        With(() =>
        {
            target.Dispose();
            return 0;
        });
        onClosed();
    }

    T With<T>(Func<T> work)
    {
        context.Take();
        try
        {
            return work();
        }
        finally
        {
            EglContext.Release();
        }
    }
}
