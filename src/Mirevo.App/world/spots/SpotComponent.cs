namespace Mirevo.World;

/// <summary>One Vell in the scene.</summary>
public class SpotComponent : Behaviour
{
    public Spot? SpotInfo { get; set; }

    public void DeleteSpot() => throw new NotImplementedException();
}
