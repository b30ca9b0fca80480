namespace Mirevo.Phone;

/// <summary>Whether this phone can do AR.</summary>
public enum ArAvailability
{
    /// <summary>Nobody has asked yet.</summary>
    None,
    Unsupported,
    Checking,
    Ready,
}

/// <summary>Where something is, and how it is turned.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation);

/// <summary>A level surface, bounded by a convex polygon of (x, z) offsets from its centre, listed clockwise.</summary>
public sealed record ArSurface(Vector3 Centre, IReadOnlyList<Vector2> Boundary)
{
    /// <summary>
    /// The (x, z) offset of a patterned spot, which tracking trusts more than the bare surface around it.
    /// </summary>
    public Vector2? Landmark { get; init; }
}

/// <summary>
/// The phone's understanding of its surroundings, in metres in a space of its own. Scenes use it through the components
/// of an <see cref="ArRig"/>.
/// </summary>
public interface IArSession
{
    ArAvailability Availability { get; }

    /// <summary>Whether the app wants tracking. What was found stays known while it is off.</summary>
    bool IsRunning { get; set; }

    /// <summary>Whether it is running on a phone that supports it, with the camera permission.</summary>
    bool IsTracking { get; }

    Pose CameraPose { get; }

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    float FieldOfView { get; }

    /// <summary>The surfaces found so far, oldest first.</summary>
    IReadOnlyList<ArSurface> Surfaces { get; }

    /// <summary>The distinct spots of the surroundings that have been seen so far.</summary>
    IReadOnlyList<Vector3> FeaturePoints { get; }

    /// <summary>Begins to find out the <see cref="Availability"/>, which is settled some frames later.</summary>
    void CheckAvailability();

    /// <summary>Fills the screen with the camera's picture, at a camera order, until the result is disposed.</summary>
    IDisposable ShowPicture(int order);
}
