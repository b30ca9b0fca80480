namespace Mirevo.Engine.Graphics;

/// <summary>What a host provides to a run so that the app can take pictures of itself.</summary>
public interface IFrameGrabber
{
    /// <summary>Draws the run as it stands.</summary>
    Texture Capture(Run run, int width, int height);
}

/// <summary>Takes pictures of the screen.</summary>
public static class FrameCapture
{
    /// <summary>
    /// A picture of the whole screen, one pixel for each of its units. Take it at the end of the frame.
    /// </summary>
    public static Texture Take() => Take((int)Screen.Width, (int)Screen.Height);

    /// <summary>The same at another size.</summary>
    public static Texture Take(int width, int height) =>
        Run.Current.Service<IFrameGrabber>().Capture(Run.Current, width, height);
}
