namespace Mirevo.World;

/// <summary>The base of the public and the friend share button.</summary>
public class BaseShareButton : Behaviour
{
    public Button Button => Require<Button>();
}
