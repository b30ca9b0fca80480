namespace Mirevo.Account;

/// <summary>Makes a button put a ready-made picture into an image.</summary>
public sealed class PresetProfilePic : Behaviour
{
    public required Image Target { get; init; }
    public required Texture Picture { get; init; }

    /// <summary>Without one, it is the button on this object.</summary>
    public Button? button { get; init; }

    public void SwitchPic() => Target.Texture = Picture;

    protected override void OnStart() => (button ?? Require<Button>()).Clicked.Listen(SwitchPic);
}
