namespace Mirevo.Phone;

/// <summary>One of the phone's cameras.</summary>
public sealed record DeviceCamera(string Name, bool FacesUser);

/// <summary>The phone's cameras. Their pictures stay black until the app has the camera permission.</summary>
public interface IDeviceCameras
{
    IReadOnlyList<DeviceCamera> All { get; }

    /// <summary>Opens a camera, stopped, as near to the wanted size as it can.</summary>
    /// <param name="name">An empty or unknown name opens the default camera.</param>
    ICameraPicture Open(string name, int width, int height, int framesPerSecond = 30);
}

/// <summary>The live picture of an open camera.</summary>
public interface ICameraPicture
{
    Texture Texture { get; }

    /// <summary>How many degrees clockwise the picture must be turned to stand upright.</summary>
    int RotationAngle { get; }

    bool IsMirroredVertically { get; }
    bool IsPlaying { get; }

    void Play();

    /// <summary>Releases the camera. The texture keeps its last picture.</summary>
    void Stop();
}
