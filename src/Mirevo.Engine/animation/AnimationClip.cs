namespace Mirevo.Engine.Animation;

/// <summary>A movement lasting <paramref name="Length"/> seconds. A clip belongs to no run and can be shared.</summary>
public sealed record AnimationClip(string Name, float Length, params Curve[] Curves)
{
    public bool IsLooping { get; init; }

    /// <summary>
    /// Moves what curves cannot, such as an overlay's opacity. It is given the animator's object and the clip's
    /// progress from 0 to 1.
    /// </summary>
    public Action<SceneObject, float>? Script { get; init; }

    /// <summary>How far through the clip, from 0 to 1, a state is after so many plays of it.</summary>
    internal float ProgressAfter(float plays) => IsLooping ? plays - MathF.Floor(plays) : Math.Clamp(plays, 0, 1);
}
