namespace Mirevo.WebServices;

/// <summary>The signed-in user's social state.</summary>
public class LoggedUser : Behaviour
{
    public string? ID { get; set; }
}
