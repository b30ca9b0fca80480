namespace Mirevo.Avatars;

/// <summary>The avatar editor.</summary>
public class AvatarCustomizationScreen : BaseScreen;
