namespace Mirevo.WebServices;

/// <summary>The store of the Vells around the device.</summary>
public class SpotCollection : Behaviour
{
    public LoggedUser? LoggedUser { get; set; }
}
