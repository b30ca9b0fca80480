namespace Mirevo.Social;

/// <summary>Asks twice before one of the user's own Vells is deleted.</summary>
public sealed class DeleteVellButton : Behaviour
{
    public Spot? spotToDelete;
}
