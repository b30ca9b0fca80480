namespace Mirevo.UI;

/// <summary>Makes the button on its object open an address.</summary>
public sealed class LinkButton : Behaviour
{
    public string URL { get; set; } = "";

    protected override void OnStart() => Require<Button>().Clicked.Listen(this, () => Device.SystemUi.OpenUrl(URL));
}

/// <summary>Opens the tapped link of its label. For the app's own texts only: the link's id is the address.</summary>
public sealed class LinkOpener : Behaviour, ITapListener
{
    public void OnTap(Pointer pointer)
    {
        if (Require<Label>().LinkAt(pointer.Position) is { } address)
            Device.SystemUi.OpenUrl(address);
    }

    protected override void OnCreate() => Require<Label>().BlocksPointer = true;
}
