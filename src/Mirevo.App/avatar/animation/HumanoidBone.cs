namespace Mirevo.AvatarSystem.Animations;

/// <summary>The bones of the avatar's skeleton that the app reaches for, by name.</summary>
public static class HumanoidBone
{
    public const string Head = "Skull";
    public const string LeftHand = "Wrist.L";
    public const string RightHand = "Wrist.R";
    public const string LeftToes = "Toe.L";
    public const string RightToes = "Toe.R";
}
