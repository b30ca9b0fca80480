namespace Mirevo.Simulator;

/// <summary>What the phone hands to the desktop, and what it says when the desktop cannot take it.</summary>
static class Desktop
{
    public const string NothingToOpenWith = "The desktop has nothing to open this with.";

    public static void Open(LinkSheet link, SimulatedPhone phone)
    {
        if (!link.Open())
            phone.Toasts.Add(NothingToOpenWith);
    }

    public static void Open(Uri file, SimulatedPhone phone)
    {
        if (phone.Options.OpenOnDesktop?.Invoke(file) == false)
            phone.Toasts.Add(NothingToOpenWith);
    }
}
