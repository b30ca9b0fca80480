namespace Mirevo.AvatarSystem.Animations;

/// <summary>Which of an avatar's two clips a downloaded animation replaces.</summary>
public enum AnimationType
{
    Body = 0,
    Face = 1,
    Undefined = 99,
}
